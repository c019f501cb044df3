namespace Velto.Analytics;

/// <summary>The game was opened from a notification.</summary>
public sealed class OpenedThroughNotification : Message;

/// <summary>Reports, once a launch, whether this is the day's first.</summary>
public sealed class LogInTracker : AreaTracker<LogInTracker>
{
    private static readonly Tally FurtherLaunchesToday = new("DAYLOGIN");

    protected override void Listen()
    {
        On<OpenedThroughNotification, Reporting_Login_ThroNotificationMsg>();
        StopListening();
        NextFrame(ReportLogin);
    }

    private static void ReportLogin()
    {
        // Read once: two readings either side of midnight would make the key of another day.
        var today = Time.LocalNow;
        var playedToday = new StoredBool($"LOGIN{today.Year}{today.DayOfYear}");
        if (playedToday.Value)
        {
            Send(new Reporting_Login_SameDayLoginMsg { Number = FurtherLaunchesToday.Raise() });
            return;
        }
        playedToday.Value = true;
        FurtherLaunchesToday.Reset();
        Send(new Reporting_Login_NewDayLoginMsg { DayNumber = Ordinal("DAYSPLAYED") });
    }
}
