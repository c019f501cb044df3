namespace Velto.Gameplay;

/// <summary>Equips the agent from a table, in place of the inventory.</summary>
public sealed class FixedEquipment : Singleton<FixedEquipment>, IEquipment
{
    public required Dictionary<ShopItemType, Template> Views { get; init; }

    public Template ViewOf(ShopItemType slot) => Views[slot];
}
