namespace Velto.Playtest;

/// <summary>A calendar that moves only when it is told to, so that a run does not depend on the day it is made.</summary>
public sealed class SteppedWallClock : TimeProvider
{
    private DateTimeOffset now = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);
    private bool flickered;

    /// <summary>Every other reading is this much later, as if the clock moved on between two readings of it.</summary>
    public TimeSpan Flicker { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => (flickered = !flickered) ? now + Flicker : now;

    public void Advance(TimeSpan time) => now += time;
}
