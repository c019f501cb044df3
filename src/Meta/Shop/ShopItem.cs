/*
 * Holds an item's authored terms beside the player's saved progress on it. Buying, watching videos
 * and rewards each set a flag of their own, and IsUseable joins these into ownership. Gaining an
 * item also equips it through ShopItemsHolder, which keeps the slots and saves them apart from the
 * flags. Load must run before the flags mean anything, and the holder marks the equipped items
 * after it. The screens learn of changes through queued messages.
 */
namespace Velto.Meta;

/// <summary>The set that an item belongs to.</summary>
public enum ShopItemSetType { Agent, Ballerina, Spidey, Ninja, None }

/// <summary>What an item's view object is.</summary>
public enum ShopItemPrefabType { Skin, Trail, Animation }

/// <summary>A skin, trail or evasion move: how it is shown, how it is earned, and whether the player owns it.</summary>
public sealed class ShopItem : Asset
{
    /// <summary>For lists and captions; <see cref="Asset.Name"/> is the item's identity in the save.</summary>
    public string ShortName { get => field ?? DisplayName; init; }
    public string RewardName { get => field ?? DisplayName; init; }

    /// <summary>Unless one is authored, a picture taken of the item itself.</summary>
    public Sprite Icon { get => field ??= new(Name, ShopItemDisplay.Portray(this)); init; }
    public required Template ViewObject { get; init; }
    public ShopItemPrefabType ViewType { get; init; }
    public required ShopItemDisplay ShopItemDisplay { get; init; }
    public bool ShowDisplayName { get; init; } = true;
    /// <summary>
    /// Falls back to the item's name. ShortName and RewardName fall back to this in turn, so one
    /// authored name can serve for all.
    /// </summary>
    public string DisplayName { get => field ?? Name; init; }
    public bool ShowDescription { get; init; } = true;
    public string Description { get; init; } = "";
    public required ShopItemType MyType { get; init; }
    public ShopItemSetType MySetType { get; init; } = ShopItemSetType.None;
    public bool Given { get; init; }
    public bool Available { get; init; } = true;
    public int ListingPriority { get; init; }
    public bool Special { get; init; }
    public string Tag { get; init; } = "";

    // The terms of sale, which the layout test rewrites.
    public bool CanBeBought { get; set; }
    public string CantBeBoughtText { get; set; } = "";
    public ResourceType BuyResource { get; init; }
    public int BuyPrice { get; set; }
    public bool IsPriority { get; set; }
    public bool CanBeRandomRewarded { get; set; }
    public bool CanWatchRVToCollect { get; set; }
    /// <summary>
    /// A term of the offer, not progress: the item is earned by watching RvCount videos.
    /// RvCompleted tells whether that has happened.
    /// </summary>
    public bool RvCollected { get; set; }
    public int RvCount { get; set; }

    public bool Bought { get; private set; }
    public bool Rewarded { get; private set; }
    public bool Refunded { get; private set; }
    public int RvWatched { get; private set; }
    public bool RvCompleted { get; private set; }
    public bool Equipped { get; private set; }

    /// <summary>
    /// The key is built from the name: an item named "Blue" counts under "Blue RvWatched". Renaming
    /// an item cuts it off from its saved progress.
    /// </summary>
    private StoredInt StoredVideos => new($"{Name} RvWatched");

    public void Initialize() => Load();

    public void Load()
    {
        Bought = Flag("Bought").Value;
        Rewarded = Flag("Rewarded").Value;
        Refunded = Flag("Refunded").Value;
        RvCompleted = Flag("RvCompleted").Value;
        RvWatched = StoredVideos.Value;
        // Not stored with the item. The holder's slot table decides, and its OnCreate marks the
        // equipped items after loading them.
        Equipped = false;
    }

    public void Save()
    {
        Flag("Bought").Value = Bought;
        Flag("Rewarded").Value = Rewarded;
        Flag("Refunded").Value = Refunded;
        Flag("RvCompleted").Value = RvCompleted;
        StoredVideos.Set(RvWatched);
    }

    public string GetName() => ShortName;

