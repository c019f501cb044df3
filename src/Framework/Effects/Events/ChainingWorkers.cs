namespace Velto.Framework;

/// <summary>Plays other effects along with this one, and passes resets and life times on to them.</summary>
public sealed class M_ManipulatorPlayer : ManipulatorWorker
{
    public List<Manipulator> Manipulators { get; init; } = [];
    public bool StopOnStop { get; init; }

    public override void Play()
    {
        foreach (var manipulator in Manipulators) manipulator.Play();
    }

    public override void Stop()
    {
        if (!StopOnStop) return;
        foreach (var manipulator in Manipulators) manipulator.Stop(invokeEvent: true);
    }

    public override void OnReset()
    {
        foreach (var manipulator in Manipulators) manipulator.OnReset();
    }

    public override void OnLifeTimeChanged(float lifeTime)
    {
        foreach (var manipulator in Manipulators) manipulator.SetLifetime(lifeTime, updateChildren: true);
    }
}

/// <summary>Plays other effects when this one stops; naming its own manipulator makes a loop.</summary>
public sealed class M_ManipulatorPlayOnStop : ManipulatorWorker
{
    public List<Manipulator> Manipulators { get; init; } = [];

    public override void Stop()
    {
        foreach (var manipulator in Manipulators) manipulator.Play();
    }
}

/// <summary>Plays one effect of a list, picked at random.</summary>
public sealed class M_ManipulatorPlayRandom : ManipulatorWorker
{
    public required List<Manipulator> Manipulators { get; init; }

    public override void Play() => Manipulators.GetRandom().Play();
}

/// <summary>Stops another effect when this one plays.</summary>
public sealed class M_ManipulatorStopOnPlay : ManipulatorWorker
{
    public required Manipulator Manipulator { get; init; }
    public bool InvokeEvent { get; init; } = true;

    public override void Play() => Manipulator.Stop(InvokeEvent);
}

/// <summary>Stops another effect when this one stops.</summary>
public sealed class M_ManipulatorStopOnStop : ManipulatorWorker
{
    public required Manipulator Manipulator { get; init; }

    public override void Stop() => Manipulator.Stop(invokeEvent: true);
}

/// <summary>Plays another effect some seconds into this one.</summary>
public sealed class M_PlayManipulatorAfter : M_AfterSeconds
{
    public required Manipulator Manipulator { get; init; }
    public float After { get; init; }

    protected override float Seconds => After;

    protected override void TimedEvent() => Manipulator.Play();
}

/// <summary>Plays another effect at a fraction of the life time.</summary>
public sealed class M_PlayManipulatorAt : M_LTTimedEvent
{
    public required Manipulator Manipulator { get; init; }

    public override void OnReset() => Manipulator.OnReset();

    protected override void DoEvent() => Manipulator.Play();
}
