namespace Velto.Framework;

/// <summary>The places in the game where ads are shown.</summary>
public enum GameAdType
{
    OfflineEarningClaimRV,
    ShopCashRV,
    GameEndedRV,
    GameEndedInter,
    ClaimRewardEvery5LevelsRV,
    Banner,
    TripleKeyChestRV,
    TryoutRV,
    ShopCollectRV,
    DecipherSceneEpicRV,
    EpicReward,
    Vip,
    Agency,
    ShopWatchForSkin,
}

/// <summary>The terms in which ads are reported to analytics.</summary>
public static class Ads
{
    public enum AdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

    public enum AdType { Undefined, Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner }

    public sealed record Reward(string Type, double Amount);
}

/// <summary>Something happened at one of the game's ad placements.</summary>
public abstract class AdPlacementMessage(GameAdType adType) : Message
{
    public GameAdType AdType { get; } = adType;
}

/// <summary>An offer was shown.</summary>
public sealed class Ads_DisplayedMsg(GameAdType adType) : AdPlacementMessage(adType);

public sealed class Ads_WatchedAd(GameAdType adType) : AdPlacementMessage(adType);

/// <summary>A rewarded video was closed without its reward.</summary>
public sealed class Ads_SkippedAd(GameAdType adType) : AdPlacementMessage(adType);

/// <summary>The ad service did something that analytics counts.</summary>
public sealed class Ads_EventMsg(Ads.AdAction action, Ads.AdType adType, Ads.Reward? reward, string placement, string sdkName) : Message
{
    public Ads.AdAction Action { get; } = action;
    public Ads.AdType AdType { get; } = adType;
    public Ads.Reward? Reward { get; } = reward;
    public string AdSdkName { get; } = sdkName;
    public string AdPlacement { get; } = placement;
}

public sealed class Ads_AdStarted : Message;

public sealed class Ads_AdFinished : Message;

public sealed class Ads_InterstitialNotReady : Message;

public sealed class Ads_CooldownAfterRV : Message;

public sealed class Ads_InitialInterstitialCooldown : Message;

public sealed class Ads_InterstitialCooldown : Message;

public sealed class Ads_RewardedNotReady : Message;
