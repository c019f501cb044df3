/*
 * Two countdowns, one for interstitials and one for other ads, must both run out before
 * AllowsInterstitial is true, and the player must have reached the start level. StartCooldown sets
 * a countdown and Update runs it down. The lengths come from settings read a frame after the first
 * bus starts.
 */
namespace Velto.Framework;

/// <summary>Keeps interstitials away from the first levels and from the moments after another ad. It counts scaled time.</summary>
public sealed class AdsTimer : Component
{
    private const float ShortestPauseAfterVideo = 15;

    public float InterstitialTimer { get; set; }
    public float RvInterstitialTimer { get; set; }
    public int InterstitialStartLevel { get; set; }
    public float CurrentInterstitialTimer { get; set; }
    public float CurrentRvInterstitialTimer { get; set; }

    public bool AllowsInterstitial =>
        GameManager.CurrentLevel >= InterstitialStartLevel && CurrentInterstitialTimer <= 0 && CurrentRvInterstitialTimer <= 0;

    public void StartCooldown(AdFormat after)
    {
        if (after == AdFormat.Interstitial) CurrentInterstitialTimer = InterstitialTimer;
        else CurrentRvInterstitialTimer = RvInterstitialTimer;
    }

    protected override void OnCreate() => Msg.CustomStart += OnFirstBus;

    protected override void OnDestroy() => Msg.CustomStart -= OnFirstBus;

    protected override void Update()
    {
        // The last step may end below zero, which is why AllowsInterstitial tests for zero or
        // less.
        if (CurrentInterstitialTimer > 0) CurrentInterstitialTimer -= Time.Delta;
        if (CurrentRvInterstitialTimer > 0) CurrentRvInterstitialTimer -= Time.Delta;
    }

    private void OnFirstBus()
    {
        // Unsubscribes itself, so later buses don't read the settings again.
        Msg.CustomStart -= OnFirstBus;
        NextFrame(ReadSettings);
    }

    private void ReadSettings()
    {
        InterstitialTimer = Settings.Get<float>("interstitialTimer");
        // A setting of 5 becomes 15, and one of 40 stays 40.
        RvInterstitialTimer = MathF.Max(Settings.Get<float>("rvInterstitialTimer"), ShortestPauseAfterVideo);
        InterstitialStartLevel = Settings.Get<int>("interstitialStartLevel");
    }
}
