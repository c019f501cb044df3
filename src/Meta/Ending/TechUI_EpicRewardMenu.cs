/*
 * Draws a random locked item, and offers it when CanOpen allows the level; otherwise the queue
 * hears false at once. Two stored values carry the vault rule across sessions: the start of a
 * vault visit records the level and clears the used flag, and Offer sets the flag. Either outcome
 * of the video ends in Done, which hides the view and answers true.
 */
namespace Velto.Meta;

/// <summary>Offers a locked item for a video: on authored levels, and after those once for each visit to the vault.</summary>
public sealed class TechUI_EpicRewardMenu : Singleton<TechUI_EpicRewardMenu>, IPostLevelMenu
{
    private const string From = "Epic_Reward";
    private const int LevelsAfterVault = 2;

    private static readonly StoredInt DecipherLevel = new("EpicReward_DecipherLevel", -1);
    private static readonly StoredBool DecipherLevelUsed = new("EpicReward_DecipherLevelUsed");

    public required SceneObject ViewObject { get; init; }
    public required Image RewardImage { get; init; }
    public required Text RewardTitle { get; init; }
    public required Shop_Arrows Arrows { get; init; }
    public required RvVideo RvVideo { get; init; }

    /// <summary>In ascending order.</summary>
    public required IReadOnlyList<int> Levels { get; init; }

    private Action<bool>? onDone;

    /// <summary>
    /// The item drawn last, kept even when the level did not allow the offer; null when none was
    /// drawn.
    /// </summary>
    public ShopItem? Reward { get; private set; }

    public bool CanOpen(ShopItem? item)
    {
        var level = GameManager.CurrentLevel;
        // Levels must not be empty, because its last entry is read here. With 20 as the last
        // authored level and a visit at level 25, the offer is due from level 27 until it is used.
        // Before a first visit the stored -1 already satisfies the gap from level 1 on, so only
        // the other two conditions hold the offer back.
        var vaultOffer = level >= Levels[^1] && level - DecipherLevel.Value >= LevelsAfterVault && !DecipherLevelUsed.Value;
        return item != null && (Levels.Contains(level) || vaultOffer);
    }

    public void OpenMenu(Action<bool> onDone)
    {
        this.onDone = onDone;
        Reward = ShopItemsHolder.Instance.GetRandomLockedItem(removeCantBeRandomUnlocked: true, priority: true);
        if (Reward is { } item && CanOpen(item)) Offer(item);
        else onDone(false);
    }

    protected override void OnStart() => Msg.AddListener<Decipher_StartedMsg>(OnDecipherStarted);

    private static void OnDecipherStarted() => (DecipherLevel.Value, DecipherLevelUsed.Value) = (GameManager.CurrentLevel, false);

    private void Offer(ShopItem item)
    {
        Msg.QueueMsg(new OneMenu_MenuOpened("Menu EpicReward Opened"));
        Msg.QueueMsg(new EpicReward_OpenMsg());
        // Set as soon as the offer is shown, so a refusal uses it up too. An offer on an authored
        // level also spends the one owed for a vault visit.
        DecipherLevelUsed.Value = true;
        ViewObject.SetActive(true);
        RewardImage.Sprite = item.Icon;
        RewardTitle.Value = item.RewardName;
        Arrows.EnableShopArrows(item.MyType);
        RvVideo.Initialize(() => OnWatchedRV(item), () => OnDeclinedRv(item), null);
        item.OnDisplayed(From);
    }

    private void OnWatchedRV(ShopItem item)
    {
        item.Reward(doAnimation: false);
        item.OnRewarded(From);
        Msg.QueueMsg(new EpicReward_ClaimedMsg(item));
        Done();
    }

    private void OnDeclinedRv(ShopItem item)
    {
        item.OnDeclined(From);
        Msg.QueueMsg(new EpicReward_DeclinedMsg(item));
        Done();
    }

    private void Done()
    {
        Msg.QueueMsg(new OneMenu_MenuClosed("Menu EpicReward Closed"));
        // The view may have been destroyed by the time the video answers; the queue must still get
        // its callback.
        if (ViewObject.IsAlive) ViewObject.SetActive(false);
        onDone?.Invoke(true);
    }
}
