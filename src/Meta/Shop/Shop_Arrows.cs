namespace Velto.Meta;

/// <summary>The arrows that tell which swipes an evasion move answers. They are authored hidden.</summary>
public sealed class Shop_Arrows : Component
{
    public required Dictionary<ShopItemType, List<SceneObject>> Dictionary { get; init; }

    public void EnableShopArrows(ShopItemType slot)
    {
        foreach (var arrow in Dictionary.GetValueOrDefault(slot) ?? []) arrow.SetActive(true);
    }
}
