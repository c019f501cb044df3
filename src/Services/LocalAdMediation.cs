/*
 * Imitates an ad network with delayed callbacks and pages inside the window. Load marks a format
 * as loading and, after a wait run by the screen component, as loaded; Show spends that mark and
 * reports each stage through the one callback that Initialize stores. State is kept per AdFormat,
 * so a unit id matters only to the event log. A notice raised before Initialize is dropped.
 */
namespace Velto.Services;

/// <summary>An ad service with no network behind it: every ad is a labelled placeholder inside the window.</summary>
public sealed class LocalAdMediation(Game game, EventRecorder recorder) : IAdMediation
{
    private const string Service = "ads";
    private const string Network = "Placeholder";

    private readonly HashSet<AdFormat> loaded = [];
    private readonly HashSet<AdFormat> loading = [];
    private Action<AdNotice>? onNotice;
    private PlaceholderAds? screen;

    public ConsentFlowType ConsentFlow => ConsentFlowType.Detailed;

    /// <summary>
    /// Made on first use, and again once the held one is no longer alive, so go through this
    /// property and not the field.
    /// </summary>
    private PlaceholderAds Screen => screen is { IsAlive: true }
        ? screen
        : screen = game.Assets.Load<Template>("services/placeholder-ads").Instantiate().Require<PlaceholderAds>();

    // The key is not recorded: it is the deployment's secret.
    public void Initialize(string sdkKey, Action onInitialized, Action<AdNotice> onNotice)
    {
        recorder.Record(Service, "initialize");
        this.onNotice = onNotice;
        // A format left in this set would make every later Load of it return early.
        loading.Clear();
        Screen.After(Screen.StartSeconds, onInitialized);
    }

    public void CreateBanner(string unitId) => recorder.Record(Service, "createBanner", unitId);

    public void SetBannerVisible(string unitId, bool visible) => Screen.Banner.SetActive(visible);

    public void Load(AdFormat format, string unitId)
    {
        if (loaded.Contains(format) || !loading.Add(format)) return;
        Screen.After(Screen.LoadSeconds, () =>
        {
            loading.Remove(format);
            loaded.Add(format);
            Notify(format, AdStage.Loaded);
        });
    }

    public bool IsReady(AdFormat format, string unitId) => loaded.Contains(format);

    public void Show(AdFormat format, string unitId)
    {
        // Removing the mark is both the test and the use: one load pays for one show.
        if (!loaded.Remove(format))
        {
            Notify(format, AdStage.DisplayFailed);
            return;
        }
        recorder.Record(Service, "show", $"{format}", unitId);
        Notify(format, AdStage.Displayed);
        var closed = () => Notify(format, AdStage.Hidden);
        // The video page calls onWatched before it closes, so RewardReceived comes before Hidden.
        if (format == AdFormat.Interstitial) Screen.Interstitial.Show(closed);
        else Screen.Video.Show(closed, onWatched: () => Notify(format, AdStage.RewardReceived));
    }

    public void ShowConsentFlow(Action<string?> onClosed)
    {
        recorder.Record(Service, "showConsentFlow");
        Screen.Consent.Show(() => onClosed(null));
    }

    public void ShowDebugger() => Screen.Debugger.Show(null);

    private void Notify(AdFormat format, AdStage stage) => onNotice?.Invoke(new AdNotice(format, stage, Network));
}
