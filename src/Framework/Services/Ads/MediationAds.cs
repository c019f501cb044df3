namespace Velto.Framework;

/// <summary>Ads from the mediation service. It starts that service, and hands the boot on when the service is ready.</summary>
public sealed class MediationAds : AdsManager
{
    public required MediationKeys Keys { get; init; }

    /// <summary>Takes every press from the moment an ad is asked for, since the service may be slow to cover the screen.</summary>
    public required SceneObject Shield { get; init; }

    /// <summary>Real seconds after which the game goes on without a service that does not start, or does not display.</summary>
    public float Patience { get; init; } = 4;

    /// <summary>Real seconds before a failed load is asked for again. Each failure in a row doubles the wait, up to the longest,
    /// so that a network with nothing to give is not asked every frame; a load that succeeds starts again from the first.</summary>
    public float RetrySeconds { get; init; } = 2;

    public float LongestRetrySeconds { get; init; } = 60;

    private readonly Dictionary<AdFormat, Loading> loads = new() { [AdFormat.Interstitial] = new(), [AdFormat.Rewarded] = new() };
    private Showing? showing;
    private bool booted;
    private bool bannerCreated;
    private bool bannerActive;

    private static IAdMediation Service => Game.Current.Services.Get<IAdMediation>();

    public override bool CanShowRewardedAd() => Configs.NoAds || IsReady(AdFormat.Rewarded);

    public override bool CanShowInterstitialAd() => !Configs.NoAds && IsReady(AdFormat.Interstitial);

    public override void ShowBanner()
    {
        if (Configs.NoAds) return;
        if (!bannerCreated) Service.CreateBanner(Keys.AndroidBannerKey);
        bannerCreated = bannerActive = true;
        Service.SetBannerVisible(Keys.AndroidBannerKey, true);
    }

    public override void HideBanner()
    {
        if (bannerActive) Service.SetBannerVisible(Keys.AndroidBannerKey, false);
        bannerActive = false;
    }

    protected override void Initialize()
    {
        Log.Info("QUIB before sdk initialize");

        // The service may call from any thread, and everything here belongs to the game's.
        var dispatcher = Game.Current.Dispatcher;
        Service.Initialize(Keys.MediationSdkKey, () => dispatcher.Post(OnInitialized), notice => dispatcher.Post(() => OnNotice(notice)));
        StartRoutine(LosePatience(Boot));
        Msg.CustomStart += OnBusStarted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Msg.CustomStart -= OnBusStarted;
    }

    protected override void InitializeBanner()
    {
        ShowBanner();
        ReportAd(Ads.AdAction.Show, Ads.AdType.Banner, null, Keys.AndroidBannerKey, Keys.NetworkName);
    }

    protected override void InitializeInterstitial() => Request(new MediationLoader_Inter(Keys.AndroidInterstitialKey));

    protected override void InitializeRewarded() => Request(new MediationLoader_Rewarded(Keys.AndroidRewardedkey));

    protected override void OnShowInterstitialAd(Action<bool> onDone) => Show(AdFormat.Interstitial, onDone);

    protected override void OnShowRewardedAd(Action<bool> onDone) => Show(AdFormat.Rewarded, onDone);

    private void Request(MediationLoader loader)
    {
        if (Configs.NoAds) return;
        Log.Info($"Queuing Ad {loader}");

        // A request is answered already while an ad of its kind is ready, loading, or waiting to be asked for again.
        // A load that has gone unanswered for the longest wait is taken as lost, so that one silence does not end that kind for good.
        var load = loads[loader.Format];
        var unanswered = load.InFlight && Time.RealNow - load.Since > LongestRetrySeconds;
        if ((load.InFlight && !unanswered) || load.Retrying || IsReady(loader.Format)) return;
        (load.InFlight, load.Since) = (true, Time.RealNow);
        Log.Info($"Dequeuing {loader}");
        loader.Load();
    }

    private static void ActivateSocialNetwork()
    {
        var social = Game.Current.Services.Get<ISocialNetwork>();
        var dispatcher = Game.Current.Dispatcher;
        if (social.IsInitialized) social.ActivateApp();
        else social.Initialize(() => dispatcher.Post(ActivateSocialNetwork));
    }

