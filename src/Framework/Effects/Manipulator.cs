namespace Velto.Framework;

/// <summary>Which pass of the frame ticks an effect, and so which time step it adds.</summary>
public enum UpdateMode
{
    Update,
    LateUpdate,
    FixedUpdate,
    UnscaledUpdate,
}

/// <summary>Plays one timed effect by driving every worker on its object.</summary>
public sealed class Manipulator : Component
{
    public bool PlayOnStart { get; init; }

    /// <summary>When left out, the effect acts on its own object and on the body and renderer found there.</summary>
    public SceneObject TransformToManipulate { get; set; } = null!;
    public Rigidbody? RigidbodyToManipulate { get; set; }
    public Renderer? RendererToManipulate { get; set; }
    public float LifeTime { get; set; } = 5;
    public UpdateMode UpdateMode { get; set; }
    public AuthoredEvent OnFinished { get; init; } = new();

    private readonly ManipulatorData data = new();
    private readonly ManipulatorCasher casher = new();
    private List<ManipulatorWorker>? manipulaters;
    private UpdateMode tickingIn;
    private float timer;

    public bool IsPlaying { get; private set; }
    public bool DataCashed => casher.DataCashed;

    /// <summary>Rebuilds the targets, the list of workers and the table of cells.</summary>
    public void Validate()
    {
        IsPlaying = false;
        if (TransformToManipulate is null)
        {
            TransformToManipulate = Owner;
            RigidbodyToManipulate = Owner.Get<Rigidbody>();
            RendererToManipulate = Owner.Get<Renderer>();
        }

        manipulaters = Owner.GetAll<ManipulatorWorker>();
        foreach (var worker in manipulaters) worker.Settings = this;
        data.FillData(manipulaters);
    }

    /// <summary>Starts the effect, or restarts it from where the object now is.</summary>
    public void Play()
    {
        var workers = Workers();
        tickingIn = UpdateMode;
        timer = 0;
        casher.CashData(TransformToManipulate);
        foreach (var worker in workers) worker.Play();
        IsPlaying = true;
    }

    public void Stop(bool invokeEvent)
    {
        IsPlaying = false;
        foreach (var worker in Workers()) worker.Stop();
        if (invokeEvent) OnFinished.Invoke();
    }

    /// <summary>Returns to the pose of the last play and to time 0; a playing effect goes on from there.</summary>
    public void OnReset()
    {
        casher.ResetData(TransformToManipulate);
        timer = 0;
        foreach (var worker in Workers()) worker.OnReset();
    }

    public void SetLifetime(float lifeTime, bool updateChildren)
    {
        LifeTime = lifeTime;
        if (!updateChildren) return;
        foreach (var worker in Workers()) worker.OnLifeTimeChanged(lifeTime);
    }

    public void AddManipulater(ManipulatorWorker worker)
    {
        var workers = Workers();
        if (!workers.Contains(worker)) workers.Add(worker);
    }

    public void Set<T>(string name, T value) => Cells().Set(name, value);

    public T Get<T>(string name) => Cells().Get<T>(name);

    public M_Data GetData(string name) => Cells().GetData(name);

    /// <summary>Takes up cell texts that were edited by hand, and the pose the object now has.</summary>
    public void ReValidate()
    {
        Cells().ReValidate();
        casher.CashData(TransformToManipulate);
    }

    /// <summary>The part of the life time that has passed, from 0 to 1.</summary>
    public float GetRLifeTime() => LifeTime == 0 ? 1 : Maths.Clamp01(timer / LifeTime);

    public float GetTime() => timer;

    public float GetDTime() => UpdateMode switch
    {
        UpdateMode.UnscaledUpdate => Time.RealDelta,
        UpdateMode.FixedUpdate => Time.FixedDelta,
        _ => Time.Delta,
    };

    protected override void OnCreate() => Workers();

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void FixedUpdate()
    {
        if (tickingIn is UpdateMode.FixedUpdate) Tick();
    }

    protected override void Update()
    {
        if (tickingIn is UpdateMode.Update or UpdateMode.UnscaledUpdate) Tick();
    }

    protected override void LateUpdate()
    {
        if (tickingIn is UpdateMode.LateUpdate) Tick();
    }

    private void Tick()
    {
        if (!IsPlaying) return;
        timer += GetDTime();
        if (timer >= LifeTime) Stop(invokeEvent: true);
        // Also after the stop, so that every curve lands on its end value.
        foreach (var worker in Workers()) worker.DoUpdate();
    }

    // A trigger or a sibling may wake before this component does, so whoever asks first validates.
    private List<ManipulatorWorker> Workers()
    {
        if (manipulaters is null) Validate();
        return manipulaters!;
    }

    private ManipulatorData Cells()
    {
        Workers();
        return data;
    }
}
