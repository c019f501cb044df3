/*
 * Shows one item's icon, ownership marks and video count, and passes presses on to the item.
 * SetItem binds the item and draws it unselected; ViewShopItem then redraws the marks whenever a
 * selection is passed down from the page. The icon comes later, from Update, once framesToIcon has
 * run down.
 */
namespace Velto.Meta;

/// <summary>One item's cell.</summary>
public sealed class ShopItemViewer : ShopOnAppearOnScreen
{
    public required Image ShopImage { get; init; }
    public required SceneObject BoughtNotSelected { get; init; }
    public required SceneObject BoughtSelected { get; init; }
    public required SceneObject NotLockedNotSelected { get; init; }
    public required SceneObject LockedNotSelected { get; init; }
    public required SceneObject LockedSelected { get; init; }
    public required SceneObject RvCollected { get; init; }
    public required Text RvCountText { get; init; }

    private int framesToIcon;

    public ShopItem? MyItem { get; private set; }

    public void SetItem(ShopItem? item, bool setEquipped)
    {
        if (item == null) return;
        // The wait grows with the cell's place among its siblings: the first waits 1 frame, the
        // third 3. The test must precede the assignment to MyItem, so that refilling with the same
        // item does not restart the wait.
        if (MyItem != item) framesToIcon = 1 + Owner.Parent!.Children.TakeWhile(sibling => sibling != Owner).Count();
        MyItem = item;
        SetState(selected: false);
        if (setEquipped && ShopItemsHolder.Instance.GetEquippedItem(item.MyType, includeForced: true) == item) item.OnButtonPressed();
    }

    public void SetState(bool selected)
    {
        if (MyItem is not { } item) return;
        var (owned, equipped) = (item.IsUseable(), item.IsEquipped());
        // Exactly one of the next five marks is on. Ownership decides first, so an equipped item
        // that is not useable still shows as locked, and an owned one that is not equipped looks
        // the same selected or not.
        BoughtNotSelected.SetActive(owned && equipped && !selected);
        BoughtSelected.SetActive(owned && equipped && selected);
        NotLockedNotSelected.SetActive(owned && !equipped);
        LockedNotSelected.SetActive(!owned && !selected);
        LockedSelected.SetActive(!owned && selected);
        RvCollected.SetActive(!owned && item.RvCollected);
        RvCountText.Value = $"{item.RvWatched}/{item.RvCount}";
    }

    public void ViewShopItem(ShopItem? selectedItem) => SetState(selectedItem == MyItem);

    public void OnButtonPressed() => MyItem?.OnButtonPressed();

    // An icon is rendered when it is first shown. Dealing a page's out one a frame spreads that cost.
    protected override void Update()
    {
        if (framesToIcon > 0) framesToIcon--;
        else ShopImage.Sprite = MyItem?.Icon;
    }
}
