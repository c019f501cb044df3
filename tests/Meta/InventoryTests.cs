/*
 * Checks how shop items are bought, unlocked by videos, forced into a slot, drawn at random and
 * restored from the save. Each test builds its game through SmallShop, which stocks five items of
 * known price and flags, and then calls the items and the inventory directly. A Relaunch in
 * mid-test separates what was saved from what was merely held in memory. RewardTests uses
 * SmallShop too, so a changed item or price shifts the expected values there.
 */
namespace Velto.Tests;

public sealed class InventoryTests
{
    private const string Slots = """
        Skin: items/skins/agent, Trail: items/trails/none, AnimUp: items/moves/agent-up, AnimDown: items/moves/agent-down,
                AnimUpRightLeft: items/moves/agent-up-side, AnimRightLeft: items/moves/agent-side,
                AnimDownRightLeft: items/moves/agent-down-side, HalloweenSkin: items/skins/agent
        """;

    /// <summary>
    /// Looked up at each use and not kept in a variable, so that a line after Relaunch asks
    /// whichever holder is current by then.
    /// </summary>
    private static ShopItemsHolder Inventory => ShopItemsHolder.Instance;

    /// <summary>A small catalogue in place of the shipped one, with a bus and a wallet.</summary>
    internal static GameDriver SmallShop(Action<Store>? save = null)
    {
        var game = new GameDriver(TestGame.Options with { Boot = false, Save = save, Prepare = _ => Stock() });
        game.Step();
        return game;

        // The doubled dollar sign leaves single braces to the YAML, and only the double ones
        // around Slots are filled in.
        static void Stock() => Template.Parse($$"""
            components:
              - Msg
              - KeysManager
              - ResourceManager: { dictionary: { cash: { name: Cash, icon: art/icons/cash } } }
              - ShopItemsHolder:
                  items:
                    - items/skins/agent
                    - items/trails/none
                    - { name: Fire, myType: Trail, viewObject: trails/fire, shopItemDisplay: items/displays/trail,
                        canBeBought: true, buyPrice: 100, canBeRandomRewarded: true }
                    - { name: Frost, myType: Trail, viewObject: trails/frost, shopItemDisplay: items/displays/trail,
                        canBeRandomRewarded: true, isPriority: true }
                    - { name: Volt, myType: Trail, viewObject: trails/volt, shopItemDisplay: items/displays/trail,
                        rvCollected: true, rvCount: 3, special: true }
                  equippedItems: { {{Slots}} }
            """).Instantiate();
    }

    [Fact]
    public void BuyingChargesOnceEquipsAndLasts()
    {
        using var game = SmallShop();
        // One short of Fire's price of 100, while Frost has no canBeBought, so neither sale goes
        // through and three items stay locked: Fire, Frost and Volt.
        ResourceManager.Instance.AddResource(ResourceType.Cash, 99);
        Item("Fire").Buy();
        Item("Frost").Buy();
        Assert.Equal((99, 3), (Balance, Inventory.GetLockedItems(false).Count));

        // 99 + 151 = 250, and one charge of 100 leaves 150. A second charge for the repeated Buy
        // would leave 50.
        ResourceManager.Instance.AddResource(ResourceType.Cash, 151);
        Item("Fire").Buy();
        Item("Fire").Buy();
        Assert.False(Item("1. No Trail").Equipped);
        game.Relaunch();

        Assert.Equal(150, Balance);
        Assert.True(Item("Fire") is { Bought: true, Equipped: true });
        Assert.Equal("trails/fire", Equipment.ViewOf(ShopItemType.Trail).File);
    }

    [Fact]
    public void TheViewMessageComesBeforeTheOneThatCarriesIt()
    {
        using var game = SmallShop();
        var heard = new List<string>();
        foreach (var name in new[] { "Shop_ViewShopItem", "Shop_ViewItems", "Shop_NewItemEquipped", "Shop_BuyItemView" })
        {
            Msg.AddListener(Msg.GetType(name), message => heard.Add(message.Type[5..]));
        }

        // Each of the three calls accounts for two messages in the expected list, with
        // ViewShopItem first in the pair.
        Item("1. No Trail").OnButtonPressed();
        Item("Frost").OnButtonPressed();
        Item("Frost").RVCollected();
        game.Step();

        Assert.Equal(["ViewShopItem", "ViewItems", "ViewShopItem", "BuyItemView", "ViewShopItem", "NewItemEquipped"], heard);
    }

