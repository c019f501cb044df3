/*
 * Turns each analytics call into one line of the event log, with the arguments in a fixed order,
 * since they are read back by position.
 */
namespace Velto.Services;

/// <summary>Records what the analytics service would be told.</summary>
public sealed class LocalAnalytics(EventRecorder recorder) : IAnalytics
{
    private const string Service = "analytics";

    public void Initialize() => recorder.Record(Service, "initialize");

    public void Design(string id) => recorder.Record(Service, "design", id);

    /// <summary>
    /// The status is written as its enum name, as in "Start Level001" once the arguments are
    /// joined.
    /// </summary>
    public void Progression(ProgressionStatus status, string name) => recorder.Record(Service, "progression", status.ToString(), name);

    public void Ad(int action, int kind, string sdkName, string placement) =>
        recorder.Record(Service, "ad", action, kind, sdkName, placement);

    public void SetCustomDimension01(string value) => recorder.Record(Service, "customDimension01", value);
}
