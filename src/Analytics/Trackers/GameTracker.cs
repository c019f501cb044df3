/*
 * Turns each start and end of a level into reports, and keeps two tallies for the session summary.
 * A stored flag per level tells a first start from a repeat. The end sends a full report, then a
 * won or lost one, and only then raises the tallies that Summary reads.
 */
namespace Velto.Analytics;

/// <summary>Reports the start and the end of every numbered level.</summary>
public sealed class GameTracker : AreaTracker<GameTracker>
{
    private static readonly Tally Games = new("GamesPlayedThisSession");
    private static readonly Tally Wins = new("WinsPerSession");

    protected override Tally[] PerLaunch => [Games, Wins];

    protected override void Listen()
    {
        // With level analytics off nothing is registered, so no level is reported and neither
        // tally is raised.
        if (!GameplayManager.DoLevelAnalytics()) return;
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
    }

    protected override Message Summary() => new Reporting_Game_SessionEnded(Games.Value, Wins.Value);

    private static void OnGameStarted(Game_GameStarted start)
    {
        // The first start of level 7 finds GamePlayed7 unset and reports it as reached; later
        // starts report a repeat, numbered under "Repeat 7". Both also send the played report.
        var played = new StoredBool($"GamePlayed{start.Level}");
        if (played.Value) Send(new Reporting_Game_LevelRepeatedMsg { Level = start.Level, Repeat = Ordinal($"Repeat {start.Level}") });
        else Send(new Reporting_Game_LevelReachedMsg { Level = start.Level });
        // Set only after the test above, or a first start would count as a repeat.
        played.Value = true;
        Send(new Reporting_Game_LevelPlayedMsg { Level = start.Level });
    }

    private static void OnGameEnded(Game_GameEnded end)
    {
        Send(new Reporting_Game_GameReportMsg
        {
            Win = end.Success,
            Level = end.Level,
            SpecimenCollected = end.SpecimenCollected,
            DeathLaser = end.Text,
        });
        Send(end.Success ? new Reporting_Game_LevelWonMsg { Level = end.Level } : new Reporting_Game_LevelLostMsg { Level = end.Level });
        if (end.Success) Wins.Raise();
        // Counts games that ended, won or lost, not games started.
        Games.Raise();
    }
}
