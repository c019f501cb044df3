/*
 * Closes whatever is open before it opens a tab and its menu, and closes all when the shop closes.
 */
namespace Velto.Meta;

/// <summary>Keeps one tab of the shop open.</summary>
public sealed class TabsManager : Singleton<TabsManager>
{
    public required Dictionary<Tab, TabMenu> Dictionary { get; init; }

    private Tab? currentTab;

    public void OpenTab(Tab tab, ShopItem? item)
    {
        // Pressing the open tab again changes nothing.
        if (currentTab == tab) return;
        ForceClose();
        currentTab = tab;
        tab.Open();
        Dictionary[tab].Open(item);
    }

    public void ForceClose()
    {
        currentTab?.Close();
        // Forgetting the tab lets the same one open again after the shop was closed.
        currentTab = null;
        foreach (var menu in Dictionary.Values) menu.Close();
    }

    protected override void OnCreate() => Msg.AddListener<Shop_CloseShopMsg>(ForceClose);
}
