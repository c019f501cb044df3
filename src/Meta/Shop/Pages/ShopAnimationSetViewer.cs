/*
 * Fills a page's cells with the moves of one set and keeps their marks and the set-complete button
 * up to date. When the pager turns to the page, AppearOnScreen leads to OnAppearOnScreen, which
 * starts listening for selections, fills the cells and checks the set. From then on a
 * Shop_ViewShopItem message refreshes both cells and button, until the page is turned away from or
 * disabled.
 */
namespace Velto.Meta;

/// <summary>The five moves of one set.</summary>
public sealed class ShopAnimationSetViewer : ShopOnAppearOnScreen
{
    public required Dictionary<ShopItemType, ShopItemViewer> Dictionary { get; init; }
    public required ShopItemSetType SetType { get; init; }

    public void ViewItems()
    {
        Log.Info($"{SetType}");
        var launch = Game.Current.Shared<Launch>();
        foreach (var item in ShopItemsHolder.Instance.GetSetItems(SetType).OrderBy(item => item.ListingPriority))
        {
            if (!Dictionary.TryGetValue(item.MyType, out var cell)) continue;
            cell.SetItem(item, setEquipped: true);
            // DidSelect is shared by the pages, so the first equipped move found on whichever page
            // is filled first sends the message, and later fills send none.
            if (launch.DidSelect || !item.IsEquipped()) continue;
            launch.DidSelect = true;
            Msg.QueueMsg(new Shop_ViewShopItem(item));
        }
    }

    public bool HasItem(ShopItem item) => Dictionary.Values.Any(cell => cell.MyItem == item);

    public void CheckSetComplete()
    {
        // A locked move of another set may still be selected, and keeps its offers.
        var offering = ShopDescription.Instance.MyItem?.IsUseable() == false;
        // With nothing selected, IsUseable yields null, which is not equal to false, so a complete
        // set still gets its button.
        if (!offering && ShopItemsHolder.Instance.IsSetComplete(SetType, withSkin: false)) ShopSetCompleteButton.Instance.EnableButton();
        else ShopSetCompleteButton.Instance.DisableButton();
    }

    public void OnSwipe(bool active)
    {
        Log.Info($"Active {SetType}");
        if (active) AppearOnScreen();
        else DisappearFromScreen();
    }

    public override void OnAppearOnScreen()
    {
        // Listening starts before ViewItems so that a selection queued there reaches this page
        // too.
        Msg.AddListener<Shop_ViewShopItem>(OnViewShopItem);
        ViewItems();
        CheckSetComplete();
    }

    public override void DisappearFromScreen() => Msg.RemoveListener<Shop_ViewShopItem>(OnViewShopItem);

    protected override void OnDisable()
    {
        DisappearFromScreen();
        ShopSetCompleteButton.Existing?.DisableButton();
    }

    private void OnViewShopItem(Shop_ViewShopItem viewed)
    {
        Log.Info($"View {SetType}");
        foreach (var cell in Dictionary.Values) cell.ViewShopItem(viewed.Item);

        // The description, which heard this message first, has just hidden the mark.
        CheckSetComplete();
    }

    private sealed class Launch
    {
        public bool DidSelect { get; set; }
    }
}
