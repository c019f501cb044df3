namespace Velto.Framework;

/// <summary>A pop-up that waits its turn when a scene starts.</summary>
public abstract class QueueEntry : Component
{
    private Action? onDone;

    public void Run(Action? onDone)
    {
        this.onDone = onDone;
        OnRun();
    }

    public void OnDone() => onDone?.Invoke();

    protected virtual void OnRun() { }
}

/// <summary>Runs the pop-ups of a scene's start, each when the one before it is done.</summary>
public sealed class QueueWorker : Component
{
    public List<QueueEntry> QueueEntries { get; init; } = [];

    public int Index { get; private set; }
    public bool IsDone => Index >= QueueEntries.Count;

    protected override void OnStart() => NextFrame(RunCurrent);

    private void RunCurrent()
    {
        if (Index < QueueEntries.Count) QueueEntries[Index].Run(OnEntryDone);
    }

    private void OnEntryDone()
    {
        Index++;
        RunCurrent();
    }
}
