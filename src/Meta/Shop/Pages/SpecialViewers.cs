namespace Velto.Meta;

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
