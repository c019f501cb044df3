/*
 * Defines the messages that AdsTracker queues and the backends receive. Classes with equal
 * payloads stay separate because the hub dispatches on the exact type.
 */
namespace Velto.Analytics;

// Reports on ads.

public sealed class Reporting_Ads_DisplayAd : PlacementReport;
public sealed class Reporting_Ads_WatchedAd : PlacementReport;
public sealed class Reporting_Ads_SkippedAd : PlacementReport;

/// <summary>
/// Holds the heard message and reads through to it, so nothing is copied and the source lives as
/// long as the report.
/// </summary>
public sealed class Reporting_Ads_EventAd(Ads_EventMsg source) : Message
{
    public Ads.AdAction AdAction => source.Action;
    public Ads.AdType AdType => source.AdType;
    public Ads.Reward? Reward => source.Reward;
    public string AdSdkName => source.AdSdkName;
    public string AdPlacementId => source.AdPlacement;

    public override string ToString() => $"Ad Event {AdAction} {AdType} {AdSdkName} {AdPlacementId}";
}

public sealed class Reporting_Ads_WatchedPerSession : Message
{
    /// <summary>
    /// Can exceed the sum of the two below, since AdsTracker also counts ads that belong to neither
    /// kind.
    /// </summary>
    public int AdsWatched { get; init; }
    public int InterstitialAdPerSession { get; init; }
    public int RewardedAdPerSession { get; init; }
}

public sealed class Reporting_Ads_RewardedNotReady : Message;
public sealed class Reporting_Ads_InterstitialCooldown : Message;
public sealed class Reporting_Ads_InitialInterstitialCooldown : Message;
public sealed class Reporting_Ads_CooldownAfterRV : Message;
public sealed class Reporting_Ads_WatchedRVCount : CountReport;
public sealed class Reporting_Ads_WatchedInterCount : CountReport;
