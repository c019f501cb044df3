namespace Velto.Services;

/// <summary>Records what the attribution service would be told, except the app's token.</summary>
public sealed class LocalAttribution(EventRecorder recorder) : IAttribution
{
    public void Start(AttributionConfig config) =>
        recorder.Record(
            "attribution", "start", config.Environment, config.AllowSuppressLogLevel, $"{config.LogLevel}", config.SendInBackground);

    public void TrackEvent(string name) => recorder.Record("attribution", "event", name);
}
