/*
 * Turns ad messages into reports and counts the watched ones in two ways. The fields hold this
 * launch's totals, which Summary reports as the game quits, while Ordinal numbers ads across
 * launches under a key.
 */
namespace Velto.Analytics;

/// <summary>Reports every ad that is offered, watched or skipped.</summary>
public sealed class AdsTracker : AreaTracker<AdsTracker>
{
    /// <summary>
    /// Rewarded types must be listed here to count as videos; one left out still raises the total
    /// watched.
    /// </summary>
    private static readonly GameAdType[] CountedAsRewarded =
    [
        GameAdType.OfflineEarningClaimRV, GameAdType.ShopCashRV, GameAdType.GameEndedRV,
        GameAdType.ClaimRewardEvery5LevelsRV, GameAdType.TripleKeyChestRV, GameAdType.TryoutRV,
    ];

    private int watched;
    private int interstitials;
    private int videos;

    protected override void Listen()
    {
        On<Ads_DisplayedMsg>(m => new Reporting_Ads_DisplayAd { AdType = m.AdType });
        On<Ads_SkippedAd>(m => new Reporting_Ads_SkippedAd { AdType = m.AdType });
        On<Ads_EventMsg>(m => new Reporting_Ads_EventAd(m));
        On<Ads_InterstitialCooldown, Reporting_Ads_InterstitialCooldown>();
        On<Ads_InitialInterstitialCooldown, Reporting_Ads_InitialInterstitialCooldown>();
        On<Ads_RewardedNotReady, Reporting_Ads_RewardedNotReady>();
        On<Ads_CooldownAfterRV, Reporting_Ads_CooldownAfterRV>();
        Msg.AddListener<Ads_WatchedAd>(OnWatched);
    }

    protected override Message Summary() => new Reporting_Ads_WatchedPerSession
    {
        AdsWatched = watched,
        InterstitialAdPerSession = interstitials,
        RewardedAdPerSession = videos,
    };

    /// <summary>
    /// Reports the ad itself first, then its number if it is of a counted kind. Three listed
    /// videos, one GameEndedInter and one other ad leave watched at 5, videos at 3 and
    /// interstitials at 1.
    /// </summary>
    private void OnWatched(Ads_WatchedAd ad)
    {
        Send(new Reporting_Ads_WatchedAd { AdType = ad.AdType });
        watched++;
        if (CountedAsRewarded.Contains(ad.AdType))
        {
            videos++;
            Send(new Reporting_Ads_WatchedRVCount { Count = Ordinal("Ads_WatchedRVCount") });
        }
        else if (ad.AdType == GameAdType.GameEndedInter)
        {
            interstitials++;
            Send(new Reporting_Ads_WatchedInterCount { Count = Ordinal("Ads_WatchedInterCount") });
        }
    }
}