    /// <summary>
    /// Any one reason is enough. Given is authored and never saved, while the other four come from
    /// the save.
    /// </summary>
    public bool IsUseable() => Given || Rewarded || Bought || Refunded || RvCompleted;

    public bool CanBuy() => ResourceManager.Instance.HasResource(BuyResource, BuyPrice);

    /// <summary>
    /// Asks the holder's slot table instead of the Equipped flag, and ignores items forced on by a
    /// try-out.
    /// </summary>
    public bool IsEquipped() => ShopItemsHolder.Instance.GetEquippedItem(MyType, includeForced: false) == this;

    public string GetTitleText() => ViewType switch
    {
        ShopItemPrefabType.Skin => "AGENT",
        ShopItemPrefabType.Trail => "Trail",
        ShopItemPrefabType.Animation => "Action",
        _ => "",
    };

    public void Buy()
    {
        // A second press of the buy button finds the item owned.
        if (IsUseable()) return;
        // An item that is not for sale gets that warning even when the wallet would cover its
        // price.
        if (!CanBeBought || !CanBuy())
        {
            WarningText.CreateWarningText(CanBeBought ? "Not Enough Resources!!!" : "Cant Be Bought!!!");
            return;
        }
        // Set before the cash is removed, so whoever hears of the wallet change already finds the
        // item owned.
        Bought = true;
        ResourceManager.Instance.RemoveResource(BuyResource, BuyPrice);
        Equip();
        // Equip saves only the slots; the Bought flag needs this call.
        Save();
        Msg.QueueMsg(new Shop_NewItemBoughtMsg(this));
    }

    /// <summary>
    /// A press on an owned item wears it, and on a locked one asks for it to be viewed.
    /// </summary>
    public void OnButtonPressed()
    {
        if (IsUseable()) Equip();
        else Msg.QueueMsg(new Shop_BuyItemView(this));
    }

    /// <summary>One video was enough to collect the item.</summary>
    public void RVCollected()
    {
        Msg.QueueMsg(new Shop_RVCollected(this));
        // Reward marks and saves the item, so no further Save is needed. Without the animation the
        // shop is not opened again.
        Reward(doAnimation: false);
        Equip();
    }

    /// <summary>One more video toward <see cref="RvCount"/>.</summary>
    public void OnRvWatched()
    {
        RvWatched++;
        Msg.QueueMsg(new Shop_RVWatched(this));
        // With an RvCount of 3, videos one and two show the item again, so that the next video is
        // offered, and the third completes it. A count of 0 or 1 completes on the first.
        if (RvWatched < RvCount)
        {
            Msg.QueueMsg(new Shop_ViewShopItem(this));
        }
        else
        {
            RvCompleted = true;
            Msg.QueueMsg(new Shop_RVCompleted(this));
            Equip();
        }
        // Runs on both branches, so a partial count also survives a restart.
        Save();
    }

    public void TryOutClaim()
    {
        Reward(doAnimation: true);
        Equip();
    }

    /// <summary>Makes the item the player's own. Its animation is the shop, opened on it.</summary>
    public void Reward(bool doAnimation, Action<float>? onDone = null)
    {
        Rewarded = true;
        Save();
        // Called once the reward is saved and before the shop opens, always with 0.
        onDone?.Invoke(0);
        if (doAnimation) ShopManager.Instance.OpenShop(this, mainMenu: false);
    }

    public void Equip()
    {
        // The holder clears the flag of the item it replaces but does not set it on the new one,
        // so both steps are needed.
        SimpleEquip();
        ForceEquip();
    }

    public void ForceEquip() => ShopItemsHolder.Instance.EquipItem(this);

    public void SimpleEquip() => Equipped = true;

    public void UnEquip() => Equipped = false;

    public void OnDisplayed(string from) => Msg.QueueMsg(new Reward_Shop_Displayed(from, this));

    public void OnRewarded(string from) => Msg.QueueMsg(new Reward_Shop_Rewarded(from, this));

    public void OnDeclined(string from) => Msg.QueueMsg(new Reward_Shop_Declined(from, this));

    private StoredBool Flag(string what) => new($"{Name} {what}");
}
