/*
 * Reports coin, shop and location rewards with the place they came from, and keeps one tally of
 * those given. Listen registers the single reports first, then ties the three rewarded messages to
 * Given, whose value Summary sends.
 */
namespace Velto.Analytics;

/// <summary>Reports every reward that is shown, given or declined, and where.</summary>
public sealed class RewardTracker : AreaTracker<RewardTracker>
{
    /// <summary>
    /// One tally for all three kinds, so the summary gives a total and cannot tell coins from
    /// items.
    /// </summary>
    private static readonly Tally Given = new("Tracker_RewardPerSession");

    /// <summary>
    /// Names Given as a tally of this launch.
    /// </summary>
    protected override Tally[] PerLaunch => [Given];

    protected override void Listen()
    {
        On<Reward_Coin_Displayed>(m => new Reporting_Reward_CoinDisplayed { Amount = m.Amount, From = m.From });
        On<Reward_Coin_Rewarded>(m => new Reporting_Reward_CoinRewarded { Amount = m.Amount, From = m.From });
        On<Reward_Coin_Declined>(m => new Reporting_Reward_CoinDeclined { Amount = m.Amount, From = m.From });
        On<Reward_Shop_Displayed>(m => new Reporting_Reward_ShopDisplayed { Item = m.Item, From = m.From });
        On<Reward_Shop_Rewarded>(m => new Reporting_Reward_ShopRewarded { Item = m.Item, From = m.From });
        On<Reward_Shop_Declined>(m => new Reporting_Reward_ShopDeclined { Item = m.Item, From = m.From });
        // Locations have only this report; their displayed and declined messages are heard below
        // without one.
        On<Reward_Env_Rewarded>(m => new Reporting_Reward_EnvRewarded { Data = m.EnvData, From = m.From });
        // Tied to the rewarded messages only, so showing or declining a reward leaves the total
        // alone. A new kind of reward needs a line here to be included.
        Count<Reward_Coin_Rewarded>(Given);
        Count<Reward_Shop_Rewarded>(Given);
        Count<Reward_Env_Rewarded>(Given);

        // Heard and not reported, so that the bus does not save them for the next scene.
        Msg.AddListener<Reward_Env_Displayed>(() => { });
        Msg.AddListener<Reward_Env_Declined>(() => { });
    }

    protected override Message Summary() => new Reporting_Reward_PerSession { RewardPerSession = Given.Value };
}
