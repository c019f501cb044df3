/*
 * Moves, turns and scales objects by interpolating vectors. Three of the classes give their closed
 * and open values through Track, and the two-way base runs between them in either direction.
 * ScaleUIOpenCloseAnimation has no Track and starts each run from the current scale. Timed or
 * forced, the values reach the object through Write.
 */
namespace Velto.Framework;

/// <summary>Slides a rectangle between two anchored positions.</summary>
public sealed class AnchorPositionUIAnimation : LatchedUIAnimation<Vector3>
{
    public required UIRect ObjectToMove { get; init; }
    public Vector3 OpenPosition { get; set; }
    public Vector3 ClosePosition { get; set; }
    public TwoVector3Lerp MovementLerp { get; init; } = new();

    protected override (Lerp<Vector3>, Vector3, Vector3) Track => (MovementLerp, ClosePosition, OpenPosition);

    public override void ForceOpen()
    {
        // Records the state and then writes it even if it was already open, so the rectangle lands
        // on OpenPosition in any case. A following Open is ignored by the latch.
        IsOpen = true;
        base.ForceOpen();
    }

    public override void ForceClose()
    {
        IsOpen = false;
        base.ForceClose();
    }

    /// <summary>
    /// An anchored position has two dimensions, so the track's vectors are cut down here.
    /// </summary>
    protected override void Write(Vector3 position) => ObjectToMove.AnchoredPosition = position.AsVector2();
}

/// <summary>Turns an object between two world rotations, in degrees.</summary>
public sealed class RotationUIAnimation : TwoWayUIAnimation<Vector3>
{
    /// <summary>
    /// Falls back to the component's own object when none is assigned.
    /// </summary>
    public SceneObject ObjectToRotate { get => field ?? Owner; init; }
    /// <summary>
    /// This is the closed rotation, and ToRotation is the open one.
    /// </summary>
    public Vector3 FromRotation { get; init; }
    public Vector3 ToRotation { get; init; }
    public TwoVector3Lerp RotationLerp { get; init; } = new();

    protected override (Lerp<Vector3>, Vector3, Vector3) Track => (RotationLerp, FromRotation, ToRotation);

    protected override void Write(Vector3 degrees) => ObjectToRotate.EulerAngles = degrees;
}

/// <summary>Scales an object between two sizes.</summary>
public sealed class ScaleUIAnimation : TwoWayUIAnimation<Vector3>
{
    public SceneObject ObjectToScale { get => field ?? Owner; init; }
    public Vector3 OpenScale { get; init; } = Vector3.One;
    /// <summary>
    /// Zero by default, so closing shrinks the object to nothing.
    /// </summary>
    public Vector3 ClosedScale { get; init; }
    public TwoVector3Lerp ScaleLerp { get; init; } = new();

    protected override (Lerp<Vector3>, Vector3, Vector3) Track => (ScaleLerp, ClosedScale, OpenScale);

    protected override void Write(Vector3 scale) => ObjectToScale.LocalScale = scale;
}

/// <summary>Scales an object from whatever size it has, with one interpolator for opening and another for closing.</summary>
public sealed class ScaleUIOpenCloseAnimation : TimedUIAnimation<Vector3>
{
    public SceneObject ObjectToScale { get => field ?? Owner; init; }
    public Vector3 OpenScale { get; init; } = Vector3.One;
    public Vector3 ClosedScale { get; init; }
    public TwoVector3Lerp OpenLerp { get; init; } = new();
    public TwoVector3Lerp CloseLerp { get; init; } = new();

    /// <summary>
    /// A change that interrupts another goes on from the size reached: closed at 0.4, the object
    /// shrinks from 0.4, where ScaleUIAnimation would start again from OpenScale. Inside a Menu a
    /// forced close comes first, so opening starts at ClosedScale.
    /// </summary>
    public override void Open(Action? onFinished) => Run(OpenLerp, ObjectToScale.LocalScale, OpenScale, onFinished);

    public override void Close(Action? onFinished) => Run(CloseLerp, ObjectToScale.LocalScale, ClosedScale, onFinished);

    public override void ForceOpen() => Write(OpenScale);

    public override void ForceClose() => Write(ClosedScale);

    protected override void Write(Vector3 scale) => ObjectToScale.LocalScale = scale;
}
