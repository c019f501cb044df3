namespace Velto.Engine;

/// <summary>A piece of behaviour on a scene object, driven by the engine's lifecycle.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool destroyed;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Created) Refresh();
        }
    }

    /// <summary>Enabled, on an active object, and so receiving the frame's callbacks.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive => !destroyed && Owner.IsAlive;

    internal bool Created { get; private set; }
    internal bool Started { get; private set; }
    internal Phase Phases { get; set; }

    /// <summary>False for a copy of a singleton that is on its way out and must do nothing.</summary>
    private protected virtual bool Claim() => true;

    /// <summary>Calls a method after some scaled time, and never in this frame.</summary>
    public void Delay(float seconds, Action call) => Game.Current.Scheduler.Delay(this, seconds, call);

    /// <summary>Calls a method exactly so many frames from now, whatever the time scale.</summary>
    public void NextFrame(Action call, int frames = 1) => Game.Current.Scheduler.Delay(this, 0, call, frames);

    /// <summary>Cancels this component's delayed calls: all of them, or those of one method.</summary>
    public void CancelDelayed(Action? call = null) => Game.Current.Scheduler.CancelDelayed(this, call);

    /// <summary>Runs a routine to its first wait at once. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Game.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => Game.Current.Scheduler.StopRoutines(this);

    /// <summary>Removes this component from its object at once.</summary>
    public void Destroy()
    {
        if (destroyed) return;
        TearDown();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object is first active. Authored fields are filled; other objects may not have woken yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>A collider of this object and another began to touch; one is a trigger, and one is on a rigid body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The pointer went down on a collider of this object, and not on the interface.</summary>
    protected virtual void OnPress() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application is quitting; every component hears it before any is disabled.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Runs one callback. An exception ends that callback alone, and the frame goes on.</summary>
    internal void Call(Phase phase, Collider? other = null)
    {
        try
        {
            switch (phase)
            {
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: Started = true; OnStart(); break;
                case Phase.FixedUpdate: FixedUpdate(); break;
                case Phase.Update: Update(); break;
                case Phase.LateUpdate: LateUpdate(); break;
                case Phase.TriggerEnter: OnTriggerEnter(other!); break;
                case Phase.TriggerExit: OnTriggerExit(other!); break;
                case Phase.Press: OnPress(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
                case Phase.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure, this);
        }
    }

    /// <summary>Brings the lifecycle in line with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (!Created && !destroyed && Owner.ActiveInHierarchy)
        {
            if (!Claim())
            {
                destroyed = true;
                return;
            }
            Created = true;
            Call(Phase.Create);
        }

        var active = enabled && !destroyed && Owner.ActiveInHierarchy;
        if (active == IsActive) return;
        IsActive = active;
        Game.Current.Scene.Changed();
        Call(active ? Phase.Enable : Phase.Disable);
    }

    /// <summary>Runs the disable callback while the component still counts as alive.</summary>
    internal void Deactivate()
    {
        enabled = false;
        if (Created) Refresh();
    }

    internal void TearDown()
    {
        if (destroyed) return;
        Deactivate();
        if (Created) Call(Phase.Destroy);
        destroyed = true;
    }
}
