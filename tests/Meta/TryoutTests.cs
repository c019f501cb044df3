/*
 * Checks the loan of a shop item: it is offered after a level, worn in the next one, then offered
 * for keeps or taken back. Try loses a level, takes the offer and enters the next level wearing
 * the item, while LoseUntil only brings up a given button. End plays nothing and hands ShopTryout
 * a finished level directly. The state under test sits in singletons such as ShopTryout.Instance,
 * so a test starts its game before it touches them.
 */
namespace Velto.Tests;

public sealed class TryoutTests
{
    private static readonly string[] Alone =
        [NoChest, NoCalendar, "Missions_FirstMission=5", "ShopTryout_FirstAppear=3"];

    [Theory]
    [InlineData(true, "Free Try/Take")]
    [InlineData(false, "Try/Watch")]
    public void ATriedItemThatIsKeptIsShownOffInTheShopAndStays(bool free, string button)
    {
        using var game = TestGame.AtLevel(3, [.. Alone, $"ShopTryout_FreeTry_Enabled={free}"]);
        var name = Try(game, button);
        LoseUntil(game, "Keep/Watch");
        Assert.Contains("LIKE IT?!", game.Texts());

        game.Press("Keep/Watch");
        game.RunUntil(() => game.CanPress("Close Shop"));

        // The kept item is the one on display and the loan is over, so what is worn from here on
        // rests on ownership alone.
        Assert.Equal((name, false), (ShopDescription.Instance.MyItem!.Name, ShopTryout.Instance.ForcingItem));
        ShopTests.AssertWornForGood(game, name);
    }

    [Fact]
    public void ALoanOutlastsARelaunchAndEndsWhenItIsDeclined()
    {
        using var game = TestGame.AtLevel(3, Alone);
        var name = Try(game, "Free Try/Take");
        game.Relaunch();
        game.RunToGameScene();
        ShopTests.AssertWornInLevel(game, name);

        LoseUntil(game, "Keep/Decline");
        game.DeclineToNextLevel();
        game.Relaunch();
        game.RunToGameScene();

        var item = Item(name);
        // Declining gives nothing away. With forced items included, the lookup would still return
        // the loan if it had survived the relaunch, so a Given item proves the slot went back to
        // an owned one.
        Assert.False(item.IsUseable());
        Assert.True(ShopItemsHolder.Instance.GetEquippedItem(item.MyType, includeForced: true).Given);
    }

    [Fact]
    public void ATryTakenBeforeAFifthLevelLeavesThatLevelItsRewardAndIsOfferedForGoodOneLevelLater()
    {
        using var game = TestGame.AtLevel(3, Alone);
        new Bot(game).PlayLevel();
        game.DeclineUntil("Free Try/Take");
        game.Press("Free Try/Take");
        game.DeclineToNextLevel();

        new Bot(game).PlayLevel();
        game.DeclineUntil("Level Reward/Offer/Decline");
        // CurrentLevel is still 4, the fifth level counted from zero, while its end screens are
        // up. The loan is then due to be offered for keeps, but the level reward takes that place
        // and the offer waits for the end of level 5.
        Assert.Equal((4, true, false), (GameManager.CurrentLevel, game.Texts().Contains("LEVEL REWARD"), ShopTryout.Instance.ShouldOpenMenu));
        game.DeclineToNextLevel();

        new Bot(game).PlayLevel(win: false);
        game.DeclineUntil("Keep/Decline");
        Assert.Equal((5, true), (GameManager.CurrentLevel, game.Texts().Contains("LIKE IT?!")));
    }

    [Fact]
    public void ALentItemThatIsWonMeanwhileIsNotOfferedAndFreesItsSlot()
    {
        using var game = TestGame.AtLevel(3, Alone);
        var item = Item("Pirate");
        ShopTryout.Instance.ClaimedTryItem(item, free: true);
        item.Reward(doAnimation: false);

        Assert.False(End(level: 3, won: true).ShouldOpenClaimMenu);
        // Winning the item ends its loan without equipping it, so the skin slot shows the agent
        // and not the pirate.
        Assert.Equal("characters/skins/agent", Equipment.ViewOf(ShopItemType.Skin).File);
    }

    [Theory]
    [InlineData("ShopTryout_ShowOnLose=false", new[] { 3, 6, 9 })]
    [InlineData("ShopTryout_ShowOnLose=true", new[] { 4, 6, 8 })]
    public void OffersComeByTheCountOrAfterLosses(string rule, int[] expected)
    {
        using var game = TestGame.AtLevel(1, [.. Alone, "ShopTryout_Freq=2", rule]);
        game.RunUntil(AdsManager.Instance.RewardedAdAvailable);
        // Odd levels are won and even ones lost. By count, offers start at 3 and come three levels
        // apart; after losses they come at 4, 6 and 8, as the loss at 2 is below
        // ShopTryout_FirstAppear. The query is lazy and End changes state, so it must be
        // enumerated once, in level order.
        Assert.Equal(expected, Enumerable.Range(1, 9).Where(level => End(level, won: level % 2 == 1).ShouldOpenTryoutMenu));
    }

    [Theory]
    [InlineData("Pirate", "TRY AGENT")]
    [InlineData("Fire Trail", "TRY TRAIL")]
    [InlineData("Ninja Down", "TRY ACTION")]
    public void TheTryOfferNamesEveryKindOfItemAlike(string name, string title)
    {
        using var game = TestGame.AtLevel(3, Alone);
        // With each other locked item given away, the named one is all that is left to offer.
        foreach (var other in ShopItemsHolder.Instance.GetLockedItems(removeCantBeRandomUnlocked: false).Where(item => item.Name != name))
        {
            other.Reward(doAnimation: false);
        }

        LoseUntil(game, "Free Try/Take");

        Assert.Equal(name, ShopTryout.Instance.GetTryOutItem()!.Name);
        Assert.Contains(title, game.Texts());
    }

    private static ShopTryout End(int level, bool won)
    {
        Game.Current.Store.SetInt("CurrentLevel", level);
        ShopTryout.Instance.OnGameEnded(new Game_GameEnded(level, new Game_EndGame(won)));
        return ShopTryout.Instance;
    }

    private static void LoseUntil(GameDriver game, string button)
    {
        new Bot(game).PlayLevel(win: false);
        game.DeclineUntil(button);
    }

    /// <summary>Takes the offer at the end of the level, and starts the next with the item.</summary>
    private static string Try(GameDriver game, string button)
    {
        LoseUntil(game, button);
        // The item is read before the press, while it is still the one on offer, because the later
        // checks need it.
        var item = ShopTryout.Instance.GetTryOutItem()!;
        Assert.Contains($"TRY {item.GetTitleText().ToUpperInvariant()}", game.Texts());
        game.Press(button);
        game.RunUntil(() => ShopTryout.Instance.ForcingItem);
        game.DeclineToNextLevel();
        ShopTests.AssertWornInLevel(game, item.Name);
        Assert.False(item.IsUseable());
        return item.Name;
    }
}
