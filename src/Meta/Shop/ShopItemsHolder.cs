/*
 * Loads the items at creation, sorts them by slot and by set, and lays the saved slots over the
 * authored defaults. Equipping goes through EquipItem, which swaps the slot, saves and queues the
 * messages that the screens follow. Forced items live in a second table that hides the equipped
 * ones without replacing them. The random draws share one memory, previousRandoms, which is not
 * saved.
 */
namespace Velto.Meta;

/// <summary>The inventory: every item, the one equipped in each slot, and the ones that a try-out has forced on.</summary>
public sealed class ShopItemsHolder : PersistentSingleton<ShopItemsHolder>, IEquipment, IDataChecked
{
    private static readonly StoredSlots SavedItems = new("SavedItems");
    private static readonly StoredSlots ForcedItems = new("ForcedItems");

    public required IReadOnlyList<ShopItem> Items { get; init; }
    public IReadOnlyList<ShopItem> DebugItems { get; init; } = [];

    /// <summary>Authored with the default item of every slot.</summary>
    public required Dictionary<ShopItemType, ShopItem> EquippedItems { get; init; }

    /// <summary>
    /// Shared by every draw, whichever overload makes it, so an item drawn by one is passed over by
    /// the others.
    /// </summary>
    private readonly List<ShopItem> previousRandoms = [];
    private readonly Dictionary<ShopItemType, ShopItemList> shopItemList = [];
    private readonly Dictionary<ShopItemSetType, ShopItemList> shopItemSets = [];
    private Dictionary<string, ShopItem> itemNames = [];
    private Dictionary<ShopItemType, ShopItem> forcedItems = [];

    /// <summary>
    /// A forced item wins only if the caller asks for it. Every slot must have an entry in
    /// EquippedItems, or the lookup throws.
    /// </summary>
    public ShopItem GetEquippedItem(ShopItemType itemType, bool includeForced) =>
        includeForced && forcedItems.TryGetValue(itemType, out var forced) ? forced : EquippedItems[itemType];

    public Template ViewOf(ShopItemType slot) => GetEquippedItem(slot, includeForced: true).ViewObject;

    public void EquipItem(ShopItem item)
    {
        // Nothing to swap or save, but the slot's view is still told to refresh.
        if (EquippedItems[item.MyType] == item)
        {
            Msg.QueueMsg(new Shop_ViewItems(item.MyType));
            return;
        }
        // Must come before the slot is overwritten, while the old item can still be reached.
        EquippedItems[item.MyType].UnEquip();
        EquippedItems[item.MyType] = item;
        SaveEquippedItems();
        Msg.QueueMsg(new Shop_ViewShopItem(item));
        Msg.QueueMsg(new Shop_NewItemEquipped(item));
    }

    public void AddForceItem(ShopItem item)
    {
        // The first forced item keeps the slot; a later one for the same slot is ignored until
        // RemoveForceItem frees it.
        if (forcedItems.TryAdd(item.MyType, item)) Save();
    }

    /// <summary>Frees the item's slot, whichever item is forced into it.</summary>
    public void RemoveForceItem(ShopItem item)
    {
        forcedItems.Remove(item.MyType);
        Save();
    }

    /// <summary>
    /// Null for an unknown name, which lets StoredSlots drop saved entries whose item no longer
    /// exists.
    /// </summary>
    public ShopItem? GetItemByName(string name) => itemNames.GetValueOrDefault(name);

    public IReadOnlyList<ShopItem> GetItemsByType(ShopItemType type) => ListOf(shopItemList, type).List;

    public IReadOnlyList<ShopItem> GetSetItems(ShopItemSetType set) => ListOf(shopItemSets, set).List;

    /// <summary>
    /// Without withSkin a locked skin is forgiven: a set with two owned moves and a locked skin is
    /// complete for false, but not for true. A set with no items counts as complete.
    /// </summary>
    public bool IsSetComplete(ShopItemSetType set, bool withSkin) =>
        GetSetItems(set).All(item => item.IsUseable() || !withSkin && item.MyType == ShopItemType.Skin);

    /// <summary>
    /// With false, every locked item is returned, also those that may not be given at random.
    /// </summary>
    public List<ShopItem> GetLockedItems(bool removeCantBeRandomUnlocked) =>
        Where(item => !item.IsUseable() && (item.CanBeRandomRewarded || !removeCantBeRandomUnlocked));

    public List<ShopItem> GetAllUsableItems() => Where(item => item.IsUseable());

    public List<ShopItem> GetAllUsableItems(ShopItemType type) => Where(item => item.IsUseable() && item.MyType == type);

    /// <summary>How many locked items the wallet could pay for.</summary>
    public int CanBuyItems() => Items.Count(item => !item.IsUseable() && item.CanBeBought && item.CanBuy());

