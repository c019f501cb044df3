namespace Velto.Framework;

/// <summary>The two texts of one reminder.</summary>
public class NotifTexts
{
    public required string Title { get; init; }
    public required string Body { get; init; }
}

/// <summary>Replaces all scheduled reminders, at every launch, by a series that begins today.</summary>
public sealed class Notifs : PersistentSingleton<Notifs>
{
    public required NotificationChannel Channel { get; init; }
    public int Hour { get; init; }
    public List<NotifTexts> DailyPhrases { get; init; } = [];
    public List<NotifTexts> WeeklyPhrases { get; init; } = [];
    public List<NotifTexts> MonthlyPhrases { get; init; } = [];

    /// <summary>A failure ends the scheduling, and what was sent before it stays scheduled.</summary>
    public static void TrySchedule(Action<INotifications> schedule)
    {
        try
        {
            schedule(Game.Current.Services.Get<INotifications>());
        }
        catch (Exception failure)
        {
            Log.Info("QUIB_NOTIFICATION_Exception");
            Log.Info($"{failure}");
        }
    }

    public void Initialize() => TrySchedule(Schedule);

    protected override void OnStart() => Initialize();

    private void Schedule(INotifications service)
    {
        var start = Time.LocalNow.AddHours(Hour - Time.LocalNow.Hour);
        service.CancelAll();
        service.RegisterChannel(Channel);

        var day = 0;
        foreach (var texts in DailyPhrases) Send(texts, day++);
        foreach (var texts in WeeklyPhrases) Send(texts, day += 7);
        foreach (var texts in MonthlyPhrases) Send(texts, day += 30);

        void Send(NotifTexts texts, int daysAhead) => service.Send(Channel.Id, texts.Title, texts.Body, start.AddDays(daysAhead));
    }
}
