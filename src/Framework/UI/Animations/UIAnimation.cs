namespace Velto.Framework;

/// <summary>An element of a screen that opens and closes, in its own time or at once.</summary>
public abstract class UIAnimation : Component
{
    public void Open() => Open(null);

    public void Close() => Close(null);

    public abstract void Open(Action? onFinished);

    public abstract void Close(Action? onFinished);

    /// <summary>Writes the open state. It calls nothing back, and does not stop a change that is running.</summary>
    public abstract void ForceOpen();

    public abstract void ForceClose();
}

/// <summary>An element that an interpolator drives. A new change replaces the running one and its callback.</summary>
public abstract class TimedUIAnimation<T> : UIAnimation where T : struct
{
    private Lerp<T>? running;
    private Action? onFinished;

    protected void Run(Lerp<T> lerp, T from, T to, Action? onFinished)
    {
        (running, this.onFinished) = (lerp, onFinished);
        lerp.Start(from, to, Finish);
    }

    protected abstract void Write(T value);

    protected override void Update()
    {
        if (running != null) Write(running.GetValue());
    }

    // Stopped first, so that the callback may start the next change.
    private void Finish()
    {
        running = null;
        onFinished?.Invoke();
    }
}

/// <summary>A timed element that runs between two authored values, one way to open and the other to close.</summary>
public abstract class TwoWayUIAnimation<T> : TimedUIAnimation<T> where T : struct
{
    protected abstract (Lerp<T> Lerp, T Closed, T Opened) Track { get; }

    public override void Open(Action? onFinished) => Run(Track.Lerp, Track.Closed, Track.Opened, onFinished);

    public override void Close(Action? onFinished) => Run(Track.Lerp, Track.Opened, Track.Closed, onFinished);

    public override void ForceOpen() => Write(Track.Opened);

    public override void ForceClose() => Write(Track.Closed);
}

/// <summary>A two-way element that ignores a request for the state it is in, and then never calls back.</summary>
public abstract class LatchedUIAnimation<T> : TwoWayUIAnimation<T> where T : struct
{
    public bool IsOpen { get; set; }

    public override void Open(Action? onFinished)
    {
        if (Become(true)) base.Open(onFinished);
    }

    public override void Close(Action? onFinished)
    {
        if (Become(false)) base.Close(onFinished);
    }

    /// <returns>Whether that was a change.</returns>
    protected bool Become(bool open)
    {
        var changed = IsOpen != open;
        IsOpen = open;
        return changed;
    }
}