    /// <summary>A locked item that no draw of this run has given yet.</summary>
    public ShopItem? GetRandomLockedItem(bool removeCantBeRandomUnlocked, bool priority)
    {
        var candidates = GetLockedItems(removeCantBeRandomUnlocked);
        // Narrows the choice to priority items only while some are still locked; otherwise all
        // candidates stay in.
        if (priority && candidates.Exists(item => item.IsPriority)) candidates.RemoveAll(item => !item.IsPriority);
        return Draw(candidates);
    }

    /// <summary>A locked item of a slot. When all have been drawn, earlier draws are forgotten.</summary>
    public ShopItem? GetRandomLockedItem(ShopItemType type, bool removeCantBeRandomUnlocked)
    {
        var candidates = GetLockedItems(removeCantBeRandomUnlocked).FindAll(item => item.MyType == type);
        // The whole memory is cleared, other slots included. An empty list is excluded because
        // TrueForAll holds for it and would wipe the memory for nothing.
        if (candidates.Count > 0 && candidates.TrueForAll(previousRandoms.Contains)) previousRandoms.Clear();
        return Draw(candidates);
    }

    /// <summary>Draws for each slot and picks one of those. Only items that may be given at random take part, whatever the flag.</summary>
    public ShopItem? GetRandomLockedItem(IReadOnlyList<ShopItemType> types, bool flag)
    {
        // Each slot's draw is remembered, also those not picked in the end. Slots with nothing to
        // give yield null, which OfType removes.
        var drawn = types.Select(type => GetRandomLockedItem(type, removeCantBeRandomUnlocked: true)).OfType<ShopItem>().ToList();
        return drawn.Count == 0 ? null : drawn.GetRandom();
    }

    public void UnlockEverything(bool withSpecial)
    {
        // Where copies its matches into a list first, so items that become owned during the loop
        // do not disturb it.
        foreach (var item in Where(item => !item.IsUseable() && (withSpecial || !item.Special))) item.Reward(doAnimation: false);
    }

    public void SaveEquippedItems() => Save();

    public void Save()
    {
        SavedItems.Write(EquippedItems);
        ForcedItems.Write(forcedItems);
    }

    /// <summary>
    /// Names are keys in the save and in itemNames, where a duplicate would throw. With no
    /// duplicate, FirstOrDefault gives an empty pair whose null Key fails the pattern, and the
    /// slots are checked next.
    /// </summary>
    string? IDataChecked.FindFault() =>
        Items.CountBy(item => item.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice ? $"two items are named '{twice}'"
        : !Enum.GetValues<ShopItemType>().All(EquippedItems.ContainsKey) ? "every slot needs a default item"
        : null;

    protected override void OnCreate()
    {
        itemNames = Items.ToDictionary(item => item.Name);
        foreach (var item in Items)
        {
            ListOf(shopItemList, item.MyType).Add(item);
            ListOf(shopItemSets, item.MySetType).Add(item);
            item.Initialize();
        }
        // Saved entries replace defaults one by one, so a slot with no valid entry keeps its
        // authored item.
        foreach (var (slot, item) in SavedItems.Read(GetItemByName)) EquippedItems[slot] = item;
        forcedItems = ForcedItems.Read(GetItemByName);
        // Has to follow Initialize, which clears every Equipped flag, and the saved slots, which
        // decide who is equipped.
        foreach (var item in EquippedItems.Values) item.SimpleEquip();
        // Writes both tables, so it must wait until the forced items are read, or it would
        // overwrite them with an empty table.
        SaveEquippedItems();
    }

    /// <summary>
    /// Creates a missing list on first request, so a slot or set without items gives an empty list
    /// and not an error.
    /// </summary>
    private static ShopItemList ListOf<TKey>(Dictionary<TKey, ShopItemList> table, TKey key) where TKey : notnull =>
        table.GetValueOrDefault(key) ?? (table[key] = new());

    private List<ShopItem> Where(Func<ShopItem, bool> test) => [.. Items.Where(test)];

    private ShopItem? Draw(List<ShopItem> candidates)
    {
        // Shortens the caller's list in place, so pass one made for this draw. Null means that
        // nothing undrawn is left.
        candidates.RemoveAll(previousRandoms.Contains);
        if (candidates.Count == 0) return null;
        previousRandoms.Add(candidates.GetRandom());
        return previousRandoms[^1];
    }
}

/// <summary>The items of one slot or one set, in listing order.</summary>
public sealed class ShopItemList
{
    public List<ShopItem> List { get; } = [];

    /// <summary>
    /// Appends, so the order is that of the holder's Items.
    /// </summary>
    public void Add(ShopItem item) => List.Add(item);
}
