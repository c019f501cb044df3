namespace Velto.Meta;

/// <summary>One page of hand-picked items.</summary>
public sealed class ShopSpecialViewer : ShopPagedViewer
{
    public required List<ShopItem> Specials { get; init; }

    public override void ViewItems() => PackViewers[0].SetItems(Specials, setEquipped: true);

    public bool Holds(ShopItem item) => PackViewers[0].HasItem(item);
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

        // Filling the seasons selected the agent's skin if it is one of theirs. Otherwise the last tab's item would stay on show,
        // so the first of the seasons is shown; only shown, since pressing a skin that is owned would put it on.
        var worn = ShopItemsHolder.Instance.GetEquippedItem(ShopItemType.Skin, includeForced: true);
        if (item == null && !Halloween.Holds(worn) && !Christmas.Holds(worn) && Halloween.PackViewers[0].FirstItem is { } first)
        {
            Msg.QueueMsg(new Shop_ViewShopItem(first));
        }
    }
}
