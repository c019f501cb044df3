namespace Velto.Gameplay;

/// <summary>Traces a figure of eight until the player touches the screen.</summary>
public sealed class MovementFTUE : Component
{
    public required SceneObject ObjectToMove { get; init; }
    public float XSize { get; init; }
    public float YSize { get; init; }
    public float Speed { get; init; }

    // For authored events. The hint follows its object and the pointer, so there is nothing to switch.
    public void Activate() { }

    public void Deactivate() { }

    protected override void Update()
    {
        if (Input.PointerHeld) Owner.SetActive(false);
        var phase = Speed * (float)Time.Now;
        ObjectToMove.LocalPosition = new Vector3(XSize * MathF.Sin(phase / 2), YSize * MathF.Sin(phase), 0);
    }
}