    [Fact]
    public void VideosAddUpAcrossLaunches()
    {
        using var game = SmallShop();
        Item("Volt").OnRvWatched();
        Item("Volt").OnRvWatched();
        // Volt needs three videos. Two are counted before the relaunch, so the third can only
        // complete the set if the count was saved.
        game.Relaunch();
        Assert.False(Item("Volt").IsUseable());

        Item("Volt").OnRvWatched();
        Assert.True(Item("Volt").IsUseable() && Item("Volt").IsEquipped());
    }

    [Fact]
    public void AForcedItemHoldsItsSlotUntilItIsRemoved()
    {
        using var game = SmallShop();
        // Both are trails and compete for one slot. Fire came first and keeps it, and the trail
        // equipped underneath stays on record.
        Inventory.AddForceItem(Item("Fire"));
        Inventory.AddForceItem(Item("Frost"));
        game.Relaunch();
        Assert.Equal("Fire", Inventory.GetEquippedItem(ShopItemType.Trail, includeForced: true).Name);
        Assert.Equal("1. No Trail", Inventory.GetEquippedItem(ShopItemType.Trail, includeForced: false).Name);

        // Fire held the slot, yet naming Frost frees it, since both share the slot; the view is
        // then that of the equipped trail again.
        Inventory.RemoveForceItem(Item("Frost"));
        Assert.Equal("trails/none", Equipment.ViewOf(ShopItemType.Trail).File);
    }

    /// <summary>
    /// In turn: a name that is not in the catalogue, an unknown slot number and a null name, keys
    /// without values, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"_keys":[1],"_values":["Gone"]}""")]
    [InlineData("""{"_keys":[0,99,1],"_values":["Fire","Fire",null]}""")]
    [InlineData("""{"_keys":[1]}""")]
    [InlineData("{broken")]
    public void SenselessSlotsFallBackAndBlockNothing(string json)
    {
        using var game = SmallShop(store =>
        {
            store.SetString("SavedItems", json);
            store.SetString("ForcedItems", json);
        });
        Assert.Equal("characters/skins/agent", Equipment.ViewOf(ShopItemType.Skin).File);
        Assert.Equal("trails/none", Equipment.ViewOf(ShopItemType.Trail).File);
        Assert.Contains("1. No Trail", game.Game.Store.GetString("SavedItems"));

        // A forced item keeps out later ones, so this succeeds only if the senseless entry left
        // the slot free.
        Inventory.AddForceItem(Item("Frost"));
        Assert.Equal("trails/frost", Equipment.ViewOf(ShopItemType.Trail).File);
    }

    [Fact]
    public void DrawsPreferPriorityAndDoNotRepeat()
    {
        using var game = SmallShop();
        // Frost is the one priority item. Once drawn it is not offered again, and while it is
        // still locked Fire does not take its place, hence the null.
        Assert.Equal("Frost", Inventory.GetRandomLockedItem(true, priority: true)?.Name);
        Assert.Null(Inventory.GetRandomLockedItem(true, priority: true));

        Item("Frost").Reward(doAnimation: false);
        Assert.Equal("Fire", Inventory.GetRandomLockedItem(true, priority: true)?.Name);

        // A draw by slot forgets earlier draws rather than come up empty.
        Assert.Equal("Fire", Inventory.GetRandomLockedItem([ShopItemType.Skin, ShopItemType.Trail], false)?.Name);

        // Volt is marked special and stays locked. It also lacks canBeRandomRewarded, so the last
        // draw finds nothing although a locked trail exists.
        Inventory.UnlockEverything(withSpecial: false);
        Assert.Equal([Item("Volt")], Inventory.GetLockedItems(false));
        Assert.Null(Inventory.GetRandomLockedItem(ShopItemType.Trail, true));
    }
}
