namespace Velto.Engine;

/// <summary>A named group of notifications, of default importance.</summary>
public sealed class NotificationChannel
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
}

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    /// <summary>The notification that the game was opened from, if any.</summary>
    (string Title, string Text)? OpenedBy { get; }

    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification for a local time. One with an id replaces any other of that id.</summary>
    void Send(string channelId, string title, string text, DateTime fireTime, int? id = null);
}
