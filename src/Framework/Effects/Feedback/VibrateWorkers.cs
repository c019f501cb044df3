namespace Velto.Framework;

/// <summary>One pulse of some milliseconds when the effect plays.</summary>
public sealed class M_VibrateOnPlay : ManipulatorWorker
{
    public long Vibration { get; init; }

    public override void Play() => Vibrator.Vibrate(Vibration);
}

/// <summary>One pulse when the effect stops.</summary>
public sealed class M_VibrateOnStop : ManipulatorWorker
{
    public long Vibration { get; init; }

    public override void Stop() => Vibrator.Vibrate(Vibration);
}

/// <summary>One pulse at a point of the life time.</summary>
public sealed class M_VibrateAt : ManipulatorTimedWorker
{
    public long Vibration { get; init; }

    protected override void TimedEvent() => Vibrator.Vibrate(Vibration);
}

/// <summary>A pulse on every tick during a part of the life time.</summary>
public sealed class M_VibrateFromTo : ManipulatorWorker
{
    public float From { get; init; }
    public float To { get; init; }
    public long Vibration { get; init; }

    public override void DoUpdate()
    {
        if (GetRLifeTime().Between(From, To)) Vibrator.Vibrate(Vibration);
    }
}
