namespace Velto.Framework;

/// <summary>Plays several particle systems with the effect, and optionally stops them with it.</summary>
public sealed class M_ParticleSystemPlayer : ManipulatorWorker
{
    public List<ParticleSystem> Particles { get; init; } = [];
    public bool StopOnEnd { get; init; }

    public override void Play() => Particles.ForEach(system => system.Play());

    public override void Stop()
    {
        if (StopOnEnd) Particles.ForEach(system => system.Stop());
    }
}

/// <summary>Plays several particle systems when the effect plays.</summary>
public sealed class M_PSListPlayParticleOnPlay : ManipulatorWorker
{
    public List<ParticleSystem> List { get; init; } = [];

    public override void Play() => List.ForEach(system => system.Play());
}

/// <summary>Stops several particle systems when the effect stops.</summary>
public sealed class M_PSListStopParticleOnStop : ManipulatorWorker
{
    public List<ParticleSystem> List { get; init; } = [];

    public override void Stop() => List.ForEach(system => system.Stop());
}

/// <summary>Plays a particle system when the effect plays.</summary>
public sealed class M_PSPlayParticleOnPlay : ManipulatorWorker
{
    public required ParticleSystem Ps { get; init; }

    public override void Play() => Ps.Play();
}

/// <summary>Plays a particle system when the effect stops.</summary>
public sealed class M_PSPlayOnStop : ManipulatorWorker
{
    public required ParticleSystem Ps { get; init; }

    public override void Stop() => Ps.Play();
}

/// <summary>Stops a particle system, and optionally removes its live particles.</summary>
public abstract class M_PSStopParticle(bool clear) : ManipulatorWorker
{
    public required ParticleSystem Ps { get; init; }
    public bool Clear { get; init; } = clear;

    protected void StopParticles()
    {
        Ps.Stop();
        if (Clear) Ps.Clear();
    }
}

/// <summary>Stops and, by default, clears a particle system when the effect plays.</summary>
public sealed class M_PSStopParticleOnPlay() : M_PSStopParticle(clear: true)
{
    public override void Play() => StopParticles();
}

/// <summary>Stops a particle system when the effect stops; by default its particles live on.</summary>
public sealed class M_PSStopParticleOnStop() : M_PSStopParticle(clear: false)
{
    public override void Stop() => StopParticles();
}

/// <summary>Plays several particle systems past a fraction of the life time, and optionally ends the effect there.</summary>
public sealed class M_PSPlayAfter : ManipulatorWorker
{
    public List<ParticleSystem> ParticleSystems { get; init; } = [];
    public bool StopAfter { get; init; }
    public bool RandomizePlayTime { get; init; }
    public float PlayAfter { get; set; }

    private bool done;

    public override void Play()
    {
        done = false;
        if (RandomizePlayTime) PlayAfter = Rng.Value;
    }

    public override void DoUpdate()
    {
        if (done || GetRLifeTime() <= PlayAfter) return;
        ParticleSystems.ForEach(system => system.Play());
        done = true;
        if (StopAfter) Settings.Stop(invokeEvent: true);
    }
}

/// <summary>Plays a particle system some seconds into the effect.</summary>
public sealed class M_PSPlayParticleAfterTime : M_AfterSeconds
{
    public required ParticleSystem System { get; init; }
    public float AfterTime { get; init; }

    protected override float Seconds => AfterTime;

    protected override void TimedEvent() => System.Play();
}

/// <summary>Ramps how fast a particle system runs.</summary>
public sealed class M_PSLerpSimulationSpeedOL() : M_LerpTwoFloatOL("SimulationSpeedFrom", "SimulationSpeedTo")
{
    public required ParticleSystem Ps { get; init; }

    protected override void SetValue(float value) => Ps.SimulationSpeed = value;

    protected override float GetCurrent() => Ps.SimulationSpeed;
}

/// <summary>A marker only: it leaves the particles as they are.</summary>
public sealed class M_ParticleSetStartColor : ManipulatorWorker;
