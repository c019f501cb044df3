namespace Velto.Analytics;

/// <summary>Reports, once a launch, the player's group in the churn test.</summary>
public sealed class ChurnTracker : AreaTracker<ChurnTracker>
{
    protected override void Listen()
    {
        StopListening();
        Send(new Reporting_ChurnTracker { ChurnTest = Settings.Get<string>("Lasers_ChurnTest") });
    }
}
