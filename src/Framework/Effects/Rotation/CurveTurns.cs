/*
 * Turns objects over the life time by writing a blended rotation on every tick. Most workers blend
 * orientations as quaternions, while one blends Euler angles and converts only the result, which
 * decides whether turns beyond a half circle survive. Apart from the unwinding worker, which
 * captures its start in Play, they keep no state and work from the current end values.
 */
namespace Velto.Framework;

/// <summary>Turns the short way between two orientations.</summary>
public sealed class M_RotateOL : M_TransformBase
{
    public Vector3 From { get; init; }
    public Vector3 To { get; init; }
    public Curve Curve { get; init; } = Curve.Linear;
    public Space World { get; init; }

    /// <summary>
    /// The angles become orientations before the blend, so From 0 and To 360 on one axis are the
    /// same pose and give no visible turn.
    /// </summary>
    public override void DoUpdate() =>
        Transform.TurnTo(Rotations.Lerp(Rotations.Euler(From), Rotations.Euler(To), Curve.Evaluate(GetRLifeTime())), World);
}

/// <summary>Turns between the orientations of two objects.</summary>
public sealed class M_RotateTwoTransformOL : M_TransformBase
{
    public M_DataTransform From { get; init; } = new("From");
    public M_DataTransform To { get; init; } = new("To");
    public Curve Curve { get; init; } = Curve.Linear;

    public override IReadOnlyList<M_Data?> GetFields() => [From, To];

    /// <summary>
    /// Both objects are read on every tick, so the blend follows them if they turn meanwhile.
    /// </summary>
    public override void DoUpdate() =>
        Transform.Rotation = Rotations.Lerp(From.Value.Rotation, To.Value.Rotation, Curve.Evaluate(GetRLifeTime()));
}

/// <summary>Blends the angles themselves on an arc, so it can make whole turns.</summary>
public sealed class M_RotateThreeVector3OL : M_TransformBase
{
    public M_DataVector3 From { get; init; } = new("RotationFrom");
    public M_DataVector3 Middle { get; init; } = new("RotationMiddle");
    public M_DataVector3 To { get; init; } = new("RotationTo");
    public Space Space { get; init; }
    public Curve Curve { get; init; } = Curve.Linear;

    public override IReadOnlyList<M_Data?> GetFields() => [From, Middle, To];

    public override void DoUpdate() => Transform.TurnTo(GetRotation(GetRLifeTime()), Space);

    /// <summary>
    /// Works on plain numbers: with a linear curve, 0, 360 and 720 degrees on one axis pass 360
    /// halfway and make two full turns.
    /// </summary>
    public Vector3 GetRotation(float t) => Maths.Bezier(From.Value, Middle.Value, To.Value, Curve.Evaluate(t));
}

/// <summary>Unwinds an object's local rotation.</summary>
public sealed class M_RotateGoBackToZeroOL : M_TransformBase
{
    public M_DataTransform TransformToRotate { get; init; } = new();

    private Quaternion from;
    private Quaternion to;

    public override IReadOnlyList<M_Data?> GetFields() => [TransformToRotate];

    public override void Play()
    {
        from = TransformToRotate.Value.LocalRotation;
        // A quaternion and its negation describe the same orientation, so both choices end
        // unrotated and differ only in the numbers blended on the way. A Y angle of 270 picks the
        // identity, 90 its negation.
        to = TransformToRotate.Value.EulerAngles.Y > 180 ? Quaternion.Identity : -Quaternion.Identity;
    }

    public override void DoUpdate() => TransformToRotate.Value.LocalRotation = Rotations.Lerp(from, to, GetRLifeTime());

    /// <summary>
    /// Completes the unwinding even when the effect is stopped early.
    /// </summary>
    public override void Stop() => TransformToRotate.Value.LocalRotation = Quaternion.Identity;
}
