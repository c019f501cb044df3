/*
 * Opens a set of pages on an item, leaving it to subclasses to decide in ViewItems what fills the
 * cells. ViewItem fills them if needed, finds the item's page, lines the scroll view up, then
 * marks, announces and presses the item. While enabled, the viewer also re-marks its cells on
 * Shop_ViewShopItem messages.
 */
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
        // A null item refills the cells each time, while a given item fills them just once and
        // later calls reuse them.
        if (!didSetItems || item == null) ViewItems();
        didSetItems = true;
        if (item == null) return;

        var page = PackViewers.FindIndex(pack => pack.HasItem(item));
        // An item with no cell here is replaced by the first item of the first page; if that cell
        // is empty too, nothing is selected.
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
