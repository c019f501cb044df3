/*
 * OpenMenu stores the level's result and the caller's callback, lets the rank panel go first after
 * a win, and then starts RunQueue. RunQueue takes one check at a time, and each menu's answer
 * comes back to it through Answer: false moves on to the next check, true ends the run. An empty
 * queue or a due vault also ends it. Each of these ways out goes through Done, which calls the
 * callback.
 */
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
        // The order is the priority. The queue is built anew each time, because this object
        // persists and an earlier run may have left checks in it.
        menus = new([CheckDecipher, CheckTKC, CheckShopTryout, CheckFiveLevelRewards, CheckEpicReward]);
        CheckRankProgress();
    }

    private static void Trace(string step) => Log.Info($"QUIB OneMenu {step}");

    // The rank panel comes first, and does not count as the level's one menu.
    private void CheckRankProgress()
    {
        if (DidWin && !LeaderboardManager.Instance.EventDone) LeaderboardProgressUI.Instance.OpenRankProgress(DoneProgress);
        else DoneProgress();
    }

    private void DoneProgress() => RunQueue(didAppear: false);

    private void CheckDecipher()
    {
        Trace("Check Decipher");
        // A due vault skips the extra menus: Done is called without going back to RunQueue, so the
        // four checks behind this one do not run.
        if (isDecipher) Done(menuOpened: false);
        else RunQueue(didAppear: false);
    }

    private void CheckTKC() => Check("TKC", KeyMenuManager.Instance, OnDoneTKC);

    private void OnDoneTKC(bool shown) => Answer("TKC", shown);

    private void CheckShopTryout() => Check("ShopTryout", ShopTryoutMenu.Instance, OnDoneShopTryout);

    private void OnDoneShopTryout(bool shown) => Answer("ShopTryout", shown);

    private void CheckFiveLevelRewards() => Check("5Level", RewardClaimer.Instance, OnDoneFiveLevelRewards);

    private void OnDoneFiveLevelRewards(bool shown) => Answer("5Level", shown);

    private void CheckEpicReward() => Check("EpicReward", TechUI_EpicRewardMenu.Instance, OnDoneEpicReward);

    private void OnDoneEpicReward(bool shown) => Answer("Epic", shown);

    private static void Check(string name, IPostLevelMenu menu, Action<bool> onAnswer)
    {
        Trace($"Check {name}");
        menu.OpenMenu(onAnswer);
    }

    private void Answer(string name, bool shown)
    {
        Trace($"Done {name}");
        RunQueue(shown);
    }

    private void RunQueue(bool didAppear)
    {
        // A menu answers true only when it has closed, so this message and the closing one from
        // Done are queued together at that point.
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
        // Cleared before the call, so that a callback which opens the queue again keeps its new
        // callback.
        onDone = null;
        finished?.Invoke();
    }
}
