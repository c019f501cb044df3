/*
 * Every lifecycle callback goes through Note, which adds an entry made of the owner's name and the
 * callback to a list shared through the current game, so the entries of several probes stand in
 * one list in the order they happened.
 */
namespace Velto.Tests;

/// <summary>Writes each callback it gets into its game's trace.</summary>
public sealed class Probe : Component
{
    public string? FailIn { get; init; }
    public Probe? Other { get; init; }
    public int Number { get; init; }
    public Color Tint { get; init; }
    public AuthoredEvent OnPoke { get; init; } = new();

    public static List<string> Trace => Game.Current.Shared<List<string>>();

    public void Note(string what)
    {
        // The entry is added before the throw, so a failing callback still shows in the trace.
        Trace.Add($"{Owner.Name}.{what}");
        if (what == FailIn) throw new InvalidOperationException("The probe failed.");
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void Update() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
