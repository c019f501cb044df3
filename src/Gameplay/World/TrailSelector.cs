namespace Velto.Gameplay;

/// <summary>Names a trail's shop item, and does nothing with it.</summary>
public sealed class TrailSelector : Component
{
    public Asset? TrailSkins { get; init; }
}
