namespace Velto.Analytics;

/// <summary>Starts the attribution service and greets the publisher, once the ad service is ready.</summary>
public sealed class AttributionInitializer : Component
{
    public required string AttributionAppToken { get; init; }

    public void Initialize()
    {
        var services = Game.Current.Services;
        services.Get<IAttribution>().Start(new AttributionConfig { AppToken = AttributionAppToken });
        services.Get<IPublisherAnalytics>().GameStarted();
    }

    protected override void OnCreate() => AdsStartup.Initialized += Initialize;

    protected override void OnDestroy() => AdsStartup.Initialized -= Initialize;
}
