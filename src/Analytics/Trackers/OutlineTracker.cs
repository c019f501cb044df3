namespace Velto.Analytics;

/// <summary>Reports, once a launch, whether the agent has his outline.</summary>
public sealed class OutlineTracker : AreaTracker<OutlineTracker>
{
    protected override void Listen()
    {
        Send(new Reporting_Outline_EnabledMsg { Enabled = Settings.Get<bool>("Outline_Enabled") });
        StopListening();
    }
}
