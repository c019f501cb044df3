namespace Velto.Framework;

/// <summary>Ramps the game's time scale, which also slows this effect unless it runs in real time.</summary>
public sealed class M_TimeSlowMoOL : ManipulatorWorker
{
    public float From { get; init; }
    public float To { get; init; }
    public bool ChangeFixedDeltaTime { get; init; } = true;
    public Curve Curve { get; init; } = Curve.Linear;

    public override void DoUpdate()
    {
        Time.Scale = Maths.Lerp(From, To, Curve.Evaluate(GetRLifeTime()));
        if (ChangeFixedDeltaTime) Time.FixedDelta = Time.Scale * GameSpeed.NormalPhysicsStep;
    }
}
