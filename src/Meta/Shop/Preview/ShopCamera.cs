namespace Velto.Meta;

/// <summary>Shows the selected item live, on a stage that is built when the shop first opens.</summary>
public sealed class ShopCamera : Singleton<ShopCamera>
{
    public required ResourceMenu View { get; init; }

    private ShopItemDisplay? currentDisplay;
    private ShopItem? wanted;
    private Camera? levelCamera;
    private bool open;

    public ShopItem? ShopItem { get; private set; }
    public ShopCameraDisplayParam DisplayParams => View.GetComponent<ShopStage>().DisplayParams;

    /// <summary>One press sends several messages, so the model is made once, for the last of them.</summary>
    public void ViewItem(ShopItem? item)
    {
        if (open && item != null) wanted = item;
    }

    protected override void OnStart()
    {
        Msg.AddListener<Shop_OpenShopMsg>(OnOpenShop);
        Msg.AddListener<Shop_ViewItems>(viewed => ViewItem(viewed.EquippedItem));
        Msg.AddListener<Shop_ViewShopItem>(viewed => ViewItem(viewed.Item));
        Msg.AddListener<Shop_NewItemEquipped>(equipped => ViewItem((ShopItem)equipped.Item));
        Msg.AddListener<Shop_BuyItemView>(viewed => ViewItem(viewed.Item));
        Msg.AddListener<Shop_CloseShopMsg>(OnCloseShop);
    }

    protected override void Update()
    {
        if (wanted is not { } item) return;
        currentDisplay?.CleanUp(item, DisplayParams);
        (ShopItem, currentDisplay, wanted) = (item, item.ShopItemDisplay, null);
        currentDisplay.DisplayItem(item, DisplayParams);
    }

    private void OnOpenShop()
    {
        open = true;

        // The shop hides the whole level, which need not be drawn.
        levelCamera = Camera.Main;
        levelCamera.Enabled = false;
        View.Open();
    }

    private void OnCloseShop()
    {
        if (!open) return;
        currentDisplay?.CleanUp(ShopItem!, DisplayParams);
        (open, currentDisplay, wanted) = (false, null, null);
        View.Close();
        levelCamera!.Enabled = true;
    }
}

/// <summary>The preview's stage.</summary>
public sealed class ShopStage : Component
{
    public required ShopCameraDisplayParam DisplayParams { get; init; }
}
