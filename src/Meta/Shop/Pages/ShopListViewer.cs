/*
 * Shows skins on pages whose items are authored in Data, and scrolls to the page of the selected
 * one. ViewItem opens the list on an item, refilling the cells, marking the item and pressing it.
 * While enabled, the viewer also follows Shop_ViewShopItem messages, which mark and scroll but do
 * not press.
 */
namespace Velto.Meta;

/// <summary>A page and the items on it.</summary>
public sealed class ShopListViewerData
{
    public required ShopItemPackViewer Viewer { get; init; }
    public required List<ShopItem> Items { get; init; }
}

/// <summary>Authored pages of skins, one for each rarity.</summary>
public sealed class ShopListViewer : Component
{
    public required List<ShopListViewerData> Data { get; init; }
    public required PagedScroll Snapper { get; init; }

    public void ViewItems(bool setEquipped) => Data.ForEach(page => page.Viewer.SetItems(page.Items, setEquipped));

    public void ViewItem(ShopItem? item)
    {
        if (!IsActive) return;
        item ??= ShopItemsHolder.Instance.GetEquippedItem(ShopItemType.Skin, includeForced: true);
        // Filling comes before marking because SetItem draws a cell unselected. The equipped skin
        // is not pressed here, since the chosen item is pressed below.
        ViewItems(setEquipped: false);
        Log.Info("ITEM Before settings item");
        ViewShopItem(item);
        item.OnButtonPressed();
    }

    public void ViewShopItem(ShopItem item)
    {
        Log.Info($"ITEM {item.Name}");
        Data.ForEach(page => page.Viewer.ViewShopItem(item));
        var holder = Data.FindIndex(page => page.Items.Contains(item));
        // An item on none of these pages, such as a move, clears the marks but leaves the scroll
        // where it is.
        if (holder < 0) return;
        Snapper.StartingScreen = holder;
        Snapper.GoToScreen(holder);
    }

    public void OnViewShopItem(Shop_ViewShopItem viewed) => ViewShopItem(viewed.Item);

    protected override void OnEnable() => Msg.AddListener<Shop_ViewShopItem>(OnViewShopItem);

    protected override void OnDisable() => Msg.RemoveListener<Shop_ViewShopItem>(OnViewShopItem);
}
