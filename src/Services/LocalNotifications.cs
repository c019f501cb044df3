/*
 * Writes each notification request to the event log and schedules nothing, so OpenedBy is always
 * null.
 */
namespace Velto.Services;

/// <summary>Records the notifications that a phone would schedule. None is ever shown.</summary>
public sealed class LocalNotifications(EventRecorder recorder) : INotifications
{
    private const string Service = "notifications";

    public (string Title, string Text)? OpenedBy => null;

    public void CancelAll() => recorder.Record(Service, "cancelAll");

    public void RegisterChannel(NotificationChannel channel) =>
        recorder.Record(Service, "registerChannel", channel.Id, channel.Name, channel.Description);

    /// <summary>
    /// The time is written to the second and without an offset, and a missing id becomes a JSON
    /// null.
    /// </summary>
    public void Send(string channelId, string title, string text, DateTime fireTime, int? id = null) =>
        recorder.Record(Service, "send", channelId, title, text, fireTime.ToString("s"), id);
}
