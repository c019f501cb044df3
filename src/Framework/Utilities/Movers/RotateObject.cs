namespace Velto.Framework;

/// <summary>Spins by a fixed angle a frame, in a sense chosen at random.</summary>
public sealed class RotateObject : Component
{
    public Vector3 Speed { get; init; } = new(0, 2, 0);
    public bool RotateFromStart { get; set; } = true;

    private bool right = true;

    protected override void OnStart() => right = Rng.Range(0, 10) > 5;

    protected override void Update()
    {
        if (RotateFromStart) Owner.Rotate(right ? -Speed : Speed);
    }
}
