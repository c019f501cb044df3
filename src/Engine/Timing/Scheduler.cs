/*
 * Keeps two lists, one of delayed calls and one of routines in order of starting. RunDelayedCalls
 * and RunRoutines work through them against the clock, while the code they run may itself delay,
 * cancel, start or stop. Both loops therefore go by index, and ended routines leave the list only
 * after the pass.
 */
namespace Velto.Engine;

/// <summary>Keeps the delayed calls and routines of every component.</summary>
public sealed class Scheduler
{
    // Sorted by time, and by order of making among equal times.
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    internal void Delay(Component owner, float seconds, Action call, int frames = 1)
    {
        var due = Time.Now + MathF.Max(0, seconds);
        // Searching from the end and passing only later calls keeps ties in order: among dues 1,
        // 2, 2 and 3, a new 2 goes in at index 3.
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Due > due) index--;
        calls.Insert(index, new DelayedCall(owner, call, due, Time.Frame + frames));
    }

    internal void CancelDelayed(Component owner, Action? call)
    {
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Owner == owner && (call == null || calls[i].Call == call)) calls.RemoveAt(i);
        }
    }

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(Game.Current.Clock, first: true);
        return routine;
    }

    internal void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    internal void RunDelayedCalls(Clock clock)
    {
        calls.RemoveAll(static call => !call.Owner.IsAlive);
        for (var i = 0; i < calls.Count && calls[i].Due <= clock.Now; i++)
        {
            var call = calls[i];
            // A call delayed during this pass waits for the next frame by default. Skipping it,
            // instead of stopping here, lets due calls behind it run.
            if (call.Frame > clock.Frame) continue;
            calls.RemoveAt(i);
            if (call.Owner.IsAlive) Log.Guard(call.Call, call.Owner);

            // The call may have added or cancelled others, so the search begins again.
            i = -1;
        }
    }

    internal void RunRoutines(Clock clock)
    {
        for (var i = 0; i < routines.Count; i++) routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private readonly record struct DelayedCall(Component Owner, Action Call, double Due, long Frame);
}
