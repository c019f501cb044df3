/*
 * Passes the opening, claiming and declining of the five-level pop-up on as reports, keeping no
 * state of its own.
 */
namespace Velto.Analytics;

/// <summary>Reports the pop-up that comes every five levels.</summary>
public sealed class Reward5LevelTracker : AreaTracker<Reward5LevelTracker>
{
    protected override void Listen()
    {
        // The count comes with the message, so the sender does the numbering and no stored key is
        // used here.
        On<Reward5Levels_Opened>(m => new Reporting_Reward5Level_Opened { OpenCount = m.OpenCount });
        On<Reward5Level_Claimed>(m => new Reporting_Reward5Level_Claimed { Reward = m.Reward });
        On<Reward5Level_Declined>(m => new Reporting_Reward5Level_Declined { Reward = m.Reward });
    }
}
