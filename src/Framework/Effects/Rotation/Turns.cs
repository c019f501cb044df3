namespace Velto.Framework;

/// <summary>Keeps the orientation of another object.</summary>
public sealed class M_RotateAsTransform : M_TransformBase
{
    public M_DataTransform TransformToRotateAs { get; init; } = new();

    public override IReadOnlyList<M_Data?> GetFields() => [TransformToRotateAs];

    public override void DoUpdate() => Transform.Rotation = TransformToRotateAs.Value.Rotation;
}

/// <summary>Keeps facing another object.</summary>
public sealed class M_RotateLookAtOnUpdate : M_TransformBase
{
    public M_DataTransform Target { get; init; } = new("Target");

    public override IReadOnlyList<M_Data?> GetFields() => [Target];

    public override void DoUpdate() => Transform.LookAt(Target.Value.Position);
}

/// <summary>Keeps facing a point until a fraction of the life time.</summary>
public sealed class M_RotateLookAtVector3 : M_TransformBase
{
    public M_DataVector3 Target { get; init; } = new("Target");
    public float StopAt { get; init; } = 1;

    public override IReadOnlyList<M_Data?> GetFields() => [Target];

    public override void DoUpdate()
    {
        if (GetRLifeTime() <= StopAt) Transform.LookAt(Target.Value);
    }
}

/// <summary>Spins about the target's own axes, in degrees a second.</summary>
public sealed class M_RotateOnAxis : M_TransformBase
{
    public Vector3 Axis { get; init; }
    public float Speed { get; init; }

    public override void DoUpdate() => Transform.Rotate(Axis * Speed * GetDTime());
}

/// <summary>Takes a random orientation when the effect plays.</summary>
public sealed class M_RotateRandomOnPlay : M_TransformBase
{
    public Space Space { get; init; }
    public M_DataVector3 MinRotation { get; init; } = new("MinRotation");
    public M_DataVector3 MaxRotation { get; init; } = new("MaxRotation");

    public override IReadOnlyList<M_Data?> GetFields() => [MinRotation, MaxRotation];

    public override void Play() => Transform.TurnTo(Rng.Range(MinRotation.Value, MaxRotation.Value), Space);
}

/// <summary>Takes a given orientation when the effect plays.</summary>
public sealed class M_TransformSetRotation : M_TransformBase
{
    public M_DataVector3 Rotation { get; init; } = new();
    public Space Space { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [Rotation];

    public override void Play() => Transform.TurnTo(Rotation.Value, Space);
}

/// <summary>A marker only: it leaves the target as it is.</summary>
public sealed class M_RotateTowards : M_TransformBase;
