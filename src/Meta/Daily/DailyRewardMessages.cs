namespace Velto.Meta;

/// <summary>A day of the calendar was claimed; the first day is 0.</summary>
public sealed class DailyReward_ClaimedMsg(int day) : Message
{
    public int Day { get; } = day;
}

public sealed class DailyReward_OpenedMsg(int day) : Message
{
    public int Day { get; } = day;
}