    private bool IsReady(AdFormat format) => Service.IsReady(format, Keys.UnitOf(format));

    private IEnumerable<Wait> LosePatience(Action goOn)
    {
        yield return Wait.RealSeconds(Patience);
        goOn();
    }

    private void OnInitialized()
    {
        if (!IsAlive) return;
        AdsStartup.Announce();
        ActivateSocialNetwork();
        RequestAllAds();
        Boot();
    }

    private void Boot()
    {
        if (booted) return;
        booted = true;
        BootLoader.LoadNewScene();
    }

    private void OnBusStarted()
    {
        Msg.AddListener<Game_GameStarted>(HideBanner);
        Msg.AddListener<Game_GameEnded>(ShowBanner);
    }

    private void Show(AdFormat format, Action<bool> onDone)
    {
        // A second ad is refused while one is up, so that the first one's owner still hears how it ended.
        if (Configs.NoAds || showing != null)
        {
            onDone(showing == null);
            return;
        }
        var show = showing = new Showing(format, onDone, Game.Current.Scene.LoadCount);
        Shield.SetActive(true);
        Service.Show(format, Keys.UnitOf(format));
        Msg.FireMsg(new Ads_AdStarted());
        StartRoutine(LosePatience(() =>
        {
            if (showing == show && !show.Displayed) Finish(format);
        }));
    }

    private void OnNotice(AdNotice notice)
    {
        if (!IsAlive) return;
        AdReports.Send(notice, Keys);
        if (notice.Stage is AdStage.Loaded or AdStage.LoadFailed) LoadEnded(notice.Format, notice.Stage == AdStage.Loaded);
        if (showing?.Format != notice.Format) return;

        showing.Displayed |= notice.Stage == AdStage.Displayed;
        showing.Rewarded |= notice.Stage == AdStage.RewardReceived;
        if (notice.Stage == AdStage.DisplayFailed) showing.Displayed = showing.Rewarded = false;
        if (notice.Stage is AdStage.Hidden or AdStage.DisplayFailed) Finish(notice.Format);
    }

    private void Finish(AdFormat format)
    {
        var show = showing!;
        showing = null;
        Shield.SetActive(false);
        AdsTimer.StartCooldown(format);

        // The screen that asked is gone if the scene changed meanwhile.
        var succeeded = format == AdFormat.Rewarded ? show.Rewarded : show.Displayed;
        if (show.SceneLoad == Game.Current.Scene.LoadCount) Log.Guard(() => show.OnDone(succeeded), this);
        RequestNext(format);
        Msg.FireMsg(new Ads_AdFinished());
    }

    private void LoadEnded(AdFormat format, bool succeeded)
    {
        var load = loads[format];
        load.InFlight = false;
        if (succeeded) load.FailuresInARow = 0;
        if (succeeded || load.Retrying) return;

        load.Retrying = true;
        var wait = MathF.Min(RetrySeconds * MathF.Pow(2, load.FailuresInARow), LongestRetrySeconds);
        load.FailuresInARow++;
        StartRoutine(RetryAfter(wait, format));
    }

    private IEnumerable<Wait> RetryAfter(float seconds, AdFormat format)
    {
        yield return Wait.RealSeconds(seconds);
        loads[format].Retrying = false;
        RequestNext(format);
    }

    private void RequestNext(AdFormat format)
    {
        if (format == AdFormat.Interstitial) InitializeInterstitial();
        else InitializeRewarded();
    }

    /// <summary>Where the loading of one kind of ad stands.</summary>
    private sealed class Loading
    {
        public bool InFlight { get; set; }
        public double Since { get; set; }
        public bool Retrying { get; set; }
        public int FailuresInARow { get; set; }
    }

    private sealed class Showing(AdFormat format, Action<bool> onDone, int sceneLoad)
    {
        public AdFormat Format => format;
        public Action<bool> OnDone => onDone;
        public int SceneLoad => sceneLoad;
        public bool Displayed { get; set; }
        public bool Rewarded { get; set; }
    }
}
