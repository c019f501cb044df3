namespace Velto.Meta;

/// <summary>A message about one item.</summary>
public abstract class ItemMessage(ShopItem item) : Message
{
    public ShopItem Item { get; } = item;
}

/// <summary>Keeps every part of the shop on the same selected item.</summary>
public sealed class Shop_ViewShopItem(ShopItem item) : ItemMessage(item);

/// <summary>A slot is being looked at. Making the message selects the slot's item.</summary>
public sealed class Shop_ViewItems : Message
{
    public Shop_ViewItems(ShopItemType itemType)
    {
        ItemType = itemType;
        EquippedItem = ShopItemsHolder.Instance.GetEquippedItem(itemType, includeForced: true);
        Msg.QueueMsg(new Shop_ViewShopItem(EquippedItem));
    }

    public ShopItemType ItemType { get; }
    public ShopItem EquippedItem { get; }
}

/// <summary>A locked item was pressed. Making the message selects it.</summary>
public sealed class Shop_BuyItemView : ItemMessage
{
    public Shop_BuyItemView(ShopItem item) : base(item) => Msg.QueueMsg(new Shop_ViewShopItem(item));
}

public sealed class Shop_NewItemBoughtMsg(ShopItem item) : ItemMessage(item);

public sealed class Shop_RVCollected(ShopItem item) : ItemMessage(item);

public sealed class Shop_RVWatched(ShopItem item) : ItemMessage(item);

public sealed class Shop_RVCompleted(ShopItem item) : ItemMessage(item);

public sealed class Shop_RefundedMsg : ItemMessage
{
    public Shop_RefundedMsg(ShopItem item) : base(item) => Log.Info($"Refunded {item.Name}");
}

public sealed class Shop_OpenShopMsg : Message;

public sealed class Shop_OpenButtonPressed : Message;

public sealed class Shop_SkinTabPressed : Message;

public sealed class Shop_AnimationTabPressed : Message;

public sealed class Shop_TrailTabPressed : Message;
