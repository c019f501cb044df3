/*
 * Reports the opening, claiming and declining of the epic offer, each numbered under its own
 * stored key.
 */
namespace Velto.Analytics;

/// <summary>Reports the epic offer.</summary>
public sealed class EpicRewardTracker : AreaTracker<EpicRewardTracker>
{
    protected override void Listen()
    {
        // Ordinal runs inside the handler, so the number is taken when the offer opens, not when
        // Listen registers it.
        On<EpicReward_OpenMsg>(_ => new Reporting_EpicReward_Open { OpenCount = Ordinal("EpicReward_OpenCount") });
        On<EpicReward_ClaimedMsg>(m =>
            new Reporting_EpicReward_Claimed { Item = m.Item, ClaimCount = Ordinal("EpicReward_ClaimCount") });
        On<EpicReward_DeclinedMsg>(m =>
            new Reporting_EpicReward_Declined { Item = m.Item, DeclineCount = Ordinal("EpicReward_DeclineCount") });
    }
}
