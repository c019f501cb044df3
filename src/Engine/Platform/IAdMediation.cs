namespace Velto.Engine;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}

public enum AdStage
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardReceived,
    Hidden,
}

public enum ConsentFlowType
{
    None,
    Standard,
    Detailed,
}

/// <summary>News of one full-screen ad.</summary>
public readonly record struct AdNotice(AdFormat Format, AdStage Stage, string Network);

/// <summary>The ad mediation service. It may call back on any thread.</summary>
public interface IAdMediation
{
    ConsentFlowType ConsentFlow { get; }

    /// <summary>Starts the service. A later call replaces both callbacks.</summary>
    void Initialize(string sdkKey, Action onInitialized, Action<AdNotice> onNotice);

    void CreateBanner(string unitId);

    void SetBannerVisible(string unitId, bool visible);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>Calls back with an error, or with null when the flow went well.</summary>
    void ShowConsentFlow(Action<string?> onClosed);

    void ShowDebugger();
}
