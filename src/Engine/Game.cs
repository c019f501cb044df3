using System.Reflection;

namespace Velto.Engine;

/// <summary>What a game is launched with.</summary>
public sealed record GameOptions
{
    public required DataFolder Data { get; init; }
    public required Profile Profile { get; init; }
    public ulong Seed { get; init; } = 1;
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public bool DebugBuild { get; init; }
}

/// <summary>One running game. Everything process-wide hangs on it; static members elsewhere only forward to the current one.</summary>
public sealed class Game : IDisposable
{
    // Bounds the work of one frame when the physics step is tiny, as it is near a time scale of 0.
    private const int MaxPhysicsSteps = 8;

    [ThreadStatic]
    private static Game? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly Dictionary<Type, Component> slots = [];
    private bool disposed;

    public Game(GameOptions options)
    {
        Options = options;
        Log = new GameLog(options.Profile.LogFile);
        Store = new Store(options.Profile.Save, Log);
        Random = new SeededRandom(options.Seed);
        Assets = new AssetLibrary(options.Data);
        MakeCurrent();
    }

    public static Game Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameOptions Options { get; }
    public GameLog Log { get; }
    public Store Store { get; }
    public SeededRandom Random { get; }
    public AssetLibrary Assets { get; }
    public Scene Scene { get; } = new();
    public Clock Clock { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public InputState Input { get; } = new();
    public PointerEvents Pointer { get; } = new();
    public Display Display { get; } = new();
    public Dispatcher Dispatcher { get; } = new();
    public ServiceRegistry Services { get; } = new();

    /// <summary>Makes this the game that static members forward to on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>This game's one object of a class: the home of whatever would otherwise be a static variable.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value)) shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>The living singleton of a class, or the one that implements an interface.</summary>
    public T? Slot<T>() where T : class =>
        slots.TryGetValue(typeof(T), out var holder) && holder.IsAlive ? holder as T : null;

    /// <summary>Runs one frame. The order of its phases is a contract that game logic relies on.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Scene.StartNewComponents();
        Dispatcher.Drain();

        for (var step = 0; step < MaxPhysicsSteps && Clock.BeginPhysicsStep(); step++)
        {
            Physics.Step(Scene, Clock.Delta);
        }
        Clock.EndPhysicsSteps();

        Pointer.Update();
        Scene.Run(Phase.Update);
        Scheduler.RunDelayedCalls(Clock);
        Scheduler.RunRoutines(Clock);
        Animator.AdvanceAll(Scene);
        Scene.Run(Phase.LateUpdate);
        Scene.RemoveDestroyed();
        Scene.LoadRequested();
        Store.Commit();
    }

    /// <summary>For drawing: until the result is disposed, what moves in physics steps stands between its last two places.</summary>
    public StepMotion.Blended BetweenSteps() => Physics.Motion.Blend(Clock.PhysicsBlend);

    /// <summary>Quits: components hear of it, the scene is torn down and the save reaches the disk.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        MakeCurrent();
        Scene.Quit();
        foreach (var owned in shared.Values.OfType<IDisposable>()) owned.Dispose();
        Physics.Dispose();
        Services.Dispose();
        Store.Dispose();
        Options.Profile.Dispose();
    }

    internal void TakeSlot(Type type, Component holder)
    {
        slots[type] = holder;
        foreach (var role in holder.GetType().GetTypeInfo().ImplementedInterfaces) slots[role] = holder;
    }

    internal void FreeDeadSlots()
    {
        foreach (var (type, holder) in slots)
        {
            if (!holder.IsAlive) slots.Remove(type);
        }
    }
}
