namespace Velto.Framework;

/// <summary>Ramps a number of the manipulator's renderer.</summary>
public sealed class M_RendLerpFloatTwoOL : M_RendererBase
{
    public required string VectorName { get; init; }
    public bool FromCurrent { get; init; }
    public M_DataFloat From { get; init; } = new("LerpFrom");
    public M_DataFloat To { get; init; } = new("LerpTo");
    public Curve Curve { get; init; } = Curve.Linear;

    public override IReadOnlyList<M_Data?> GetFields() => [From, To];

    public override void Play()
    {
        if (FromCurrent) From.Value = Material.GetFloat(VectorName);
    }

    public override void DoUpdate() => Material.SetFloat(VectorName, Maths.Lerp(From.Value, To.Value, Curve.Evaluate(GetRLifeTime())));
}

/// <summary>Gives a number of the manipulator's renderer a random value when the effect plays.</summary>
public sealed class M_RendSetFloatRandomBetweenOnPlay : M_RendererBase
{
    public required string FloatName { get; init; }
    public M_DataFloat From { get; init; } = new("RandomFrom");
    public M_DataFloat To { get; init; } = new("RandomTo");
    public bool RandomizeSign { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [From, To];

    public override void Play() =>
        Material.SetFloat(FloatName, Rng.Range(From.Value, To.Value) * (RandomizeSign ? RandomSystem.RandomPosNeg() : 1));
}

/// <summary>Ramps a number of a named renderer evenly over the life time.</summary>
public sealed class M_RendererChangeFloatOL : ManipulatorWorker
{
    public required MeshRenderer Render { get; init; }
    public int MaterialIndex { get; init; }
    public float From { get; init; }
    public float To { get; init; }
    public required string FloatName { get; init; }

    public override void DoUpdate() => Render.OwnMaterial(MaterialIndex).SetFloat(FloatName, Maths.Lerp(From, To, GetRLifeTime()));
}

/// <summary>A marker only: it leaves the material as it is.</summary>
public sealed class M_RendChangeSurfaceTypeOnPlay : M_RendererBase;
