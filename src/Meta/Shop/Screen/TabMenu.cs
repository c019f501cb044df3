/*
 * Shows or hides a tab's pages and, on opening, hands the viewer the item to start from.
 */
namespace Velto.Meta;

/// <summary>The pages under one tab.</summary>
public sealed class TabMenu : Component
{
    public bool IsOpen { get; private set; }
    public ShopViewer Viewer => field ??= Owner.Require<ShopViewer>();

    public void Open(ShopItem? item)
    {
        // The viewer is told only on the change from closed to open.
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
