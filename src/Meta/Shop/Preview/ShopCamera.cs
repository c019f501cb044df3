namespace Velto.Meta;

/// <summary>Shows the selected item live, on a stage that is built when the shop first opens.</summary>
public sealed class ShopCamera : Singleton<ShopCamera>
{
    public required ResourceMenu View { get; init; }

    /// <summary>Canvases of a lesser order would lie between the stage and the shop's own.</summary>
    public int ScreenOrder { get; init; }

    private readonly List<Component> covered = [];
    private ShopItemDisplay? currentDisplay;
    private ShopItem? wanted;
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

        // A reward may open the shop over a chest, the vault or the calendar, and while an ad has the level's camera off.
        var scene = Game.Current.Scene;
        covered.AddRange(scene.FindAll<Camera>().Where(camera => camera.Enabled && camera.Owner.GetInParent<ShopStage>() == null));
        covered.AddRange(scene.FindAll<Canvas>().Where(canvas => canvas.Enabled && canvas.Order < ScreenOrder));
        covered.ForEach(view => view.Enabled = false);
        View.Open();
    }

    private void OnCloseShop()
    {
        if (!open) return;
        currentDisplay?.CleanUp(ShopItem!, DisplayParams);
        (open, currentDisplay, wanted) = (false, null, null);
        View.Close();
        covered.ForEach(view => view.Enabled = true);
        covered.Clear();
    }
}

/// <summary>The preview's stage.</summary>
public sealed class ShopStage : Component
{
    public required ShopCameraDisplayParam DisplayParams { get; init; }
}
