namespace Velto.Framework;

/// <summary>The game's one way to ads: the interstitial policy, and shows that complete with a yes or a no.</summary>
public abstract class AdsManager : Singleton<AdsManager>
{
    protected AdsTimer AdsTimer { get; private set; } = null!;

    public static void ReportAd(Ads.AdAction action, Ads.AdType type, Ads.Reward? reward, string placement, string sdkName) =>
        Msg.QueueMsg(new Ads_EventMsg(action, type, reward, placement, sdkName));

    /// <summary>Completes with whether the ad was displayed.</summary>
    public void ShowInterstitialAd(Action<bool> onDone) => OnShowInterstitialAd(onDone);

    /// <summary>Completes with whether the reward was granted.</summary>
    public void ShowRewardedAd(Action<bool> onDone) => OnShowRewardedAd(onDone);

    public bool RewardedAdAvailable() => CanShowRewardedAd();

    /// <summary>Whether an interstitial may be shown now. When one is allowed but not loaded, this starts a load.</summary>
    public bool InterstitialAdAvailable()
    {
        if (!AdsTimer.AllowsInterstitial) return false;
        if (CanShowInterstitialAd()) return true;
        InitializeInterstitial();
        Msg.QueueMsg(new Ads_InterstitialNotReady());
        return false;
    }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public abstract bool CanShowRewardedAd();

    public abstract bool CanShowInterstitialAd();

    protected abstract void Initialize();

    protected abstract void InitializeBanner();

    protected abstract void InitializeInterstitial();

    protected abstract void InitializeRewarded();

    protected abstract void OnShowInterstitialAd(Action<bool> onDone);

    protected abstract void OnShowRewardedAd(Action<bool> onDone);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        AdsTimer = Owner.Require<AdsTimer>();
        Initialize();
        Msg.CustomStart += OnFirstBus;
    }

    protected override void OnDestroy() => Msg.CustomStart -= OnFirstBus;

    protected void RequestAllAds()
    {
        InitializeBanner();
        InitializeInterstitial();
        InitializeRewarded();
    }

    private void OnFirstBus()
    {
        Msg.CustomStart -= OnFirstBus;
        RequestAllAds();
    }
}
