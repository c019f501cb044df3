/*
 * Reports the start and end of bonus levels, and passes on the cash and rings collected.
 * OnGameStarted stores in running whether the level is a bonus one, and OnGameEnded relies on that
 * answer rather than asking LevelManager again.
 */
namespace Velto.Analytics;

/// <summary>Reports bonus levels and what was collected in them.</summary>
public sealed class BonusLevelTracker : AreaTracker<BonusLevelTracker>
{
    private const string NumberKey = "BonusLevel_Number";

    private bool running;

    protected override void Listen()
    {
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
        On<BonusLevel_CashCollected>(m => new Reporting_BonusLevel_CashCollected { Cash = m.Cash });
        On<BonusLevel_CashAndRings>(m => new Reporting_BonusLevel_CashAndRings { Cash = m.Cash, Rings = m.Rings });
    }

    private void OnGameStarted()
    {
        running = LevelManager.IsBonusLevel();
        // Value only reads the stored number, with 1 as its start value, so this report does not
        // advance it.
        if (running) Send(new Reporting_BonusLevel_Played { Number = new Tally(NumberKey, 1).Value });
    }

    private void OnGameEnded()
    {
        if (running) Send(new Reporting_BonusLevel_Completed { Number = Ordinal(NumberKey) });
        // Cleared so that a second end without a new start sends nothing.
        running = false;
    }
}
