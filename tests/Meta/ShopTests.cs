/*
 * Plays the shop through its real screens: buying, collecting by video, browsing tabs and moves,
 * and returning to whatever the shop was opened over. Most tests begin with WithCash, which starts
 * at level 2 with a given balance and optional settings, then select an item and press its offer.
 * A purchase counts as proven only by AssertWornForGood, which closes the shop, looks at the
 * player's body in a level, relaunches and looks again. ShopCamera and the description panel are
 * compared throughout, since both must show the same item.
 */
namespace Velto.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Selects the other shop layout. The tests of King and Cowboy depend on it.
    /// </summary>
    private const string ByRarity = "Shop_NewShopLayoutTest_Enabled=true";

    private static ShopItem? Selected => ShopDescription.Instance.MyItem;

    [Theory]
    [InlineData("Chef", 1000)]
    [InlineData("Witch", 2500)]
    [InlineData("Money Trail", 3000)]
    [InlineData("Ninja Side", 2000)]
    public void ADoublePressBuysOnceAndTheItemIsWornInTheNextLevelAndAfterARelaunch(string name, int price)
    {
        // Twice the price, so that a second charge could be paid and would show as a balance of 0.
        using var game = WithCash(2 * price);
        game.SelectItem(name);
        Assert.Same(Item(name), ShopCamera.Instance.ShopItem);
        // The position is taken before the first click, because the second must land on the same
        // spot even if the button has gone by then.
        var buy = game.FindButton("Buy")!.ScreenCenter;

        game.Click(buy);
        game.Click(buy);

        Assert.Equal(price, Balance);
        AssertWornForGood(game, name);
    }

    [Fact]
    public void TooLittleCashChangesNothingAndSaysSoUntilAVideoMakesItUp()
    {
        using var game = WithCash(900);
        game.SelectItem("Chef");
        Assert.False(game.CanPress("Buy"));
        game.Press("Too Dear");
        game.Step(2);
        Assert.Contains("Not Enough Resources!!!", game.Texts());
        Assert.Equal((900, false), (Balance, Item("Chef").IsUseable()));

        // The video pays 250: 900 + 250 = 1150, and Chef's price of 1000 leaves 150.
        game.Press("Earn Cash");
        game.RunUntil(() => Balance == 1150);
        game.Press("Buy");
        Assert.Equal((150, true), (Balance, Item("Chef").IsEquipped()));
    }

    /// <summary>
    /// The number is how many videos the item takes. Rows that need no special setting pass
    /// Shop_Enabled=true, which matches how the shop behaves in tests without settings.
    /// </summary>
    [Theory]
    [InlineData("Pumpkin", "Get It", 1, "Shop_Enabled=true")]
    [InlineData("Chef", "Get Instead", 1, "Ad_RV_SkinPercentage_Enabled=false")]
    [InlineData("Volt Trail", "Watch One More", 2, "Shop_Enabled=true")]
    [InlineData("King", "Watch One More", 3, ByRarity)]
    public void OnlyVideosWatchedToTheEndCollectAnItem(string name, string offer, int videos, string setting)
    {
        using var game = WithCash(0, setting);
        game.SelectItem(name);
        game.Press(offer);
        // Closing the ad early must not count, so the loop still starts from 0 watched, for
        // example 0/2 for Volt Trail.
        game.Press("Close Ad");
        for (var watched = 0; watched < videos; watched++)
        {
            // The offer may be pressable before another video is ready, so both are awaited.
            game.RunUntil(() => game.CanPress(offer) && AdsManager.Instance.RewardedAdAvailable());
            Assert.False(Item(name).IsUseable());
            if (videos > 1) Assert.Contains($"{watched}/{videos}", game.Texts());
            game.Press(offer);
            game.Run(4);
        }
        Assert.False(game.CanPress(offer));
        AssertWornForGood(game, name);
    }

    [Theory]
    [InlineData("Shop_NewShopLayoutTest_Enabled=false")]
    [InlineData(ByRarity)]
    public void EveryItemHasACellAndOpeningTheShopOnItEquipsItAndNothingElse(string layout)
    {
        using var game = WithCash(0, layout);
        // Everything is owned from here on, so opening the shop on an item can equip it without a
        // purchase.
        ShopItemsHolder.Instance.UnlockEverything(withSpecial: true);
        foreach (var item in ShopItemsHolder.Instance.Items)
        {
            ShopManager.Instance.OpenShop(item, mainMenu: true);
            game.Step(3);
            Assert.Equal((item, item), (Selected, ShopCamera.Instance.ShopItem));
            // Exactly one figure stands on the stage while the shop is open and none after it
            // closes; a leftover would show up in the next round of the loop.
            Assert.Single(ShopCamera.Instance.DisplayParams.PlayerPoint.Children);
            Assert.Single(game.Scene.Active<Tab>(), tab => tab.IsOpen);
            Assert.Contains(game.Scene.Active<ShopItemViewer>(), cell => cell.MyItem == item);
            // Moves are left out of this check; they only have to be shown.
            if (item.ViewType != ShopItemPrefabType.Animation) Assert.True(item.IsEquipped(), item.Name);
            game.Press("Close Shop");
            game.Step(2);
            Assert.Empty(ShopCamera.Instance.DisplayParams.PlayerPoint.Children);
        }
    }

    /// <summary>
    /// Pairs of the tab opened first and the tab under test. Seasons is combined with each other
    /// tab, in both orders, and the rest is covered by one pair.
    /// </summary>
    public static TheoryData<string, string> TabsOneAfterAnother { get; } = new()
    {
        { "Moves Tab", "Seasons Tab" },
        { "Agents Tab", "Seasons Tab" },
        { "Trails Tab", "Seasons Tab" },
        { "Seasons Tab", "Moves Tab" },
        { "Seasons Tab", "Agents Tab" },
        { "Moves Tab", "Trails Tab" },
    };

    [Theory]
    [MemberData(nameof(TabsOneAfterAnother))]
    public void EveryTabShowsAnItemOfItsOwnWhicheverWasOpenBefore(string before, string tab)
    {
        using var game = WithCash(0);
        ShopItemsHolder.Instance.UnlockEverything(withSpecial: true);
        // Read before the shop opens, to show at the end that browsing leaves the worn skin alone
        // even when every skin is owned.
        var worn = ShopItemsHolder.Instance.GetEquippedItem(ShopItemType.Skin, includeForced: true);
        game.Press("Open Shop");
        game.Press(before);
        game.Step(3);
        game.Press(tab);
        game.Step(3);

        var shown = Selected!;
        Assert.Contains(game.Scene.Active<ShopItemViewer>(), cell => cell.MyItem == shown);
        Assert.Same(shown, ShopCamera.Instance.ShopItem);
        Assert.Contains(shown.DisplayName, game.Texts());
        Assert.Single(ShopCamera.Instance.DisplayParams.PlayerPoint.Children);
        Assert.Same(worn, ShopItemsHolder.Instance.GetEquippedItem(ShopItemType.Skin, includeForced: true));
    }

    [Theory]
    [InlineData(ShopItemSetType.Agent)]
    [InlineData(ShopItemSetType.Ballerina)]
    [InlineData(ShopItemSetType.Spidey)]
    [InlineData(ShopItemSetType.Ninja)]
    public void EveryMoveIsPlayedOverThePodiumAndInSight(ShopItemSetType set)
    {
        using var game = WithCash(0);
        var stage = ShopCamera.Instance.DisplayParams;
        foreach (var move in ShopItemsHolder.Instance.GetSetItems(set).Where(item => item.ViewType == ShopItemPrefabType.Animation))
        {
            ShopManager.Instance.OpenShop(move, mainMenu: true);
            game.Step(2);
            // Camera and pedestal belong to the shop's own stage, so the move is judged in the
            // picture the player gets.
            var (camera, podium) = (stage.Camera.Require<Camera>(), stage.PlayerPoint.Parent!.Find("Pedestal")!.Require<MeshRenderer>().Bounds);
            var skin = Assert.Single(stage.PlayerPoint.Children);
            var hips = skin.GetInChildren<Animator>()!.GetBone("Hips");
            // Follows the animation for 150 frames, as a move may drift away only late in its
            // course.
            for (var frame = 0; frame < 150; frame++)
            {
                var body = Portrait.BoundsOf(skin);
                foreach (var middle in new[] { hips.Position, body.Center })
                {
                    // Height is dropped, so a jump is allowed; only sideways distance counts, and
                    // it must stay below half the pedestal's width.
                    var off = (middle - podium.Center) with { Y = 0 };
                    Assert.True(off.Length() < podium.Size.X / 2, $"{move.Name} leaves the podium by {off} at frame {frame}.");
                }
                // Two opposite edges of the bounding box, top and bottom, must lie strictly within
                // the viewport, whose coordinates run from 0 to 1.
                foreach (var corner in new[] { body.Min, body.Max, body.Min with { Y = body.Max.Y }, body.Max with { Y = body.Min.Y } })
                {
                    var seen = camera.WorldToViewport(corner);
                    Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1 }, $"{move.Name} leaves the picture at {seen} at frame {frame}.");
                }
                game.Step();
            }
            game.Press("Close Shop");
            game.Step(2);
        }
    }

    [Fact]
    public void PressingAnOwnedItemEquipsIt()
    {
        // Without cash nothing can be bought, so the trail is worn simply because it is already
        // owned.
        using var game = WithCash(0);
        game.SelectItem("2. Default Trail");
        AssertWornForGood(game, "2. Default Trail");
    }

    [Fact]
    public void ThePagerOfMovesWrapsAndMarksOnlyCompleteSets()
    {
        using var game = WithCash(0);
        game.Press("Open Shop");
        game.Press("Moves Tab");
        game.Step(2);
        var pager = game.Scene.Active<TiledScrolled>()[0];
        Assert.Contains("SET COMPLETE", game.Texts());

        // A drag of 40 pixels is too short to turn the page.
        game.Drag(new(300, 330), new(260, 330), frames: 4);
        Assert.Equal(0, pager.CurrentPosition);
        // Going back from page 0 wraps to page 3, and its target is 3 times -430. Turning onward
        // from there wraps to page 0, whose set is complete.
        game.TurnPage(onward: false);
        Assert.Equal((3, -1290f), (pager.CurrentPosition, pager.TargetX));
        Assert.DoesNotContain("SET COMPLETE", game.Texts());
        game.TurnPage();
        Assert.Contains("SET COMPLETE", game.Texts());

        // The label belongs to the page of moves and has to vanish with its tab.
        game.Press("Trails Tab");
        Assert.DoesNotContain("SET COMPLETE", game.Texts());
    }

    [Fact]
    public void TheBadgeCountsWhatThePlayerCanAffordAndASkinLeftToTheKeysHasNoOffer()
    {
        using var game = WithCash(800, ByRarity);
        game.SelectItem("Cowboy");
        Assert.Contains("Collect keys to unlock", game.Texts());
        Assert.DoesNotContain(game.Buttons(), button => button.Owner.Path.Contains("Offers"));

        game.Press("Close Shop");
        Assert.Equal("2", game.Scene.Active<ShopNotif>()[0].ItemsCount.Value);
    }

    [Fact]
    public void ARewardOpensTheShopOverThePostLevelFlowWhichThenGoesOn()
    {
        // Chest, tryout and calendar are switched off to keep the flow after the level short and
        // predictable.
        using var game = TestGame.AtLevel(4, NoChest, NoTryout, NoCalendar);
        new Bot(game).PlayLevel(win: false);
        game.DeclineUntil("Level Reward/Offer/Watch");
        game.Press("Level Reward/Offer/Watch");
        game.RunUntil(() => game.CanPress("Close Shop"));
        game.Run(1);
        Assert.True(Selected!.Rewarded);
        // While the shop is open its stage owns the only active camera; after closing, the main
        // camera is again the one under CameraManager.
        Assert.NotNull(Assert.Single(game.Scene.Active<Camera>()).Owner.GetInParent<ShopStage>());

        game.Press("Close Shop");
        game.Step(2);
        Assert.NotNull(Camera.Main.Owner.GetInParent<CameraManager>());
        // Start is still out of reach, which shows that the flow was resumed where it stopped and
        // not cut short.
        Assert.False(game.CanPress("Start"));
        game.DeclineToNextLevel();
    }

    [Fact]
    public void TheVaultGoesOnAfterTheShopWithoutTheEndMenuBehindIt()
    {
        using var game = TestGame.AtLevel(2, ShortMission);
        new Bot(game).ToVault().PlayUntil(() => game.CanPress("Epic/Watch"));
        game.Press("Epic/Watch");
        game.Press("Close Shop");
        game.Run(1);

        // None of the menus may have been switched on behind the vault; reaching level 3 then
        // proves that the run was not stuck.
        Assert.DoesNotContain(UIManager.Instance.Menus, menu => menu.ActiveSelf);
        new Bot(game).PlayUntil(() => GameManager.CurrentLevel == 3);
    }

    [Fact]
    public void ASwitchedOffShopHasNoButtonAndDoesNotOpen()
    {
        using var game = WithCash(0, "Shop_Enabled=false");
        // Opening it from code must be ignored too, not just the button hidden, and the landing
        // page has to stay usable.
        ShopManager.Instance.OpenShop();
        game.Run(1);
        Assert.Equal((false, false, true), (Shopping.IsOpen, game.CanPress("Open Shop"), game.CanPress("Start")));
    }

    /// <summary>
    /// Plays until a level is running and compares the body with the item. Every type is checked by
    /// its view; skins also by their mesh, because the body is a copy of the prototype but shares
    /// its model, and trails also by name.
    /// </summary>
    internal static void AssertWornInLevel(GameDriver game, string name)
    {
        new Bot(game).PlayUntil(() => Swiping.InLevel);
        game.Step(5);
        var (item, body) = (Item(name), PlayerController.Instance.PlayerMain!);
        Assert.Same(item.ViewObject, Equipment.ViewOf(item.MyType));
        if (item.MyType == ShopItemType.Skin) Assert.Same(ModelOf(item.ViewObject.Prototype), ModelOf(body));
        if (item.MyType == ShopItemType.Trail) Assert.Equal(item.ViewObject.Name, body.Require<PlayerTrail>().Trails[0].Owner.Name);

        static Mesh? ModelOf(SceneObject skin) => skin.Find("Body")!.Require<SkinnedMeshRenderer>().Model;
    }

    /// <summary>
    /// Expects the shop to be open. If it was opened after a finished level, the remaining offers
    /// are declined first, as the item can only be seen in a running level. The second look after
    /// the relaunch depends on the save alone.
    /// </summary>
    internal static void AssertWornForGood(GameDriver game, string name)
    {
        game.Press("Close Shop");
        if (GameManager.Instance.GameEnded) game.DeclineToNextLevel();
        AssertWornInLevel(game, name);
        game.Relaunch();
        game.RunToGameScene();
        Assert.True(Item(name).IsUseable());
        AssertWornInLevel(game, name);
    }

    /// <summary>
    /// The cash is added to what the save already holds; the balances expected in this class rely
    /// on that being 0.
    /// </summary>
    private static GameDriver WithCash(int cash, params string[] settings)
    {
        var game = TestGame.AtLevel(2, settings);
        ResourceManager.Instance.AddResource(ResourceType.Cash, cash);
        return game;
    }
}
