/*
 * Builds the tour stops whose pictures show the shop or a try-out offer. An entry of All pairs a
 * level, settings and perhaps a save with an action on a Bot, which runs only when the stop is
 * played, so building the list plays nothing. On and TryOnly make a whole stop from a name and an
 * item, while the other methods are such actions, or the bodies of them. They end with the game
 * held at the moment to be pictured, mostly after a short run that lets the screen settle.
 */
namespace Velto.Playtest;

/// <summary>The tour's stops in the shop and at the try-out.</summary>
public static class ShopStops
{
    private const string ByRarity = "Shop_NewShopLayoutTest_Enabled=true";

    public static IReadOnlyList<TourStop> All { get; } =
    [
        On("agents", "Detective"),
        On("too-dear", "King"),
        On("videos", "Pirate"),
        On("cash-or-video", "Chef", "Ad_RV_SkinPercentage_Enabled=false"),
        On("rarities", "Cowboy", ByRarity),
        On("trails", "Fire Trail"),
        On("trails-more", "Rainbow Trail"),
        On("set-complete", "Agent Up"),
        On("moves-ballerina", "Ballerina Side"),
        On("moves-spidey", "Spidey Up Side"),
        On("moves-ninja", "Ninja Down"),
        On("seasons", "Pumpkin"),
        new("shop-seasons-after-moves", Level: 2, bot => Tabs(bot, "Moves Tab", "Seasons Tab"), null, NoCalendar),
        new("shop-highest-ballerina", Level: 2, bot => AtHighest(bot, "Ballerina Up"), null, NoCalendar),
        new("shop-highest-ninja", Level: 2, bot => AtHighest(bot, "Ninja Up Side"), null, NoCalendar),
        new("shop-from-vault", Level: 2, WinTheVaultsItem, null, ShortMission),
        new("shop-from-level-reward-no-clues", Level: 4, WinTheLevelRewardsItem, null, NoCalendar, NoChest, NoTryout, "Clues_Enabled=false"),
        new("try-out-free", Level: 3, bot => bot.PlayTo("Free Try/Take"), null, NoCalendar, NoChest),
        new("try-out-video", Level: 3, bot => bot.PlayTo("Try/Watch"), null, NoCalendar, NoChest, "ShopTryout_FreeTry_Enabled=false"),
        new("try-out-before-level-reward", Level: 3, TryToTheLevelReward, null, NoCalendar, NoChest, "Missions_FirstMission=5"),
        new("try-out-keep", Level: 3, TryAndReturn, null, NoCalendar, NoChest, "Missions_FirstMission=5"),
        TryOnly("agent", "Pirate"),
        TryOnly("trail", "Fire Trail"),
        TryOnly("action", "Ninja Down"),
    ];

    /// <summary>The try-out offer when one item is all that is left locked, so that each kind is seen.</summary>
    private static TourStop TryOnly(string kind, string item) => new($"try-out-{kind}", Level: 3, bot =>
    {
        // Runs before the level is played, so the offer finds the other items already owned. The
        // name must match exactly: a misspelt one would leave no item out, and this whole list
        // would be unlocked.
        foreach (var other in ShopItemsHolder.Instance.GetLockedItems(removeCantBeRandomUnlocked: false).Where(other => other.Name != item))
        {
            other.Reward(doAnimation: false);
        }
        bot.PlayTo("Free Try/Take");
    }, null, NoCalendar, NoChest);

    /// <summary>
    /// Cash and three owned items are given before the item is selected, so the shop opens with
    /// them in place. The item names must exist, as a failed lookup would throw at Reward.
    /// </summary>
    private static TourStop On(string name, string item, params string[] settings) => new($"shop-{name}", Level: 2, bot =>
    {
        ResourceManager.Instance.AddResource(ResourceType.Cash, 1250);
        foreach (var owned in new[] { "Tuxedo", "Guard", "Hearts Trail" })
        {
            ShopItemsHolder.Instance.GetItemByName(owned)!.Reward(doAnimation: false);
        }
        bot.Driver.SelectItem(item);
        bot.Driver.Run(0.45f);
    }, null, [NoCalendar, .. settings]);

    /// <summary>
    /// Each tab gets 0.45 seconds before the next is pressed, so a later tab is reached from one
    /// that has been on show, and the picture is of the last.
    /// </summary>
    private static void Tabs(Bot bot, params string[] tabs)
    {
        bot.Driver.Press("Open Shop");
        foreach (var tab in tabs)
        {
            bot.Driver.Press(tab);
            bot.Driver.Run(0.45f);
        }
    }

    /// <summary>Holds the picture at the top of a move's leap, one frame after the hips stop rising.</summary>
    private static void AtHighest(Bot bot, string move)
    {
        bot.Driver.SelectItem(move);
        var hips = ShopCamera.Instance.DisplayParams.PlayerPoint.Children[0].GetInChildren<Animator>()!.GetBone("Hips");
        // Measured before the leap, as the height to compare with. The wait for a rise of more
        // than 1 keeps smaller movements of the hips from passing for the leap.
        var standing = hips.Position.Y;
        bot.Driver.RunUntil(() => hips.Position.Y > standing + 1);
        // With the hips at 1.0 standing and then 2.1, 2.4 and 2.3 in successive frames, the loop
        // steps past 2.1 and 2.4 and stops at 2.3, the first frame that is not higher than the one
        // before.
        for (var was = standing; hips.Position.Y > was; bot.Driver.Step()) was = hips.Position.Y;
    }

    private static void WinTheVaultsItem(Bot bot)
    {
        bot.ToVault().PlayUntil(() => bot.Driver.CanPress("Epic/Watch"));
        bot.Driver.Press("Epic/Watch");
        bot.Driver.RunUntil(() => Shopping.IsOpen);
        bot.Driver.Run(1);
    }

    private static void WinTheLevelRewardsItem(Bot bot)
    {
        bot.PlayTo("Level Reward/Offer/Watch");
        bot.Driver.Press("Level Reward/Offer/Watch");
        // An open shop is not enough here: the wait also lasts until its close button can be
        // pressed.
        bot.Driver.RunUntil(() => Shopping.IsOpen && bot.Driver.CanPress("Close Shop"));
        bot.Driver.Run(1);
    }

    /// <summary>Takes the try after level 3; the fifth level's reward comes before the keep offer.</summary>
    private static void TryToTheLevelReward(Bot bot)
    {
        bot.PlayTo("Free Try/Take");
        bot.Driver.Press("Free Try/Take");
        bot.PlayTo("Level Reward/Offer/Decline");
    }

    private static void TryAndReturn(Bot bot)
    {
        // This ends with the reward's decline button ready but not pressed. It is pressed here,
        // and PlayTo then plays one more level and declines what comes before the keep offer.
        TryToTheLevelReward(bot);
        bot.Driver.Press("Level Reward/Offer/Decline");
        bot.PlayTo("Keep/Watch");
    }
}
