namespace Velto.Meta;

/// <summary>The chests as a flat screen of buttons, which hands back to the post-level queue.</summary>
public sealed class ChestUI : ChestVisit<ChestUI>
{
    private const float OfferDelay = 2;

    public override void OnNoThanks()
    {
        base.OnNoThanks();
        FinishedAllKeys();
    }

    public void ContinueButtonPressed()
    {
        ViewObject.SetActive(false);
        // The pop-up turned the menus off, and the clue view that may follow is a part of this one.
        UIManager.Instance.EnableMenu(UIManager.EndOfLevel);
        OnDone?.Invoke();
    }

    protected override void OnOpenChestMenu(Chest_OpenMenuMsg visit)
    {
        base.OnOpenChestMenu(visit);
        KeyMenuManager.Instance.ClosePopUpMenu();
        ViewObject.SetActive(true);
        Initialize();
    }

    protected override void OnKeysSpent() => Delay(OfferDelay, SwitchToWatchAdForMore);

    private void SwitchToWatchAdForMore()
    {
        if (CanWatchAnother) WatchAdForMorePanel.SetActive(true);
        else FinishedAllKeys();
    }

    private void FinishedAllKeys()
    {
        TripleKeyPanel.SetActive(false);
        Msg.QueueMsg(new ContinueButton_OpenMsg(ContinueButtonPressed));
    }
}
