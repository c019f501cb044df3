/*
 * Initialize stores the screen's callbacks, wires the buttons once and polls until a rewarded
 * video can be shown. A press goes through AdsManager, whose answer returns to OnVideoDone or
 * OnInterstitialDone; these call the screen back and queue the ad messages. The clicked flag holds
 * from the request to that answer and blocks a second request.
 */
namespace Velto.Framework;

/// <summary>The watch-or-decline offer that every reward screen uses.</summary>
public sealed class RvVideo : Component
{
    private const float PollSeconds = 0.2f;

    public required Button RvButton { get; init; }
    public Button? LoseItButton { get; init; }
    public GameAdType RvAdType { get; init; }
    public bool WatchInterstitialOnLoseIt { get; init; }
    public GameAdType InterAdType { get; init; } = GameAdType.GameEndedInter;

    private Action? onAdWatched;
    private Action? onNoThanks;
    private Action? onPlayerSelected;
    private bool wired;
    private bool clicked;

    private static bool VideoReady => HasInternet() && AdsManager.Instance.CanShowRewardedAd();

    public static bool HasInternet() => Game.Current.Services.Get<INetwork>().IsReachable;

    /// <summary>Presents the offer. A later call replaces the callbacks, so one press is handled once.</summary>
    public void Initialize(Action onAdWatched, Action? onNoThanks, Action? onPlayerSelected = null)
    {
        (this.onAdWatched, this.onNoThanks, this.onPlayerSelected) = (onAdWatched, onNoThanks, onPlayerSelected);
        if (!wired)
        {
            wired = true;
            RvButton.OnClick.Add(OnWatchPressed);
            LoseItButton?.OnClick.Add(OnDeclinePressed);
        }
        Msg.QueueMsg(new Ads_DisplayedMsg(RvAdType));
        if (WatchInterstitialOnLoseIt) Msg.QueueMsg(new Ads_DisplayedMsg(InterAdType));
        // An earlier call may have left a poll waiting; ending it keeps two from running side by
        // side.
        CancelDelayed();
        Initialize();
    }

    protected override void OnDisable() => CancelDelayed();

    private void Initialize()
    {
        RvButton.Interactable = VideoReady;
        // Polling stops once a video is ready, so OnWatchPressed checks again in case it no longer
        // is.
        if (!RvButton.Interactable) Delay(PollSeconds, Initialize);
    }

    private void OnWatchPressed()
    {
        // Runs on every press, even one that is then refused.
        onPlayerSelected?.Invoke();
        if (clicked || !HasInternet()) return;
        if (!VideoReady)
        {
            WarningTextManager.Existing?.CreateWarningText(RvButton.Owner.Position, "Ad Not Ready!!");
            return;
        }

        // Set first: with ads off, the show completes before it returns.
        clicked = true;
        AdsManager.Instance.ShowRewardedAd(OnVideoDone);
    }

    private void OnDeclinePressed()
    {
        onPlayerSelected?.Invoke();
        if (clicked) return;
        // With no interstitial to show, declining goes straight to onNoThanks. The availability
        // call comes last because it may also start a load.
        if (!WatchInterstitialOnLoseIt || !HasInternet() || !AdsManager.Instance.InterstitialAdAvailable())
        {
            onNoThanks?.Invoke();
            return;
        }
        clicked = true;
        AdsManager.Instance.ShowInterstitialAd(OnInterstitialDone);
    }

    private void OnVideoDone(bool didWatch)
    {
        // Cleared before the callback, which may put up a new offer.
        clicked = false;
        if (didWatch) onAdWatched?.Invoke();
        Msg.QueueMsg(didWatch ? new Ads_WatchedAd(RvAdType) : new Ads_SkippedAd(RvAdType));
    }

    private void OnInterstitialDone(bool displayed)
    {
        clicked = false;
        if (displayed) Msg.QueueMsg(new Ads_WatchedAd(InterAdType));
        // Runs even if the ad was not displayed, so a declined offer still moves on.
        onNoThanks?.Invoke();
    }
}
