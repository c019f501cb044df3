namespace Velto.Playtest;

/// <summary>A calendar that moves only when it is told to, so that a run does not depend on the day it is made.</summary>
public sealed class SteppedWallClock : TimeProvider
{
    private DateTimeOffset now = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
