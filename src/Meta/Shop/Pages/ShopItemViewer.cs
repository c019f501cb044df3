namespace Velto.Meta;

/// <summary>A piece of a list that is told when its page is turned to, and away from.</summary>
public abstract class ShopOnAppearOnScreen : Component
{
    public virtual void OnAppearOnScreen() { }

    public virtual void DisappearFromScreen() { }

    public void AppearOnScreen()
    {
        ShopSetCompleteButton.Instance.DisableButton();
        OnAppearOnScreen();
    }
}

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
        if (MyItem != item) framesToIcon = 1 + Owner.Parent!.Children.TakeWhile(sibling => sibling != Owner).Count();
        MyItem = item;
        SetState(selected: false);
        if (setEquipped && ShopItemsHolder.Instance.GetEquippedItem(item.MyType, includeForced: true) == item) item.OnButtonPressed();
    }

    public void SetState(bool selected)
    {
        if (MyItem is not { } item) return;
        var (owned, equipped) = (item.IsUseable(), item.IsEquipped());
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

/// <summary>One page of cells.</summary>
public sealed class ShopItemPackViewer : ShopOnAppearOnScreen
{
    /// <summary>Its children are the cells.</summary>
    public required SceneObject ContentPanel { get; init; }

    private ShopItemViewer[] Cells => field ??= [.. ContentPanel.Children.Select(cell => cell.Require<ShopItemViewer>())];

    public ShopItem? FirstItem => Cells[0].MyItem;

    public void SetItems(IReadOnlyList<ShopItem> items, bool setEquipped)
    {
        for (var i = 0; i < Cells.Length; i++)
        {
            Cells[i].Owner.SetActive(i < items.Count);
            Cells[i].SetItem(items.ElementAtOrDefault(i), setEquipped);
        }
    }

    public void ViewShopItem(ShopItem? item)
    {
        foreach (var cell in Cells) cell.ViewShopItem(item);
    }

    public bool HasItem(ShopItem item) => Array.Exists(Cells, cell => cell.MyItem == item);
}

/// <summary>Makes and destroys loose cells.</summary>
public sealed class ShopItemPool : Singleton<ShopItemPool>
{
    public required Template ItemPrefab { get; init; }

    public ShopItemViewer GetItem(SceneObject parent)
    {
        var cell = ItemPrefab.Instantiate(parent);
        cell.LocalScale = Vector3.One;
        return cell.Require<ShopItemViewer>();
    }

    public void PoolItems(List<ShopItemViewer> cells) => cells.ForEach(cell => cell.Owner.Destroy());
}
