namespace Velto.Framework;

/// <summary>The deployment's key and ad units at the mediation service. This build uses the Android units.</summary>
public sealed class MediationKeys : Asset
{
    public required string NetworkName { get; init; }
    public required string MediationSdkKey { get; init; }
    public required string AndroidBannerKey { get; init; }
    public required string AndroidInterstitialKey { get; init; }
    public required string AndroidRewardedkey { get; init; }
    public string IOSBannerKey { get; init; } = "";
    public string IOSInterstitialKey { get; init; } = "";
    public string IOSRewardedkey { get; init; } = "";

    public string UnitOf(AdFormat format) => format == AdFormat.Interstitial ? AndroidInterstitialKey : AndroidRewardedkey;
}
