/*
 * Both kinds of ad count as ready and call onDone(true) before the show method returns, so callers
 * must have their own state in order before they ask. The loading hooks do nothing.
 */
namespace Velto.Framework;

/// <summary>Ads that show nothing and succeed at once.</summary>
public sealed class DummyAds : AdsManager
{
    public override bool CanShowRewardedAd() => true;

    public override bool CanShowInterstitialAd() => true;

    protected override void Initialize() { }

    protected override void InitializeBanner() { }

    protected override void InitializeInterstitial() { }

    protected override void InitializeRewarded() { }

    protected override void OnShowInterstitialAd(Action<bool> onDone) => onDone(true);

    protected override void OnShowRewardedAd(Action<bool> onDone) => onDone(true);
}
