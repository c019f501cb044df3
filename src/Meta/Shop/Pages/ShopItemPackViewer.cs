/*
 * Deals a list of items out to the cells under one panel, and passes selections and searches on to
 * those cells.
 */
namespace Velto.Meta;

/// <summary>One page of cells.</summary>
public sealed class ShopItemPackViewer : ShopOnAppearOnScreen
{
    /// <summary>Its children are the cells.</summary>
    public required SceneObject ContentPanel { get; init; }

    /// <summary>
    /// Collected on first use and then kept, so children added to the panel later are not picked
    /// up.
    /// </summary>
    private ShopItemViewer[] Cells => field ??= [.. ContentPanel.Children.Select(cell => cell.Require<ShopItemViewer>())];

    public ShopItem? FirstItem => Cells[0].MyItem;

    public void SetItems(IReadOnlyList<ShopItem> items, bool setEquipped)
    {
        for (var i = 0; i < Cells.Length; i++)
        {
            // With 7 items and 9 cells, cells 0 to 6 are shown and the last two switched off;
            // items beyond the last cell are dropped.
            Cells[i].Owner.SetActive(i < items.Count);
            Cells[i].SetItem(items.ElementAtOrDefault(i), setEquipped);
        }
    }

    public void ViewShopItem(ShopItem? item)
    {
        foreach (var cell in Cells) cell.ViewShopItem(item);
    }

    public bool HasItem(ShopItem item) => Array.Exists(Cells, cell => cell.MyItem == item);
}
