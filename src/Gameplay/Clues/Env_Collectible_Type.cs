namespace Velto.Gameplay;

/// <summary>A clue of a catalogue or of a mission, where it goes from locked, through a pending reveal, to unlocked.</summary>
public sealed record Env_Collectible_Type
{
    public required CollectibleType MyType { get; init; }
    public required Template Prefab { get; init; }
    public required Sprite Icon { get; init; }
    public required string Name { get; init; }

    public bool Locked { get; set; }
    public bool Unlocked { get; set; }
    public bool ShouldDoAnimation { get; set; }
}
