/*
 * Moves or spins objects in the scene, with an Update of its own instead of the timed UI base.
 * Open and Close set up the change and raise a flag, and Update changes the object while that flag
 * is set. TransformPositionLerp lowers the flag when its interpolator finishes, while
 * TransfomrRotateAnimation never lowers it.
 */
namespace Velto.Framework;

/// <summary>Opens and closes an object of the 3D world. None of its kinds calls back.</summary>
public abstract class WorldAnimation : Component
{
    public bool OpenAtStart { get; init; }

    public void Open() => Open(null);

    public void Close() => Close(null);

    public abstract void Open(Action? onFinished);

    public abstract void Close(Action? onFinished);

    /// <summary>
    /// Empty unless overridden, so forcing the rotating kind does nothing.
    /// </summary>
    public virtual void ForceOpen() { }

    public virtual void ForceClose() { }

    protected override void OnStart()
    {
        if (OpenAtStart) Open();
    }
}

/// <summary>Moves an object between two places. Forcing always sets the world position.</summary>
public sealed class TransformPositionLerp : WorldAnimation
{
    public SceneObject ObjectToMove { get => field ?? Owner; init; }
    public Vector3 OpenPosition { get; init; }
    public Vector3 ClosePosition { get; init; }
    public Space Space { get; init; }
    public TwoVector3Lerp MovementLerp { get; init; } = new();

    private bool activated;

    public override void Open(Action? onFinished) => Move(ClosePosition, OpenPosition);

    public override void Close(Action? onFinished) => Move(OpenPosition, ClosePosition);

    public override void ForceOpen() => ObjectToMove.Position = OpenPosition;

    public override void ForceClose() => ObjectToMove.Position = ClosePosition;

    protected override void Update()
    {
        // The flag is tested before the value is read, so a finish reported from inside GetValue
        // still lets that last value be written.
        if (!activated) return;
        if (Space == Space.Local) ObjectToMove.LocalPosition = MovementLerp.GetValue();
        else ObjectToMove.Position = MovementLerp.GetValue();
    }

    /// <summary>
    /// Starts from the authored end, not from where the object is, so a change made halfway begins
    /// with a jump to that end.
    /// </summary>
    private void Move(Vector3 from, Vector3 to)
    {
        MovementLerp.Start(from, to, () => activated = false);
        activated = true;
    }
}

/// <summary>Turns an object for ever, once it has been opened or closed.</summary>
public sealed class TransfomrRotateAnimation : WorldAnimation
{
    public SceneObject ObjectToRotate { get => field ?? Owner; init; }

    /// <summary>Degrees a second.</summary>
    public Vector3 Rotation { get; init; }

    public Space Space { get; init; }

    private bool activated;

    public override void Open(Action? onFinished) => activated = true;

    public override void Close(Action? onFinished) => activated = true;

    protected override void Update()
    {
        // Scaled by the frame's time: 90 degrees a second over 0.02 seconds turns the object by
        // 1.8 degrees.
        if (activated) ObjectToRotate.Rotate(Rotation * Time.Delta, Space);
    }
}
