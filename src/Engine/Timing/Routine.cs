/*
 * Resume moves an enumerator of waits on when the current wait is over, then records the new
 * wait's frame and due time for IsDue to test against the clock. The scheduler resumes a routine
 * once on starting it, without that test, and then on each pass. The steps and conditions run
 * inside Resume, so an exception from either ends the routine.
 */
namespace Velto.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool Real, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

/// <summary>A sequence of steps and waits that the engine resumes once a frame.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivations;
    private Wait wait;
    private long waitFrame;
    private double due;
    private bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        // The count is remembered so that an owner switched off and on again between two resumes
        // still ends the routine.
        deactivations = owner.Owner.Deactivations;
    }

    public bool IsRunning =>
        !stopped && Owner.IsAlive && Owner.Owner.ActiveInHierarchy && Owner.Owner.Deactivations == deactivations;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal void Resume(Clock clock, bool first = false)
    {
        try
        {
            if (!IsRunning || !(first || IsDue(clock))) return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitFrame = clock.Frame;
            due = (wait.Real ? clock.RealNow : clock.Now) + wait.Duration;
        }
        catch (Exception failure)
        {
            Stop();
            Log.Failure(failure, Owner);
        }
    }

    /// <summary>
    /// The condition is asked only once the time is up. With scaled time at 60 frames a second,
    /// Seconds(0.04) spans 2.4 frames and so ends on the third.
    /// </summary>
    private bool IsDue(Clock clock) =>
        clock.Frame > waitFrame && (wait.Real ? clock.RealNow : clock.Now) >= due && (wait.Condition?.Invoke() ?? true);
}
