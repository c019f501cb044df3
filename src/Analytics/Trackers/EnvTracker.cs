namespace Velto.Analytics;

/// <summary>Reports the locations that are played and unlocked.</summary>
public sealed class EnvTracker : AreaTracker<EnvTracker>
{
    protected override void Listen()
    {
        On<Env_EnvPlayed>(m => new Reporting_Env_Played { EnvData = m.EnvData });
        On<Env_EnvUnlocked>(m => new Reporting_Env_Unlocked { EnvData = m.EnvData });
    }
}
