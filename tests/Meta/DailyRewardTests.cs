/*
 * Checks when the daily calendar offers a reward and that claiming it lets the game go on. The
 * wall clock is moved and the game relaunched to pass days, while the stored time of the last
 * claim is also set directly to values that play would not give. Whether the offer is open is read
 * from the buttons: Claim while it waits, Start once the way is free.
 */
namespace Velto.Tests;

public sealed class DailyRewardTests
{
    private const string Claim = "Calendar/Claim";

    /// <summary>
    /// The first claim pays 100 and the second 150. At 23.9 hours no second one is due; at 50 hours
    /// two days have passed, yet one claim is given, and the second launch at the same time adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(23.9, 100)]
    [InlineData(30, 250)]
    [InlineData(50, 250)]
    public void ADayIsDueOnceAWholeDayHasPassed(double hours, int cash)
    {
        using var game = TestGame.AtLevel(3);
        game.Press(Claim);
        game.Run(2);
        Assert.True(game.CanPress("Start"));

        game.WallClock.Advance(TimeSpan.FromHours(hours));
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            game.RunToGameScene();
            // The wait may run out without an offer, which is the expected course when no day is
            // due.
            if (game.TryRunUntil(() => game.CanPress(Claim), 1)) game.Press(Claim);
            game.Run(2);
        }
        Assert.Equal(cash, Balance);
    }

    [Theory]
    [InlineData(2, "DailyReward_Enabled=true")]
    [InlineData(3, NoCalendar)]
    public void TheOfferWaitsWhileItIsNotAllowed(int level, string setting)
    {
        using var game = TestGame.AtLevel(level, setting);
        game.Run(1);
        // A reward is due, but Start can be pressed, so the menu has held back and not merely lost
        // its turn.
        Assert.True(game.CanPress("Start") && DailyRewardManager.ShouldOpenMenu);
    }

    [Fact]
    public void AClockSetBackOffersNothingAndASenselessStampIsReplaced()
    {
        using var game = TestGame.AtLevel(3);
        var stamp = new StoredLong("DR_LastClaim") { Value = Time.UtcNow.AddDays(3).ToFileTimeUtc() };
        Assert.False(DailyRewardManager.IsNewDay());

        stamp.Value = -5;
        // The first call answers yes and also replaces the stamp with a valid one, which is why
        // the same call then answers no.
        Assert.True(DailyRewardManager.IsNewDay());
        Assert.False(DailyRewardManager.IsNewDay());
    }

    [Fact]
    public void ARewardThatNeverCallsBackStillEndsTheTurn()
    {
        using var game = new GameDriver(TestGame.Options with { Save = store => store.Reach(3) });
        game.Add("""
            components:
              - DailyRewardManager:
                  rewardsHolder:
                    type: OrderedListRewardsHolder
                    backupReward: { type: FixedCoinReward, amount: 1 }
                    rewards: [rewards: [{ type: SpecificShopReward, specificItem: items/skins/agent }]]
            """);
        game.Press(Claim);
        game.Run(0.5f);

        Assert.True(game.CanPress("Start"));
        // The index has moved past the calendar's entry, so the queue did not wait for the
        // reward's callback.
        Assert.Equal(1, game.Scene.Active<QueueWorker>().Single().Index);
    }
}
