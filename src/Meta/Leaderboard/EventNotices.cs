namespace Velto.Meta;

/// <summary>The texts of one of the event's reminders.</summary>
public sealed class NotifData : NotifTexts;

/// <summary>The notifications of a running event: one at its end, and rounds of reminders until then.</summary>
public sealed class EventNotices
{
    private const int EndNoticeId = 10;

    private static readonly StoredInt StoredEndNoticeId = new("Event_End_Noti_ID");

    public required NotificationChannel Channel { get; init; }
    public required NotifTexts EndNotice { get; init; }
    public required List<NotifData> MotivatingNotifications { get; init; }
    public int Passes { get; init; }
    public int HoursApart { get; init; }

    /// <summary>Replaces every notification of the game. Both times are UTC.</summary>
    public void Schedule(DateTime now, DateTime end) => Notifs.TrySchedule(service =>
    {
        service.CancelAll();
        service.RegisterChannel(Channel);
        Send(EndNotice, end, EndNoticeId);
        StoredEndNoticeId.Value = EndNoticeId;
        for (var i = 1; i <= Passes * MotivatingNotifications.Count; i++)
        {
            Send(MotivatingNotifications[(i - 1) % MotivatingNotifications.Count], now.AddHours(i * HoursApart), EndNoticeId + i);
        }
        Log.Info("Notification Registered");

        void Send(NotifTexts texts, DateTime utc, int id) => service.Send(
            Channel.Id, texts.Title, texts.Body, TimeZoneInfo.ConvertTimeFromUtc(utc, Game.Current.Options.WallClock.LocalTimeZone), id);
    });
}
