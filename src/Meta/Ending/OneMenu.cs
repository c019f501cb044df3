namespace Velto.Meta;

/// <summary>The post-level queue: asks each extra menu in turn, and stops at the first that shows.</summary>
public sealed class OneMenu : PersistentSingleton<OneMenu>
{
    private Queue<Action> menus = [];
    private Action? onDone;
    private bool isDecipher;

    public bool DidWin { get; private set; }
    public bool DidCollect { get; private set; }

    public void OpenMenu(bool didWin, bool didCollect, bool isDecipher, Action? onDone)
    {
        Trace("Open");
        (DidWin, DidCollect, this.isDecipher, this.onDone) = (didWin, didCollect, isDecipher, onDone);
        menus = new([CheckDecipher, CheckTKC, CheckShopTryout, CheckFiveLevelRewards, CheckEpicReward]);
        CheckRankProgress();
    }

    private static void Trace(string step) => Log.Info($"QUIB OneMenu {step}");

    // The rank panel comes first, and does not count as the level's one menu.
    private void CheckRankProgress()
    {
        if (DidWin && Game.Current.Slot<IRankPanel>() is { EventDone: false } panel) panel.OpenRankProgress(DoneProgress);
        else DoneProgress();
    }

    private void DoneProgress() => RunQueue(didAppear: false);

    private void CheckDecipher()
    {
        Trace("Check Decipher");
        if (isDecipher) Done(menuOpened: false);
        else RunQueue(didAppear: false);
    }

    private void CheckTKC() => Check(Game.Current.Slot<IChestMenu>(), "TKC", "TKC");

    private void CheckShopTryout() => Check(Game.Current.Slot<ITryoutMenu>(), "ShopTryout", "ShopTryout");

    private void CheckFiveLevelRewards() => Check(RewardClaimer.Existing, "5Level", "5Level");

    private void CheckEpicReward() => Check(TechUI_EpicRewardMenu.Existing, "EpicReward", "Epic");

    private void Check(IPostLevelMenu? menu, string checkName, string doneName)
    {
        Trace($"Check {checkName}");
        if (menu == null) Answer(false);
        else menu.OpenMenu(Answer);

        void Answer(bool shown)
        {
            Trace($"Done {doneName}");
            RunQueue(shown);
        }
    }

    private void RunQueue(bool didAppear)
    {
        if (didAppear) Msg.QueueMsg(new OneMenu_MenuOpened("Menu Opened"));
        if (!didAppear && menus.TryDequeue(out var check)) check();
        else Done(didAppear);
    }

    private void Done(bool menuOpened)
    {
        Trace("Done");
        if (menuOpened) Msg.QueueMsg(new OneMenu_MenuClosed("Menu Closed"));

        // This object outlives the level, and must not keep its screens alive.
        var finished = onDone;
        onDone = null;
        finished?.Invoke();
    }
}
