using System.Collections.Concurrent;

namespace Velto.Engine;

/// <summary>Carries work from any thread to the start of the game's next frame.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action work) => queue.Enqueue(work);

    // Work posted meanwhile waits a frame, so that a retry which fails at once cannot hang the game.
    internal void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--) Log.Guard(work);
    }
}
