namespace Velto.Meta;

/// <summary>Decides after a level whether to lend a locked item or to offer the lent one for good, and keeps the loan.</summary>
public sealed class ShopTryout : Singleton<ShopTryout>
{
    private const string TryOffer = "ShopTryout_Try";
    private const string ClaimOffer = "ShopTryout_Claim";

    private static readonly StoredInt Skipped = new("ShopTryout_SkippedCount");
    private static readonly StoredBool Forcing = new("ShopTryout_ForcingItem");
    private static readonly StoredString ItemName = new("ShopTryout_ItemName");

    public List<ShopItem> InitialItems { get; init; } = [];

    private ShopItem? candidate;

    public static bool FreeTry => Settings.Get<bool>("ShopTryout_FreeTry_Enabled");

    public bool ShouldOpenTryoutMenu { get; private set; }
    public bool ShouldOpenClaimMenu { get; private set; }
    public bool ShouldOpenMenu => ShouldOpenTryoutMenu || ShouldOpenClaimMenu;
    public int SkippedCount { get => Skipped.Value; private set => Skipped.Value = value; }
    public bool ForcingItem { get => Forcing.Value; private set => Forcing.Value = value; }
    public string TryOutItemName { get => ItemName.Value; private set => ItemName.Value = value; }

    private static ShopItemsHolder Inventory => ShopItemsHolder.Instance;
    private ShopItem? TriedItem => ForcingItem ? Inventory.GetItemByName(TryOutItemName) : null;

    public void OnGameEnded(Game_GameEnded ended)
    {
        // A lent item that has been bought or won since, or no longer exists, leaves nothing to keep.
        if (ForcingItem && TriedItem?.IsUseable() != false) Clear();

        var firstAppear = Settings.Get<int>("ShopTryout_FirstAppear");
        if (!AdsManager.Instance.RewardedAdAvailable() || GameManager.CurrentLevel < firstAppear) return;

        // The try-out comes before the fifth level's reward in the queue, and would push it out. The reward is promised
        // for every fifth level and comes on its first attempt only, so the try-out waits for the next level end; its draw is still made.
        var standAside = LevelRewards.IsDue;
        ShouldOpenClaimMenu = ForcingItem && !standAside;
        if (ForcingItem || GetShopItem() == null) return;
        ShouldOpenTryoutMenu = Settings.Get<bool>("ShopTryout_ShowOnLose") ? !ended.Success && !standAside : CountLevelEnd(firstAppear, standAside);
    }

    /// <summary>This level's candidate for a try.</summary>
    public ShopItem? GetShopItem()
    {
        if (candidate?.IsUseable() == false) return candidate;
        return candidate = Inventory.GetRandomLockedItem(removeCantBeRandomUnlocked: true, priority: true);
    }

    /// <summary>The item on offer: the lent one, or else the candidate.</summary>
    public ShopItem? GetTryOutItem()
    {
        if (TriedItem is { } tried) return tried;
        if (ForcingItem) Clear();
        return GetShopItem();
    }

    public void ClaimedTryItem(ShopItem item, bool free)
    {
        (ForcingItem, TryOutItemName) = (true, item.Name);
        Inventory.AddForceItem(item);
        Msg.QueueMsg(free ? new Shop_Tryout_FreeTryClaimed(item) : new Shop_Tryout_TryClaimed(item));
        AnnounceTryClosed(free);
        item.OnRewarded(TryOffer);
    }

    public void RejectedTryItem(ShopItem item)
    {
        Msg.QueueMsg(FreeTry ? new Shop_Tryout_FreeTryDeclined(item) : new Shop_Tryout_TryDeclined(item));
        AnnounceTryClosed(FreeTry);
        item.OnDeclined(TryOffer);
    }

    public void ClaimedGetItem(ShopItem item)
    {
        ClearForcedItem(item);
        TryOutItemName = "";
        item.TryOutClaim();
        Msg.QueueMsg(new Shop_Tryout_ClaimClaimed(item));
        item.OnRewarded(ClaimOffer);
        AnnounceClaimClosed();
    }

    public void RejectedClaimItem(ShopItem item)
    {
        ClearForcedItem(item);
        Msg.QueueMsg(new Shop_Tryout_ClaimDeclained(item));
        item.OnDeclined(ClaimOffer);
        AnnounceClaimClosed();
    }

    public void ClearForcedItem(ShopItem item)
    {
        ForcingItem = false;
        Inventory.RemoveForceItem(item);
    }

    /// <summary>Ends the loan, and frees its slot, which nothing else would.</summary>
    public void Clear()
    {
        if (TriedItem is { } tried) ClearForcedItem(tried);
        (ForcingItem, TryOutItemName) = (false, "");
    }

    protected override void OnStart()
    {
        if (Settings.Get<bool>("Shop_Tryout_Enabled")) Msg.AddListener<Game_GameEnded>(OnGameEnded);
    }

    private static void AnnounceTryClosed(bool free) =>
        Msg.QueueMsg(new OneMenu_MenuClosed(free ? "Menu ShopTryout_FreeTry Closed" : "Menu ShopTryout_Try Closed"));

    private static void AnnounceClaimClosed() => Msg.QueueMsg(new OneMenu_MenuClosed("Menu ShopTryout_Claim Closed"));

    /// <summary>True when enough level ends have gone by for another offer; one that stands aside stays due.</summary>
    private bool CountLevelEnd(int firstAppear, bool standAside)
    {
        var freq = Settings.Get<int>("ShopTryout_Freq");
        var due = GameManager.CurrentLevel == firstAppear || SkippedCount >= freq;
        SkippedCount = !due ? SkippedCount + 1 : standAside ? freq : 0;
        return due && !standAside;
    }
}
