namespace Velto.Engine;

/// <summary>The game's two time bases, scaled and real, and the rhythm of its physics steps.</summary>
public sealed class Clock
{
    public const float FrameSeconds = 1f / 60;
    private const float LongestFrame = 0.1f;

    private double physicsDebt;
    private float frameDelta;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>The frame's length in scaled time; during a physics step, the step's length.</summary>
    public float Delta { get; private set; }

    public float Scale { get; set => field = MathF.Max(0, value); } = 1;
    public float FixedDelta { get; set; } = 0.02f;

    /// <summary>How far the frame is between the last physics step and the next, for drawing.</summary>
    public float PhysicsBlend => FixedDelta > 0 ? Maths.Clamp01((float)physicsDebt / FixedDelta) : 1;

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = frameDelta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        physicsDebt += Delta;
    }

    internal bool BeginPhysicsStep()
    {
        if (frameDelta <= 0 || FixedDelta <= 0 || physicsDebt < FixedDelta) return false;
        physicsDebt -= FixedDelta;
        Delta = FixedDelta;
        return true;
    }

    internal void EndPhysicsSteps() => Delta = frameDelta;
}

/// <summary>The current game's clock.</summary>
public static class Time
{
    public static long Frame => Game.Current.Clock.Frame;
    public static double Now => Game.Current.Clock.Now;
    public static double RealNow => Game.Current.Clock.RealNow;
    public static float Delta => Game.Current.Clock.Delta;
    public static float RealDelta => Game.Current.Clock.RealDelta;

    public static float Scale
    {
        get => Game.Current.Clock.Scale;
        set => Game.Current.Clock.Scale = value;
    }

    public static float FixedDelta
    {
        get => Game.Current.Clock.FixedDelta;
        set => Game.Current.Clock.FixedDelta = value;
    }

    public static DateTime UtcNow => Game.Current.Options.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Game.Current.Options.WallClock.GetLocalNow().DateTime;
}
