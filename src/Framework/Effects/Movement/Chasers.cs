namespace Velto.Framework;

/// <summary>Stays on another object.</summary>
public sealed class M_MoveFollowTransform : M_TransformBase
{
    public M_DataTransform TransformToFollow { get; init; } = new();

    public override IReadOnlyList<M_Data?> GetFields() => [TransformToFollow];

    public override void DoUpdate() => Transform.Position = TransformToFollow.Value.Position;
}

/// <summary>Closes in on another object at a steady speed.</summary>
public sealed class M_MoveMoveTowardsTrasform : M_TransformBase
{
    public M_DataTransform Target { get; init; } = new("Target");
    public float Speed { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [Target];

    public override void DoUpdate() =>
        Transform.Position = Maths.MoveTowards(Transform.Position, Target.Value.Position, Speed * GetDTime());
}

/// <summary>Travels in a fixed direction, never further in one tick than that vector is long.</summary>
public sealed class M_MoveToward : M_TransformBase
{
    public Vector3 Movement { get; init; }
    public float Speed { get; init; }
    public float StopAfter { get; init; } = 1;

    public override void DoUpdate()
    {
        if (GetRLifeTime() <= StopAfter) Transform.Position += Maths.MoveTowards(Vector3.Zero, Movement, Speed * GetDTime());
    }
}

/// <summary>Travels the way the target faces during a part of the life time.</summary>
public sealed class M_MoveForward : M_TransformBase
{
    public float Speed { get; init; }
    public Space Space { get; init; }
    public float StartAt { get; init; }
    public float StopAt { get; init; }

    public override void DoUpdate()
    {
        if (GetRLifeTime().Between(StartAt, StopAt)) Transform.Translate(Transform.Forward * Speed * GetDTime(), Space);
    }
}

/// <summary>Eases toward a goal on a damped spring.</summary>
public abstract class M_MoveSmoothDamp : M_TransformBase
{
    /// <summary>The smoothing time in ticks: a larger value is a slower follow.</summary>
    public float Speed { get; init; }

    private Vector3 velocity;

    protected void Chase(Vector3 goal, Space space) =>
        Transform.MoveTo(Maths.SmoothDamp(Transform.PositionIn(space), goal, ref velocity, Speed * GetDTime(), Time.Delta), space);
}

/// <summary>Eases toward another object.</summary>
public sealed class M_MoveSmoothDampTowardsTransform : M_MoveSmoothDamp
{
    public M_DataTransform TransformToFollow { get; init; } = new();

    public override IReadOnlyList<M_Data?> GetFields() => [TransformToFollow];

    public override void DoUpdate() => Chase(TransformToFollow.Value.Position, Space.World);
}

/// <summary>Eases toward a point.</summary>
public sealed class M_MoveSmoothDampTowardsVector3 : M_MoveSmoothDamp
{
    public M_DataVector3 Vector3ToFollow { get; init; } = new();
    public Space Space { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [Vector3ToFollow];

    public override void DoUpdate() => Chase(Vector3ToFollow.Value, Space);
}
