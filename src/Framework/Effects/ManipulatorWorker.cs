namespace Velto.Framework;

/// <summary>One step of an effect, driven by the manipulator on the same object.</summary>
public abstract class ManipulatorWorker : Component
{
    /// <summary>The manipulator that drives this worker.</summary>
    public Manipulator Settings { get; internal set; } = null!;

    public virtual void Play() { }

    /// <summary>Runs on every tick, and once more after <see cref="Stop"/> on the tick that ends the effect.</summary>
    public virtual void DoUpdate() { }

    public virtual void Stop() { }

    public virtual void OnReset() { }

    /// <summary>The cells that may be read and written by name through the manipulator.</summary>
    public virtual IReadOnlyList<M_Data?> GetFields() => [];

    public virtual void OnLifeTimeChanged(float lifeTime) { }

    public float GetRLifeTime() => Settings.GetRLifeTime();

    public float GetTime() => Settings.GetTime();

    public float GetDTime() => Settings.GetDTime();
}
