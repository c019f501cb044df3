namespace Velto.Meta;

/// <summary>What both forms of the chest share: turns of three keys, and up to two videos for another turn.</summary>
public abstract class ChestVisit<T> : Singleton<T> where T : ChestVisit<T>
{
    private const int MostVideos = 2;

    public required SceneObject ViewObject { get; init; }
    public required List<KeyedChest> Chests { get; init; }
    public required SceneObject TripleKeyPanel { get; init; }
    public required SceneObject WatchAdForMorePanel { get; init; }
    public required ChestUITripleKeyPanel KeyPanel { get; init; }
    public required ChestUIRewards Rewards { get; init; }
    public required Image BestRewardImage { get; init; }
    public required RvVideo RvVideo { get; init; }

    private int keysLeft;

    public int WatchAdCount { get; private set; }
    public Reward BestReward { get; private set; } = null!;

    protected Action? OnDone { get; private set; }
    protected bool CanWatchAnother => WatchAdCount < MostVideos;

    public virtual Reward GetReward() => Rewards.GetReward(WatchAdCount);

    /// <summary>
    /// Spends a key. The first turn's are the player's own, and leave the store one by one, each in the frame that gives
    /// its prize; a video's keys were never stored, so leaving in its turn loses only the chests not yet opened.
    /// </summary>
    public void OpenedCard()
    {
        if (WatchAdCount == 0) KeysManager.SpendKey();
        KeyPanel.RemoveKey(--keysLeft);
        if (keysLeft > 0) return;
        Chests.ForEach(chest => chest.MakeOpenable(false));
        OnKeysSpent();
    }

    public void OnAdWatched()
    {
        Msg.QueueMsg(new Key_AnotherThreeKeysMsg(++WatchAdCount));
        Initialize();
    }

    public virtual void OnNoThanks()
    {
        WatchAdForMorePanel.SetActive(false);
        Msg.QueueMsg(new Key_NoThanksMsg(WatchAdCount));
    }

    protected override void OnStart() => Msg.AddListener<Chest_OpenMenuMsg>(OnOpenChestMenu);

    protected virtual void OnOpenChestMenu(Chest_OpenMenuMsg visit)
    {
        Msg.QueueMsg(new Key_OpenChestMenu(KeysManager.OpenCount));
        OnDone = visit.OnDone;
        Rewards.SetRewards(visit.Rewards);
        BestReward = Rewards.GetBestReward();
        BestRewardImage.Sprite = BestReward.GetIcon();
    }

    /// <summary>Starts a turn, in which the chests of earlier turns can be opened again.</summary>
    protected void Initialize()
    {
        keysLeft = KeysManager.FullSet;
        TripleKeyPanel.SetActive(true);
        WatchAdForMorePanel.SetActive(false);
        RvVideo.Initialize(OnAdWatched, OnNoThanks);
        Chests.ForEach(chest => chest.MakeOpenable(true));
        KeyPanel.Refill();
    }

    protected abstract void OnKeysSpent();
}
