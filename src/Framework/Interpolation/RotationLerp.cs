/*
 * Activate starts the turn, Update applies the current lerp's value, and the finish callbacks lead
 * on to the return turn or straight to the end. A non-null currentLerp marks a turn in progress.
 */
namespace Velto.Framework;

/// <summary>Turns its object and optionally turns it back. Callbacks add up over all activations.</summary>
public sealed class RotationLerp : Component
{
    public bool LocalRotation { get; init; }
    public QuaternionLerp StartLerp { get; init; } = new();
    public bool Return { get; init; }
    public QuaternionLerp ReturnLerp { get; init; } = new();

    private QuaternionLerp? currentLerp;
    private Action? finished;
    private Action? finishedStartingLerp;

    public void Activate()
    {
        // Callbacks passed during a turn have been added by now, and run when a turn next reaches
        // their point.
        if (currentLerp != null) return;
        currentLerp = StartLerp;
        StartLerp.Start(OnStartFinished);
    }

    public void Activate(Action? onFinished, Action? onFinishedStartingLerp)
    {
        finished += onFinished;
        finishedStartingLerp += onFinishedStartingLerp;
        Activate();
    }

    protected override void Update()
    {
        if (currentLerp != null) Owner.TurnTo(currentLerp.GetValue(), LocalRotation ? Space.Local : Space.World);
    }

    private void OnStartFinished()
    {
        // currentLerp is still set here, so an Activate from this callback starts nothing.
        finishedStartingLerp?.Invoke();
        if (!Return)
        {
            Finish();
            return;
        }
        currentLerp = ReturnLerp;
        ReturnLerp.Start(Finish);
    }

    private void Finish()
    {
        // Cleared first, so a callback may activate again.
        currentLerp = null;
        finished?.Invoke();
    }
}
