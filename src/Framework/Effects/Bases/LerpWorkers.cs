namespace Velto.Framework;

/// <summary>Carries a value from one cell to another along a curve over the life time.</summary>
public abstract class M_LerpOL<T, TCell>(TCell from, TCell to) : ManipulatorWorker where TCell : M_Data<T>
{
    public TCell From { get; init; } = from;
    public TCell To { get; init; } = to;
    public Curve Curve { get; init; } = Curve.Linear;
    public bool FromCurrent { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [From, To];

    public override void Play()
    {
        if (FromCurrent) From.Value = GetCurrent();
    }

    public override void DoUpdate() => SetValue(Blend(Curve.Evaluate(GetRLifeTime())));

    protected abstract T Blend(float weight);

    protected abstract void SetValue(T value);

    protected abstract T GetCurrent();
}

/// <summary>A number between two cells; it stops at the ends however far the curve goes.</summary>
public abstract class M_LerpTwoFloatOL(string fromName = "From", string toName = "To")
    : M_LerpOL<float, M_DataFloat>(new(fromName), new(toName))
{
    protected override float Blend(float weight) => Maths.Lerp(From.Value, To.Value, weight);
}

/// <summary>A vector between two cells; it overshoots with its curve.</summary>
public abstract class M_LerpTwoVector3OL() : M_LerpOL<Vector3, M_DataVector3>(new("From"), new("To"))
{
    protected override Vector3 Blend(float weight) => Vector3.Lerp(From.Value, To.Value, weight);
}

/// <summary>A number on an arc that bends toward a middle cell.</summary>
public abstract class M_LerpThreeFloatOL() : M_LerpOL<float, M_DataFloat>(new("From"), new("To"))
{
    public M_DataFloat Middle { get; init; } = new("Middle");

    public override IReadOnlyList<M_Data?> GetFields() => [From, Middle, To];

    protected override float Blend(float weight) => Maths.Bezier(From.Value, Middle.Value, To.Value, weight);
}

/// <summary>A vector on an arc that bends toward a middle cell.</summary>
public abstract class M_LerpThreeVector3OL() : M_LerpOL<Vector3, M_DataVector3>(new("From"), new("To"))
{
    public M_DataVector3 Middle { get; init; } = new("Middle");

    public override IReadOnlyList<M_Data?> GetFields() => [From, Middle, To];

    protected override Vector3 Blend(float weight) => Maths.Bezier(From.Value, Middle.Value, To.Value, weight);
}

/// <summary>A colour between the cells "FromColor" and "ToColor".</summary>
public abstract class M_LerpTwoColorOL() : M_LerpOL<Color, M_DataColor>(new("FromColor"), new("ToColor"))
{
    protected override Color Blend(float weight) => Color.Lerp(From.Value, To.Value, weight);
}

/// <summary>A marker only: no effect follows a four-point arc.</summary>
public sealed class M_LerpFourVector3OL : Component;
