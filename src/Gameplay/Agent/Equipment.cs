namespace Velto.Gameplay;

/// <summary>The slots in which items are equipped. Their numbers are saved.</summary>
public enum ShopItemType { Skin, Trail, AnimUp, AnimDown, AnimUpRightLeft, AnimRightLeft, AnimDownRightLeft, HalloweenSkin }

/// <summary>What the agent needs from the inventory.</summary>
public interface IEquipment
{
    /// <summary>The view object of the item in a slot; an item being tried out counts.</summary>
    Template ViewOf(ShopItemType slot);
}

/// <summary>Answers what the agent wears and how he moves.</summary>
public static class Equipment
{
    public static Template ViewOf(ShopItemType slot) =>
        (Game.Current.Slot<IEquipment>() ?? throw new InvalidOperationException("The game has no inventory.")).ViewOf(slot);

    public static AnimationData MoveOf(ShopItemType slot) => ViewOf(slot).Prototype.Require<AnimationData>();
}
