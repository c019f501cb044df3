/*
 * Each notice is looked up by format and stage, and its table row says what goes out: a publisher
 * event, plus a bus message where the row names an action. Pairs without a row are dropped.
 */
using static Velto.Engine.AdFormat;
using static Velto.Engine.AdStage;
using static Velto.Engine.PublisherAdEvent;
using static Velto.Framework.Ads;

namespace Velto.Framework;

/// <summary>What the bus and the publisher are told about each notice from the ad service.</summary>
internal static class AdReports
{
    /// <summary>
    /// A null action keeps a stage off the bus. A failed rewarded load counts there as FailedShow,
    /// while a failed interstitial load is not sent.
    /// </summary>
    private static readonly Dictionary<(AdFormat, AdStage), (AdAction? OnBus, PublisherAdEvent ToPublisher)> Table = new()
    {
        [(Interstitial, Loaded)] = (null, InterstitialLoad),
        [(Interstitial, LoadFailed)] = (null, InterstitialLoadFail),
        [(Interstitial, Displayed)] = (AdAction.Show, InterstitialShow),
        [(Interstitial, DisplayFailed)] = (AdAction.FailedShow, InterstitialShowFail),
        [(Rewarded, Loaded)] = (null, RewardedVideoLoad),
        [(Rewarded, LoadFailed)] = (AdAction.FailedShow, RewardedVideoLoadFail),
        [(Rewarded, Displayed)] = (null, RewardedVideoStart),
        [(Rewarded, DisplayFailed)] = (AdAction.FailedShow, RewardedVideoShowFail),
        [(Rewarded, RewardReceived)] = (AdAction.RewardReceived, RewardedVideoCollect),
        [(Rewarded, Hidden)] = (null, RewardedVideoEnd),
    };

    public static void Send(AdNotice notice, MediationKeys keys)
    {
        if (!Table.TryGetValue((notice.Format, notice.Stage), out var report)) return;
        var unit = keys.UnitOf(notice.Format);
        var type = notice.Format == Rewarded ? AdType.RewardedVideo : AdType.Interstitial;
        if (report.OnBus is { } action) AdsManager.ReportAd(action, type, null, unit, keys.NetworkName);

        // A failed rewarded load reaches the publisher as "no_placement" on network "unknown"; a
        // failed interstitial load keeps its unit, and just the network becomes "unknown".
        var placement = report.ToPublisher == RewardedVideoLoadFail ? "no_placement" : unit;
        var network = notice.Stage == LoadFailed ? "unknown" : notice.Network;
        Game.Current.Services.Get<IPublisherAnalytics>().Ad(report.ToPublisher, placement, network);
    }
}
