/*
 * Four independent trackers for what the player is offered: general rewards, the five-level
 * pop-up, the epic offer and the daily calendar. Each maps messages to reports in Listen. They
 * differ in where their numbers come from: the general tracker keeps a per-launch tally for its
 * Summary, the epic offer numbers its reports through stored keys, and the other two copy what the
 * message holds.
 */
namespace Velto.Analytics;

/// <summary>Reports every reward that is shown, given or declined, and where.</summary>
public sealed class RewardTracker : AreaTracker<RewardTracker>
{
    /// <summary>
    /// Shared by coin, shop and location rewards, so it holds a total rather than a figure for each
    /// kind.
    /// </summary>
    private static readonly Tally Given = new("Tracker_RewardPerSession");

    protected override Tally[] PerLaunch => [Given];

    protected override void Listen()
    {
        // From is copied in every reward report here, as it alone tells which place made the
        // offer.
        On<Reward_Coin_Displayed>(m => new Reporting_Reward_CoinDisplayed { Amount = m.Amount, From = m.From });
        On<Reward_Coin_Rewarded>(m => new Reporting_Reward_CoinRewarded { Amount = m.Amount, From = m.From });
        On<Reward_Coin_Declined>(m => new Reporting_Reward_CoinDeclined { Amount = m.Amount, From = m.From });
        On<Reward_Shop_Displayed>(m => new Reporting_Reward_ShopDisplayed { Item = m.Item, From = m.From });
        On<Reward_Shop_Rewarded>(m => new Reporting_Reward_ShopRewarded { Item = m.Item, From = m.From });
        On<Reward_Shop_Declined>(m => new Reporting_Reward_ShopDeclined { Item = m.Item, From = m.From });
        On<Reward_Env_Rewarded>(m => new Reporting_Reward_EnvRewarded { Data = m.EnvData, From = m.From });
        // Each rewarded message is registered a second time, for the tally. Displayed and declined
        // ones are left out, so the total covers only what was given.
        Count<Reward_Coin_Rewarded>(Given);
        Count<Reward_Shop_Rewarded>(Given);
        Count<Reward_Env_Rewarded>(Given);

        // Heard and not reported, so that the bus does not save them for the next scene.
        Msg.AddListener<Reward_Env_Displayed>(() => { });
        Msg.AddListener<Reward_Env_Declined>(() => { });
    }

    /// <summary>
    /// Takes the stored value at the time of the call.
    /// </summary>
    protected override Message Summary() => new Reporting_Reward_PerSession { RewardPerSession = Given.Value };
}

/// <summary>Reports the pop-up that comes every five levels.</summary>
public sealed class Reward5LevelTracker : AreaTracker<Reward5LevelTracker>
{
    protected override void Listen()
    {
        // OpenCount is the sender's number; this tracker stores nothing.
        On<Reward5Levels_Opened>(m => new Reporting_Reward5Level_Opened { OpenCount = m.OpenCount });
        On<Reward5Level_Claimed>(m => new Reporting_Reward5Level_Claimed { Reward = m.Reward });
        On<Reward5Level_Declined>(m => new Reporting_Reward5Level_Declined { Reward = m.Reward });
    }
}

/// <summary>Reports the epic offer.</summary>
public sealed class EpicRewardTracker : AreaTracker<EpicRewardTracker>
{
    protected override void Listen()
    {
        // The three answers use separate keys, so the claims are numbered apart from the openings
        // and the refusals. Renaming a key would start a new series.
        On<EpicReward_OpenMsg>(_ => new Reporting_EpicReward_Open { OpenCount = Ordinal("EpicReward_OpenCount") });
        On<EpicReward_ClaimedMsg>(m => new Reporting_EpicReward_Claimed { Item = m.Item, ClaimCount = Ordinal("EpicReward_ClaimCount") });
        On<EpicReward_DeclinedMsg>(m => new Reporting_EpicReward_Declined { Item = m.Item, DeclineCount = Ordinal("EpicReward_DeclineCount") });
    }
}

/// <summary>Reports the days claimed from the calendar.</summary>
public sealed class DailyRewardTracker : AreaTracker<DailyRewardTracker>
{
    /// <summary>
    /// Day is passed on unchanged, in whatever numbering the sender uses.
    /// </summary>
    protected override void Listen() => On<DailyReward_ClaimedMsg>(m => new Reporting_DailyReward_Claimed { Day = m.Day });
}
