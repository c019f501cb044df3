namespace Velto.Tests;

/// <summary>An empty game holding one effect, with two landmarks: A at (2, 0, 0) and B at (2, 4, 0), turned to face +x.</summary>
public sealed class EffectRig : IDisposable
{
    public EffectRig(string workers, string manipulator = "lifeTime: 1", string children = "")
    {
        Driver.Game.Services.Set<IHaptics>(Haptics);
        Root = Driver.Add($$"""
            name: Root
            children:
              - { name: Effect, components: [Manipulator: { {{manipulator}} }, {{workers}}] }
              - { name: A, position: [2, 0, 0] }
              - { name: B, position: [2, 4, 0], rotation: [0, 90, 0] }
              - { name: Extras, children: [{{children}}] }
            """);
        Effect = Find<Manipulator>("Effect");
    }

    public GameDriver Driver { get; } = TestGame.Empty();
    public RecordedHaptics Haptics { get; } = new();
    public SceneObject Root { get; }
    public Manipulator Effect { get; }
    public SceneObject Target => Effect.Owner;

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but was {actual}.");

    public T Find<T>(string name) where T : class => Root.Find(name)!.Require<T>();

    public void Play(float seconds)
    {
        Effect.Play();
        Driver.Run(seconds);
    }

    public void Dispose() => Driver.Dispose();
}

/// <summary>Haptics that remember each pulse; a medium impact is noted as -1.</summary>
public sealed class RecordedHaptics : IHaptics
{
    public HapticsKind Kind { get; set; } = HapticsKind.TimedPulses;
    public List<long> Pulses { get; } = [];

    public void Pulse(long milliseconds) => Pulses.Add(milliseconds);

    public void MediumImpact() => Pulses.Add(-1);
}

/// <summary>A worker that notes each call, and the part of the life time at each tick.</summary>
public sealed class WorkerProbe : ManipulatorWorker
{
    public List<string> Calls { get; } = [];
    public float LastProgress { get; private set; }
    public int Plays => Calls.Count(call => call == "play");

    public void Note(string call) => Calls.Add(call);

    public override void Play() => Note("play");

    public override void Stop() => Note("stop");

    public override void OnReset() => Note("reset");

    public override void DoUpdate()
    {
        Note("tick");
        LastProgress = GetRLifeTime();
    }
}
