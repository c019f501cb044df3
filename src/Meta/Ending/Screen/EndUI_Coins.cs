/*
 * Runs the payout as a chain of callbacks, each step started by the end of the pop or delay before
 * it. Initialize counts the level's cash, a found clue adds its bonus, and the derived view must
 * then answer through OnSetMultiplier, or the chain stops there. The product is popped and paid
 * out in shares, and the caller's callback ends the chain. CurrentCoins is shared by all steps:
 * first the sum earned, then what is left to pay.
 */
namespace Velto.Meta;

/// <summary>Counts a level's cash, lets a derived view offer a multiplier, and pays the result into the wallet.</summary>
public abstract class EndUI_Coins : Component
{
    private const int Icons = 5;
    private const float Pause = 0.5f;
    private const float BeforeIcons = 0.1f;
    private const float BetweenIcons = 0.05f;

    public required MoneyPop MoneyPoper { get; init; }
    public required Text MoneyText { get; init; }
    public required SceneObject MoneyPoint { get; init; }

    private Action? onFinishedCollectingCoins;
    private bool nothingToMultiply;

    public int CurrentCoins { get; private set; }
    public bool DidWin { get; private set; }
    public bool DidCollect { get; private set; }

    public static int StartingCash => Settings.Get<int>("Ending_StartCash");
    public static int SpecimenCash => Settings.Get<int>("Ending_SpecimenCollectedCash");

    public void Initialize(bool didWin, bool didCollect, Action onFinished)
    {
        (DidWin, DidCollect, onFinishedCollectingCoins) = (didWin, didCollect, onFinished);
        // With clues off no bonus can be earned, so the starting cash counts twice: a setting of
        // 50 gives 100. A bonus level pays its own FinalCash instead of either.
        var cash = CollectibleManager.CluesEnabled ? StartingCash : StartingCash * 2;
        AddCash(GameplayManager.CashAndRings() ? BonusLevelManager.Instance.FinalCash : cash);
        // Looks ahead to the clue bonus, which is added only after the first pop. A level with 0
        // cash and a clue worth 25 therefore still gets its offer.
        nothingToMultiply = CurrentCoins + (didCollect ? SpecimenCash : 0) == 0;
        MoneyPoper.Pop(OnFinishedPopingStartingCash);
        if (!nothingToMultiply) OnInitialize();
    }

    /// <summary>The level's cash has just appeared.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>The level's cash and the clue bonus have both been counted.</summary>
    protected virtual void OnBaseInitializeDone() { }

    /// <summary>
    /// Call it once for each payout, since each call multiplies the amount and starts the paying
    /// steps. The text keeps the old amount until MultiplierPop.
    /// </summary>
    protected void OnSetMultiplier(int multiplier)
    {
        CurrentCoins *= multiplier;
        Delay(Pause, MultiplierPop);
    }

    private void AddCash(int cash)
    {
        CurrentCoins += cash;
        MoneyText.Value = $"{CurrentCoins}";
    }

    private void OnFinishedPopingStartingCash()
    {
        if (!DidCollect)
        {
            OnCounted();
            return;
        }
        AddCash(SpecimenCash);
        MoneyPoper.Pop(OnFinishedPopingSpecimenCash);
    }

    private void OnFinishedPopingSpecimenCash() => OnCounted();

    // A video that multiplies nothing is no offer: the payout goes on at once to the way on.
    private void OnCounted()
    {
        if (nothingToMultiply) OnSetMultiplier(1);
        else OnBaseInitializeDone();
    }

    private void MultiplierPop()
    {
        // Adds nothing; the call only writes the multiplied amount to the text.
        AddCash(0);
        MoneyPoper.Pop(OnFinishedMultiplierPop);
    }

    private void OnFinishedMultiplierPop() => StartRoutine(EndingCoins());

    private IEnumerable<Wait> EndingCoins()
    {
        yield return Wait.Seconds(BeforeIcons);
        // Whole-number division, so a remainder can be left for the last Pay. 103 coins give five
        // shares of 20 and then 3; 4 coins give five shares of 0 and then 4.
        var share = CurrentCoins / Icons;
        for (var i = 0; i < Icons; i++)
        {
            Pay(share);
            yield return Wait.Seconds(BetweenIcons);
        }
        Pay(CurrentCoins);
        yield return Wait.Seconds(Pause);
        OnFinishedRewardingCash();
    }

    private void OnFinishedRewardingCash()
    {
        MoneyPoper.Owner.SetActive(false);
        Delay(Pause, OnDone);
    }

    private void OnDone() => onFinishedCollectingCoins?.Invoke();

    private void Pay(int cash)
    {
        PlusSystem.CreateAPlusUI(MoneyPoint.Position, cash);
        // Taking the share off makes the text count down and leaves CurrentCoins at exactly what
        // is still owed.
        AddCash(-cash);
    }
}
