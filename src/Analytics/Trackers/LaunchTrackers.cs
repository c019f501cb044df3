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
        var playedToday = new StoredBool($"LOGIN{Time.LocalNow.Year}{Time.LocalNow.DayOfYear}");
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

/// <summary>Reports, once a launch, the player's group in the churn test.</summary>
public sealed class ChurnTracker : AreaTracker<ChurnTracker>
{
    protected override void Listen()
    {
        StopListening();
        Send(new Reporting_ChurnTracker { ChurnTest = Settings.Get<string>("Lasers_ChurnTest") });
    }
}

/// <summary>Reports, once a launch, whether the agent has his outline.</summary>
public sealed class OutlineTracker : AreaTracker<OutlineTracker>
{
    protected override void Listen()
    {
        Send(new Reporting_Outline_EnabledMsg { Enabled = Settings.Get<bool>("Outline_Enabled") });
        StopListening();
    }
}

/// <summary>The wallet's tracker, which has nothing to report.</summary>
public sealed class ResourceTracker : AreaTracker<ResourceTracker>
{
    protected override void Listen() { }
}

/// <summary>The ending run's tracker, which has nothing to report.</summary>
public sealed class EndingTracker : Component;
