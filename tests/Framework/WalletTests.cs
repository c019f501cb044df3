/*
 * Follows cash from the icons that fly over the screen to the stored balance. A plain spray pays
 * as it goes, so its tests end the scene early and look for the full sum; a paid spray merely
 * shows cash that was added beforehand, so there the counter lags behind the balance.
 */
using System.Globalization;

namespace Velto.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// The icons may be worth slightly more than the total: 51 gives 13 icons of 4, which is 52. A
    /// total below zero gives no icons.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 0)]
    [InlineData(49, 1, 49)]
    [InlineData(50, 5, 10)]
    [InlineData(51, 4, 13)]
    [InlineData(106, 2, 53)]
    [InlineData(1000, 20, 50)]
    public void ATotalSplitsIntoEqualIcons(int total, int value, int count) =>
        Assert.Equal((value, count), PlusSystem.GetValueCount(total));

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.1f, false)]
    [InlineData(0.9f, false)]
    [InlineData(3, false)]
    public void AnOddSprayPaysExactlyItsTotalWheneverTheSceneEnds(float seconds, bool quit)
    {
        using var game = TestGame.AtLevel(1);
        PlusSystem.SprayPlusUI(PlusSystem.MiddleScreen(), 51);
        // The spray has paid nothing yet, so whatever is still owed when the scene ends must be
        // settled then.
        Assert.Equal(0, Balance);
        game.Run(seconds);
        if (quit) game.Relaunch();
        else Msg.FireMsg(new Game_ReloadGame());
        game.Run(3);
        Assert.Equal(51, Balance);
        Assert.Contains("51", game.Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PaidIconsShowCashThatTheWalletHoldsAlreadySoAKillLosesNone(bool kill)
    {
        using var game = TestGame.AtLevel(1);
        // The cash is added before the spray, which is why a kill in mid-flight costs nothing.
        ResourceManager.Instance.AddResource(ResourceType.Cash, 51);
        PlusSystem.SprayPaidUI(PlusSystem.MiddleScreen(), 51);
        game.Step(2);
        Assert.Equal("0", Counter());
        if (kill)
        {
            game.Kill();
            game.Relaunch();
            game.RunToGameScene();
        }
        else
        {
            game.Run(0.8f);
            // Between 1 and 50 means that some icons have landed and others are still on their
            // way.
            Assert.InRange(int.Parse(Counter(), CultureInfo.InvariantCulture), 1, 50);
            game.Run(3);
        }
        Assert.Equal((51, "51"), (Balance, Counter()));

        string Counter() => game.Scene.FindAll<ResourceUI>().First(counter => counter.Owner.ActiveInHierarchy).ResourceText.Value;
    }

    [Fact]
    public void TheBalanceNeitherWrapsRoundNorFallsBelowZero()
    {
        using var game = TestGame.AtLevel(1);
        ResourceManager.Instance.RemoveResource(ResourceType.Cash, 5);
        Assert.Equal(0, Balance);
        // Two additions of the largest int would wrap to a negative number; the relaunch makes the
        // check read what was stored.
        for (var i = 0; i < 2; i++) ResourceManager.Instance.AddResource(ResourceType.Cash, int.MaxValue);
        game.Relaunch();
        Assert.Equal(StoredInt.Largest, Balance);
    }
}
