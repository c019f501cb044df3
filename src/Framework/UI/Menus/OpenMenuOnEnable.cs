namespace Velto.Framework;

/// <summary>Opens an element whenever its object is switched on.</summary>
public sealed class OpenMenuOnEnable : Component
{
    public required UIAnimation UIAnimation { get; init; }

    protected override void OnEnable() => UIAnimation.Open();
}
