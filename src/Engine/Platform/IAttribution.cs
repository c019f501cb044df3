/*
 * Sets out how the attribution service is started and told of events: the caller fills an
 * AttributionConfig, where only AppToken is required, and passes it to Start.
 */
namespace Velto.Engine;

/// <summary>How the attribution service is to run.</summary>
public sealed class AttributionConfig
{
    public required string AppToken { get; init; }
    public string Environment { get; init; } = "production";
    public bool AllowSuppressLogLevel { get; init; } = true;
    public LogLevel LogLevel { get; init; } = LogLevel.Info;
    public bool SendInBackground { get; init; } = true;
}

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackEvent(string name);
}
