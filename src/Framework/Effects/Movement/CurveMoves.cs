namespace Velto.Framework;

/// <summary>Places the target by a curve over the life time.</summary>
public abstract class M_MoveOL : M_TransformBase
{
    public Curve Curve { get; init; } = Curve.Linear;
    public Space Space { get; init; }
    public float StopAt { get; init; } = 1;

    protected float Weight => Curve.Evaluate(GetRLifeTime());

    public override void DoUpdate()
    {
        if (GetRLifeTime() <= StopAt) Transform.MoveTo(GetValue(), Space);
    }

    protected abstract Vector3 GetValue();
}

/// <summary>Moves in a straight line between two points.</summary>
public sealed class M_MoveTwoVector3OL : M_MoveOL
{
    public bool StartFromCurrent { get; init; }
    public M_DataVector3 From { get; init; } = new();
    public M_DataVector3 To { get; init; } = new();

    public override IReadOnlyList<M_Data?> GetFields() => [From, To];

    public override void Play()
    {
        if (StartFromCurrent) From.Value = Transform.PositionIn(Space);
    }

    protected override Vector3 GetValue() => Maths.Lerp(From.Value, To.Value, Weight);
}

/// <summary>Moves on an arc that bends toward a middle point.</summary>
public sealed class M_MoveThreeVector3OL : M_MoveOL
{
    public M_DataVector3 From { get; init; } = new("From");
    public M_DataVector3 Middle { get; init; } = new("Middle");
    public M_DataVector3 To { get; init; } = new("To");

    public override IReadOnlyList<M_Data?> GetFields() => [From, Middle, To];

    protected override Vector3 GetValue() => Maths.Bezier(From.Value, Middle.Value, To.Value, Weight);
}

/// <summary>Moves between two objects, which may be moving themselves.</summary>
public sealed class M_MoveTwoTransformOL : M_MoveOL
{
    public M_DataTransform From { get; init; } = new("From");
    public M_DataTransform To { get; init; } = new("To");

    public override IReadOnlyList<M_Data?> GetFields() => [From, To];

    protected override Vector3 GetValue() => Maths.Lerp(From.Value.Position, To.Value.Position, Weight);
}

/// <summary>Moves to the mirror image of where the target stands, plus an offset.</summary>
public sealed class M_MoveFromCurrentToReverseOL : M_MoveOL
{
    public M_DataVector3 EndOffset { get; init; } = new("EndOffset");

    private Vector3 from;
    private Vector3 to;

    public override IReadOnlyList<M_Data?> GetFields() => [EndOffset];

    public override void Play()
    {
        from = Transform.Position;
        to = EndOffset.Value - from;
    }

    protected override Vector3 GetValue() => Maths.Lerp(from, to, Weight);
}
