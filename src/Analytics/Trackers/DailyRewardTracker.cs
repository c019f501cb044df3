namespace Velto.Analytics;

/// <summary>Reports the days claimed from the calendar.</summary>
public sealed class DailyRewardTracker : AreaTracker<DailyRewardTracker>
{
    protected override void Listen() => On<DailyReward_ClaimedMsg>(m => new Reporting_DailyReward_Claimed { Day = m.Day });
}
