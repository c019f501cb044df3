namespace Velto.Meta;

/// <summary>A shop item. A random kind may find none, and is then unavailable and gives nothing.</summary>
public abstract class ShopReward : Reward
{
    private ShopItem? item;

    public ShopItem? Item => item ??= GetItem();

    public abstract ShopItem? GetItem();

    /// <summary>Offers an item drawn before, instead of drawing again.</summary>
    public void Keep(ShopItem drawn) => item = drawn;

    public override SceneObject? Give3DReward(Vector3 position, RewardAnimation effectType, Action<float>? onDone = null) =>
        effectType is RewardAnimation.SafeScene or RewardAnimation.ChestRoom3D && Item != null ? GiveAsCard(position, onDone) : null;

    public override SceneObject? Show3DReward(Vector3 position, RewardAnimation effectType) =>
        effectType is RewardAnimation.SafeScene or RewardAnimation.ChestRoom3D && Item != null ? ShowAsCard(position) : null;

    /// <summary>An animated give opens the shop on the item.</summary>
    public override void ShowReward(Vector3 position)
    {
        if (Item != null) ShopManager.Instance.OpenShop(Item, mainMenu: false);
    }

    public override bool GiveReward(Vector3 position, bool doAnimation, Action<float>? onDone = null)
    {
        if (Item is not { } given || given.IsUseable()) return false;
        given.Reward(doAnimation, onDone);
        Msg.QueueMsg(new Reward_Msg("Shop", given.DisplayName));
        return true;
    }

    public override string GetTKCName() => "";

    public override Sprite? GetIcon() => Item?.Icon ?? Icon;

    public override string GetText() => Item?.GetName() ?? "";

    public override void ResetReward() => item = null;

    public override bool StillAvailable() => Item?.IsUseable() == false;

    public override string GetRewardType() => Item?.GetTitleText() ?? "";

    public override string GetRewardDisplayName() => Item?.DisplayName ?? "";

    public override void Displayed(string from) => Item?.OnDisplayed(from);

    public override void Rewarded(string from) => Item?.OnRewarded(from);

    public override void Declined(string from) => Item?.OnDeclined(from);
}

/// <summary>An authored item.</summary>
public sealed class SpecificShopReward : ShopReward
{
    public required ShopItem SpecificItem { get; init; }

    public override ShopItem GetItem() => SpecificItem;
}

/// <summary>An item that stands in for a real draw.</summary>
public sealed class FakeShopReward : ShopReward
{
    public required ShopItem FakeItem { get; init; }

    public override ShopItem GetItem() => FakeItem;
}

/// <summary>Any locked item that may be given at random.</summary>
public sealed class RandomShopReward : ShopReward
{
    public bool Priority { get; init; }

    public override ShopItem? GetItem() => ShopItemsHolder.Instance.GetRandomLockedItem(removeCantBeRandomUnlocked: true, Priority);
}

/// <summary>The first item of a list that is still locked, and after those any that may be given at random.</summary>
public sealed class ListedShopReward : ShopReward
{
    public required IReadOnlyList<ShopItem> Items { get; init; }

    public override ShopItem? GetItem() => Items.FirstOrDefault(item => !item.IsUseable())
        ?? ShopItemsHolder.Instance.GetRandomLockedItem(removeCantBeRandomUnlocked: true, priority: true);
}

/// <summary>A locked item of one slot.</summary>
public sealed class RandomShopTypeReward : ShopReward
{
    public bool Priority { get; init; }
    public required ShopItemType ItemType { get; init; }

    public override ShopItem? GetItem() => ShopItemsHolder.Instance.GetRandomLockedItem(ItemType, removeCantBeRandomUnlocked: true);
}

/// <summary>A locked item of one of several slots.</summary>
public sealed class RandomListShopTypesReward : ShopReward
{
    public bool Priority { get; init; }
    public required IReadOnlyList<ShopItemType> Types { get; init; }

    public override ShopItem? GetItem() => ShopItemsHolder.Instance.GetRandomLockedItem(Types, Priority);
}
