/*
 * Opens the tab of moves on a given item by turning the pager to the page that holds it and
 * announcing the selection.
 */
namespace Velto.Meta;

/// <summary>The tab of moves: a page for each set.</summary>
public sealed class ShopAnimationViewer : Component
{
    public required List<ShopAnimationSetViewer> SetViewers { get; init; }
    public required TiledScrolled Scroller { get; init; }

    private bool didInitialize;

    public void ViewItem(ShopItem? item)
    {
        // Pages are filled before the search below, since HasItem looks at the cells, which are
        // empty until then.
        if (!didInitialize) SetViewers.ForEach(page => page.ViewItems());
        didInitialize = true;
        if (item == null) return;
        if (SetViewers.FindIndex(page => page.HasItem(item)) is >= 0 and var holder) Scroller.SetIndex(holder);
        Msg.QueueMsg(new Shop_ViewShopItem(item));
    }
}
