namespace Velto.Meta;

/// <summary>Pages of cells in a scroll view, filled when they are first shown.</summary>
public abstract class ShopPagedViewer : Component
{
    public required List<ShopItemPackViewer> PackViewers { get; init; }
    public required PagedScroll Snapper { get; init; }

    private bool didSetItems;

    public abstract void ViewItems();

    public virtual void ViewItem(ShopItem? item)
    {
        if (!IsActive) return;
        if (!didSetItems || item == null) ViewItems();
        didSetItems = true;
        if (item == null) return;

        var page = PackViewers.FindIndex(pack => pack.HasItem(item));
        if (page < 0) (item, page) = (PackViewers[0].FirstItem, 0);
        if (item == null) return;
        Snapper.StartingScreen = page;
        Snapper.Initialize();
        Select(item);
        Msg.QueueMsg(new Shop_ViewShopItem(item));
        item.OnButtonPressed();
    }

    public void OnViewShopItem(Shop_ViewShopItem viewed) => Select(viewed.Item);

    public void OnAppear(int page) => PackViewers[page].AppearOnScreen();

    public void OnDisappear(int page) => PackViewers[page].DisappearFromScreen();

    public void ResetItems() { }

    protected override void OnEnable() => Msg.AddListener<Shop_ViewShopItem>(OnViewShopItem);

    protected override void OnDisable() => Msg.RemoveListener<Shop_ViewShopItem>(OnViewShopItem);

    private void Select(ShopItem item) => PackViewers.ForEach(pack => pack.ViewShopItem(item));
}

/// <summary>The items of one slot, nine to a page.</summary>
public sealed class ShopTypeViewer : ShopPagedViewer
{
    private const int PageSize = 9;

    public required ShopItemType ShopItemType { get; init; }
    public bool RemoveSpecials { get; init; }
    public bool OnlySpecials { get; init; }
    public string SpecialName { get; init; } = "";

    public override void ViewItems()
    {
        var pages = ShopItemsHolder.Instance.GetItemsByType(ShopItemType).Where(Lists).OrderBy(item => item.ListingPriority).Chunk(PageSize);
        foreach (var (pack, items) in PackViewers.Zip(pages)) pack.SetItems(items, setEquipped: true);
    }

    public override void ViewItem(ShopItem? item)
    {
        base.ViewItem(item);

        // A seasonal skin has no cell here, and the last tab's item would stay on show.
        if (IsActive && item == null && !Lists(ShopItemsHolder.Instance.GetEquippedItem(ShopItemType, includeForced: true))) OnViewItmes();
    }

    public void OnViewItmes() => Msg.QueueMsg(new Shop_ViewItems(ShopItemType));

    private bool Lists(ShopItem item) =>
        item.Available && !(RemoveSpecials && item.Special) && (!OnlySpecials || item.Special && item.Tag == SpecialName);
}

/// <summary>One page of hand-picked items.</summary>
public sealed class ShopSpecialViewer : ShopPagedViewer
{
    public required List<ShopItem> Specials { get; init; }

    public override void ViewItems() => PackViewers[0].SetItems(Specials, setEquipped: true);
}

/// <summary>The two seasons, which share a tab.</summary>
public sealed class SpecialViewer : Component
{
    public required ShopSpecialViewer Christmas { get; init; }
    public required ShopSpecialViewer Halloween { get; init; }

    public void ViewItem(ShopItem? item)
    {
        // Both seasons are in sight at once, so both are filled, whichever holds the item.
        Halloween.ViewItem(null);
        Christmas.ViewItem(null);
        if (item?.Tag == "Halloween") Halloween.ViewItem(item);
        if (item?.Tag == "Christmas") Christmas.ViewItem(item);
    }
}

/// <summary>Lines up the pages of scroll views before they are first shown.</summary>
public sealed class ShopScrollInitializer : Component
{
    public required List<PagedScroll> Scrolls { get; init; }

    protected override void OnCreate() => Scrolls.ForEach(scroll => scroll.Initialize());
}
