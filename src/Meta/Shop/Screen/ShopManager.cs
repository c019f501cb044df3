namespace Velto.Meta;

/// <summary>Opens and closes the shop, which is built when it is first opened.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public bool OpenOnStart { get; init; }
    public required ResourceMenu ShopView { get; init; }

    private bool mainMenu = true;
    private bool hidAMenu;

    public bool IsOpen { get; private set; }

    public void OpenShopButton() => OpenShop();

    public void OpenShop() => OpenShop(null, mainMenu: true);

    public void OpenShop(ShopItem? item, bool mainMenu)
    {
        this.mainMenu = mainMenu;
        if (!Settings.Get<bool>("Shop_Enabled")) return;
        if (!IsOpen)
        {
            IsOpen = true;
            Msg.QueueMsg(new OneMenu_MenuOpened("Shop Opened"));
            FullEnvironmentSelector.Instance.TurnOff();
            hidAMenu = UIManager.Instance.Menus.Exists(menu => menu.ActiveSelf);
            UIManager.Instance.TurnOff();
            ShopView.Open();
            Msg.QueueMsg(new Shop_OpenShopMsg());
        }
        ShopView.GetComponent<ShopMenu>().OpenShop(
            item ?? ShopItemsHolder.Instance.GetEquippedItem(ShopItemType.Skin, includeForced: true));
    }

    public void CloseShop()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Msg.QueueMsg(new OneMenu_MenuClosed("Shop Closed"));
        FullEnvironmentSelector.Instance.TurnOn();

        // A reward may also open the shop before the level, from the calendar, or from the vault, which has put the menus away.
        if (mainMenu || !GameManager.Instance.GameEnded) UIManager.Instance.EnableMenu(UIManager.LandingPage);
        else if (hidAMenu) UIManager.Instance.EnableMenu(UIManager.EndOfLevel);
        Msg.QueueMsg(new Shop_CloseShopMsg());
        ShopView.Close();
    }

    public void OpenShopOnStart()
    {
        if (OpenOnStart) OpenShop();
    }

    protected override void OnStart() => NextFrame(OpenShopOnStart);
}
