namespace Velto.Framework;

/// <summary>A worker that drives the manipulator's body, and halts it on a reset.</summary>
public class M_RigidBodyBase : ManipulatorWorker
{
    protected Rigidbody Rigidbody =>
        Settings.RigidbodyToManipulate ?? throw new InvalidOperationException($"{Settings} has no body to drive.");

    public override void OnReset() => Rigidbody.Velocity = Vector3.Zero;
}

/// <summary>Pushes several bodies for one physics step when the effect plays.</summary>
public sealed class M_RBAddForceToList : ManipulatorWorker
{
    public M_DataListRigidbody Bodies { get; init; } = new("Bodies");
    public M_DataVector3 Force { get; init; } = new("Force");

    public override IReadOnlyList<M_Data?> GetFields() => [Bodies, Force];

    public override void Play()
    {
        foreach (var body in Bodies.Value) body.AddForce(Force.Value);
    }
}

/// <summary>Raises the body's drag every few seconds.</summary>
public sealed class M_RBIncreaseDragOT : M_RigidBodyBase
{
    public float IncreaseBy { get; init; }
    public float IncreaseEvery { get; init; }

    private float? originalDrag;
    private float timer;

    public override void Play() => originalDrag = Rigidbody.Drag;

    public override void DoUpdate()
    {
        timer += GetDTime();
        if (timer < IncreaseEvery) return;
        Rigidbody.Drag += IncreaseBy;
        timer = 0;
    }

    public override void OnReset()
    {
        if (originalDrag is { } drag) Rigidbody.Drag = drag;
        timer = 0;
    }
}

/// <summary>Sets the body's velocity by a curve over the life time.</summary>
public sealed class M_RBVelocityOL : M_RigidBodyBase
{
    public Vector3 From { get; init; }
    public Vector3 To { get; init; }
    public Curve Curve { get; init; } = Curve.Linear;

    public override void DoUpdate() => Rigidbody.Velocity = Maths.Lerp(From, To, Curve.Evaluate(GetRLifeTime()));
}

/// <summary>Logs the body's velocity on every tick.</summary>
public sealed class M_RBDebugVelocity : M_RigidBodyBase
{
    public override void DoUpdate() => LoggerUtility.Log(Rigidbody.Velocity);
}
