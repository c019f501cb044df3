namespace Velto.Meta;

/// <summary>Keeps one tab of the shop open.</summary>
public sealed class TabsManager : Singleton<TabsManager>
{
    public required Dictionary<Tab, TabMenu> Dictionary { get; init; }

    private Tab? currentTab;

    public void OpenTab(Tab tab, ShopItem? item)
    {
        if (currentTab == tab) return;
        ForceClose();
        currentTab = tab;
        tab.Open();
        Dictionary[tab].Open(item);
    }

    public void ForceClose()
    {
        currentTab?.Close();
        currentTab = null;
        foreach (var menu in Dictionary.Values) menu.Close();
    }

    protected override void OnCreate() => Msg.AddListener<Shop_CloseShopMsg>(ForceClose);
}

/// <summary>A tab's button.</summary>
public sealed class Tab : Component
{
    public required SceneObject ActiveView { get; init; }

    /// <summary>The name of a message that reports the player's press.</summary>
    public string? PressedMessage { get; init; }

    public bool IsOpen => ActiveView.ActiveSelf;

    public void Open() => ActiveView.SetActive(true);

    public void Close() => ActiveView.SetActive(false);

    public void OnButtonPressed()
    {
        if (!IsOpen && PressedMessage != null && Msg.GetMessage(PressedMessage) is { } message) Msg.QueueMsg(message);
        OnButtonPressed(null);
    }

    public void OnButtonPressed(ShopItem? item) => TabsManager.Instance.OpenTab(this, item);
}

/// <summary>The pages under one tab.</summary>
public sealed class TabMenu : Component
{
    public bool IsOpen { get; private set; }
    public ShopViewer Viewer => field ??= Owner.Require<ShopViewer>();

    public void Open(ShopItem? item)
    {
        if (IsOpen) return;
        IsOpen = true;
        Owner.SetActive(true);
        Viewer.ViewItem(item);
    }

    public void Close()
    {
        IsOpen = false;
        Owner.SetActive(false);
    }
}

/// <summary>Hands the item that a tab opens on, if any, to the viewers wired to it.</summary>
public sealed class ShopViewer : Component
{
    public AuthoredEvent<ShopItem?> ItemEvent { get; init; } = new();

    public void ViewItem(ShopItem? item) => ItemEvent.Invoke(item);
}
