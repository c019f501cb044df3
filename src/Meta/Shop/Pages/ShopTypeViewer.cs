namespace Velto.Meta;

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
        var pages = ShopItemsHolder.Instance.GetItemsByType(ShopItemType)
            .Where(Lists).OrderBy(item => item.ListingPriority).Chunk(PageSize);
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
