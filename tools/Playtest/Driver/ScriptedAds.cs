namespace Velto.Playtest;

/// <summary>An ad service that answers every show with a fixed series of notices, and every load with one, from another thread.</summary>
public sealed class ScriptedAds(params AdStage[] answer) : IAdMediation
{
    private Action<AdNotice>? onNotice;

    public bool NeverStarts { get; init; }
    public bool Ready { get; set; } = true;

    /// <summary>What a load hears back; nothing when this is not set.</summary>
    public AdStage? LoadAnswer { get; set; }

    public int Shows { get; private set; }
    /// <summary>Each load asked for, with the real time at which it was asked.</summary>
    public List<(AdFormat Format, double At)> Loads { get; } = [];
    public bool BannerVisible { get; private set; }
    public ConsentFlowType ConsentFlow => ConsentFlowType.None;

    public void Initialize(string sdkKey, Action onInitialized, Action<AdNotice> onNotice)
    {
        this.onNotice = onNotice;
        if (!NeverStarts) FromAnotherThread(onInitialized);
    }

    public void CreateBanner(string unitId) { }

    public void SetBannerVisible(string unitId, bool visible) => BannerVisible = visible;

    public void Load(AdFormat format, string unitId)
    {
        Loads.Add((format, Time.RealNow));
        if (LoadAnswer is { } stage) FromAnotherThread(() => onNotice!(new AdNotice(format, stage, "Scripted")));
    }

    public bool IsReady(AdFormat format, string unitId) => Ready;

    public void Show(AdFormat format, string unitId)
    {
        Shows++;
        foreach (var stage in answer) FromAnotherThread(() => onNotice!(new AdNotice(format, stage, "Scripted")));
    }

    public void ShowConsentFlow(Action<string?> onClosed) => onClosed(null);

    public void ShowDebugger() { }

    private static void FromAnotherThread(Action call)
    {
        var thread = new Thread(() => call());
        thread.Start();
        thread.Join();
    }
}
