/*
 * Feeds the running colour lerp into the renderer's outline in every frame after a hit, until the
 * lerp's callback clears the flag; a missing outline is skipped.
 */
namespace Velto.Gameplay;

/// <summary>Pulses the colour of the agent's outline.</summary>
public sealed class PlayerOutline : Component
{
    public required MeshRenderer Outlinable { get; init; }
    public required ColorLerp ColorLerp { get; init; }

    private bool activated;

    public void OnGotHit(Message message)
    {
        ColorLerp.Start(() => activated = false);
        activated = true;
    }

    protected override void Update()
    {
        if (activated && Outlinable.Outline is { } outline) outline.Color = ColorLerp.GetValue();
    }
}
