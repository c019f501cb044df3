namespace Velto.Engine;

/// <summary>Runs one piece of disk work off the main thread, never twice at once. Requests made meanwhile share the next run.</summary>
internal sealed class BackgroundWriter(Action write)
{
    private readonly Lock running = new();
    private int requested;

    public void Request()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0) ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.Flush(), this, false);
    }

    /// <summary>Returns when everything requested so far has been attempted.</summary>
    public void Flush()
    {
        lock (running)
        {
            if (Interlocked.Exchange(ref requested, 0) == 1) write();
        }
    }
}
