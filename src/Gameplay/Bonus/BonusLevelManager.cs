/*
 * Keeps the pickups and rings of a level as running totals, shows the payout through BonusLevelUI
 * after each change, and queues payout and raw counts as two messages when a bonus level ends.
 */
using System.Globalization;

namespace Velto.Gameplay;

/// <summary>Counts the cash and the multiplier rings of a bonus level.</summary>
public sealed class BonusLevelManager : Singleton<BonusLevelManager>
{
    public required int CashIncrement { get; init; }

    public int CurrentMultiplier { get; private set; }
    public int CurrentCash { get; private set; }
    public int CashCount { get; private set; }
    /// <summary>
    /// No rings pays the same as one: with an increment of 10, three pickups give 30 at multiplier
    /// 0 or 1, and 60 at 2.
    /// </summary>
    public int FinalCash => CurrentCash * Math.Max(CurrentMultiplier, 1);

    public void AddCash()
    {
        CashCount++;
        CurrentCash += CashIncrement;
        ShowTotal();
    }

    public int AddMultiplier()
    {
        CurrentMultiplier++;
        ShowTotal();
        return CurrentMultiplier;
    }

    protected override void OnStart() => Msg.AddListener<Game_GameEnded>(OnGameEnded);

    private void ShowTotal() => BonusLevelUI.Instance.UpdateUI(FinalCash.ToString(CultureInfo.InvariantCulture));

    private void OnGameEnded(Game_GameEnded message)
    {
        if (!LevelManager.IsBonusLevel()) return;
        Msg.QueueMsg(new BonusLevel_CashCollected { Cash = FinalCash });
        Msg.QueueMsg(new BonusLevel_CashAndRings { Cash = CashCount, Rings = CurrentMultiplier });
    }
}
