namespace Velto.Meta;

/// <summary>The shop's screen.</summary>
public sealed class ShopMenu : Component
{
    /// <summary>Seasonal skins are worn in the skin slot, but listed under <see cref="ShopItemType.HalloweenSkin"/>.</summary>
    public required Dictionary<ShopItemType, Tab> ShopItemTypeTabdictionary { get; init; }

    public required ShopDescription Description { get; init; }

    public void OpenShop(ShopItem item)
    {
        ShopItemTypeTabdictionary[item.Special ? ShopItemType.HalloweenSkin : item.MyType].OnButtonPressed(item);
        Description.SetItem(item);
    }

    public void Close() => ShopManager.Instance.CloseShop();
}
