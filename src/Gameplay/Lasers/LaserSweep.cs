namespace Velto.Gameplay;

/// <summary>Slides, turns and stretches part of a laser in a cycle, by the laser's own clock.</summary>
public sealed class LaserSweep : Component
{
    public required float Period { get; init; }

    /// <summary>How much of the change is made at each part of the cycle.</summary>
    public required Curve Curve { get; init; }

    public Vector3 Slide { get; init; }
    public float Turn { get; init; }
    public Vector3 Grow { get; init; }

    private LaserMovement? laser;
    private List<SceneObject> emitters = [];
    private Vector3 restPosition;

    protected override void OnStart()
    {
        laser = Owner.GetInParent<LaserMovement>();
        emitters = Owner.Require<BeamPattern>().Emitters;
        restPosition = Owner.LocalPosition;
    }

    protected override void FixedUpdate()
    {
        var amount = Curve.Evaluate((laser?.Age ?? 0) % Period / Period);
        Owner.LocalPosition = restPosition + Slide * amount;
        Owner.LocalEulerAngles = Vector3.UnitZ * Turn * amount;
        Owner.LocalScale = Vector3.One + Grow * amount;

        // Only the figure grows: its emitters keep their size.
        foreach (var emitter in emitters) emitter.LocalScale = Vector3.One / Owner.LocalScale;
    }
}
