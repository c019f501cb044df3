namespace Velto.Framework;

/// <summary>Scales the target by a curve over the life time.</summary>
public abstract class M_ScaleOL : M_TransformBase
{
    public Curve Curve { get; init; } = Curve.Linear;

    /// <summary>Keeps the scale reached when stopped, instead of jumping to the end scale.</summary>
    public bool StopAtStop { get; init; }
    public float StopAt { get; init; } = 1;

    protected float Weight => Curve.Evaluate(GetRLifeTime());

    public override void Play() => Transform.LocalScale = GetStartScale();

    public override void DoUpdate()
    {
        if (GetRLifeTime() <= StopAt) Transform.LocalScale = GetValue();
    }

    public override void Stop()
    {
        if (!StopAtStop) Transform.LocalScale = GetEndScale();
    }

    protected abstract Vector3 GetStartScale();

    protected abstract Vector3 GetValue();

    protected abstract Vector3 GetEndScale();
}

/// <summary>Grows or shrinks between two scales.</summary>
public sealed class M_ScaleTwoVector3OL : M_ScaleOL
{
    public M_DataVector3 StartScale { get; init; } = new("StartScale");
    public M_DataVector3 EndScale { get; init; } = new("EndScale");

    public override IReadOnlyList<M_Data?> GetFields() => [StartScale, EndScale];

    protected override Vector3 GetStartScale() => StartScale.Value;

    protected override Vector3 GetValue() => Maths.Lerp(StartScale.Value, EndScale.Value, Weight);

    protected override Vector3 GetEndScale() => EndScale.Value;
}

/// <summary>Swells toward a middle scale on the way between two others.</summary>
public sealed class M_ScaleThreeVector3OL : M_ScaleOL
{
    public M_DataVector3 StartScale { get; init; } = new("StartScale");
    public M_DataVector3 MiddleScale { get; init; } = new("MiddleScale");
    public M_DataVector3 EndScale { get; init; } = new("EndScale");

    public override IReadOnlyList<M_Data?> GetFields() => [StartScale, MiddleScale, EndScale];

    protected override Vector3 GetStartScale() => StartScale.Value;

    protected override Vector3 GetValue() => Maths.Bezier(StartScale.Value, MiddleScale.Value, EndScale.Value, Weight);

    protected override Vector3 GetEndScale() => EndScale.Value;
}

/// <summary>Sets the scale once, at a point of the life time.</summary>
public sealed class M_TransformSetScaleAt : M_TransformChangeAt
{
    public M_DataVector3 ScaleToSet { get; init; } = new("ScaleToSet");

    public override IReadOnlyList<M_Data?> GetFields() => [ScaleToSet];

    protected override void Change() => Transform.LocalScale = ScaleToSet.Value;
}
