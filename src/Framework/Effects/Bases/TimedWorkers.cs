namespace Velto.Framework;

/// <summary>Fires once a play, on the first tick that reaches a fraction of the life time.</summary>
public abstract class ManipulatorTimedWorker : ManipulatorWorker
{
    public float At { get; init; }

    private bool done;

    public override void Play() => done = false;

    public override void DoUpdate()
    {
        if (done || GetRLifeTime() < At) return;
        TimedEvent();
        done = true;
    }

    protected abstract void TimedEvent();
}

/// <summary>Fires on the first tick past a fraction of the life time, and optionally past each multiple of it.</summary>
public abstract class M_LTTimedEvent : ManipulatorWorker
{
    public float AtTime { get; init; }
    public bool MoreThanOnce { get; init; }

    private float nextTimer;
    private bool finished;

    public override void Play()
    {
        finished = false;
        nextTimer = AtTime;
        OnPlay();
    }

    public override void DoUpdate()
    {
        if (finished || GetRLifeTime() <= nextTimer) return;
        DoEvent();
        if (MoreThanOnce) nextTimer += AtTime;
        else finished = true;
    }

    protected abstract void DoEvent();

    protected virtual void OnPlay() { }
}

/// <summary>Fires once a play, on the first tick that reaches a number of seconds.</summary>
public abstract class M_AfterSeconds : ManipulatorWorker
{
    private bool done;

    protected abstract float Seconds { get; }

    public override void Play() => done = false;

    public override void DoUpdate()
    {
        if (done || GetTime() < Seconds) return;
        TimedEvent();
        done = true;
    }

    protected abstract void TimedEvent();
}
