/*
 * Plays the bonus level and checks its coaching, its sums and its reports. Most tests jump
 * straight in through Start, which swaps the bonus gameplay into an ordinary level; the last one
 * has a bot play level after level until the bonus comes up by itself. The takings are read from
 * the bonus manager, where cash and rings are counted apart and multiplied for the final sum.
 */
namespace Velto.Tests;

public sealed class BonusLevelTests
{
    [Theory]
    [InlineData(0.25f)]
    [InlineData(1.1f)]
    public void APlayerWhoDoesAsTheCoachSaysCollectsAndIsCoachedOnlyOnce(float reaction)
    {
        using var game = Start();
        var bonus = BonusLevelManager.Instance;

        Obey("JUMP RIGHT", jumpDirection.Right, () => bonus.CashCount >= 5);
        Obey("Now Up", jumpDirection.Up, () => bonus.CashCount >= 10);
        Obey("Now collect some rings", jumpDirection.Left, () => bonus.CurrentMultiplier == 1);
        game.RunUntil(() => game.Texts().Contains("You're good to go now"));
        Assert.True(Swiping.InLevel);

        // The same gameplay is started again in the same game, so a coach who forgot would speak
        // within this second.
        game.PlayAs(new BonusGamePlay());
        game.Run(1);
        Assert.DoesNotContain("JUMP RIGHT ON MY MARK", game.Texts());

        // Waits for the coach's line, lets the reaction time pass, gives the agent up to 0.7
        // seconds to become free, then swipes. The takings are running totals, which is why the
        // second call waits for 10 and not 5.
        void Obey(string line, jumpDirection swipe, Func<bool> collected)
        {
            game.RunUntil(() => game.Texts().Contains(line));
            game.Run(reaction);
            game.RunUntil(() => PlayerController.Instance.PlayerCanMove, timeout: 0.7f);
            game.Swipe(swipe);
            game.RunUntil(collected, timeout: 2);
        }
    }

    [Fact]
    public void RingsMultiplyTheCashFromTheSecondOnAndTheTotalIsShown()
    {
        using var game = Start();
        var bonus = BonusLevelManager.Instance;
        var totals = new List<int>();

        foreach (var prize in new[] { "bundle", "ring", "ring", "ring", "bundle" })
        {
            var placed = game.Add($"{{ use: bonus/{prize}, position: [0, 1, 32] }}");
            game.Step(4);
            // Removed after its few frames so that the next prize is met alone.
            placed.Destroy();
            totals.Add(bonus.FinalCash / bonus.CashIncrement);
            Assert.Contains($"{bonus.FinalCash}", game.Texts());
        }

        // Dividing by the increment leaves bundles times multiplier. The first ring keeps the
        // factor at 1, the next two raise it to 2 and 3, and the second bundle gives 2 x 3 = 6.
        Assert.Equal([1, 1, 2, 3, 6], totals);
    }

    [Fact]
    public void AnAgentWhoOnlyRunsCollectsNothingAndStillWins()
    {
        using var game = Start();

        game.RunUntil(() => !Swiping.InLevel);

        Assert.True(GameManager.Instance.DidWin);
        Assert.Equal((0, 0), (BonusLevelManager.Instance.CashCount, BonusLevelManager.Instance.CurrentMultiplier));
    }

    [Fact]
    public void TheLevelInTheBonusSlotReportsItsTakingsAndOthersReportNothing()
    {
        using var game = TestGame.AtLevel(3, "Clues_Enabled=false");
        var bot = new Bot(game);

        while (!GameplayManager.CashAndRings())
        {
            // Added anew in each round and dropped by the restart: one left over would fail the
            // bonus level below, which does report cash.
            Msg.AddListener<BonusLevel_CashCollected>(() => Assert.Fail("A normal level reported bonus cash."));
            Msg.QueueMsg(new Game_StartGame());
            bot.PlayLevel();
            Msg.QueueMsg(new Game_RestartGame());
            game.Step(6);
        }
        var (paid, counted) = (new List<int>(), new List<(int, int)>());
        Msg.AddListener<BonusLevel_CashCollected>(message => paid.Add(message.Cash));
        Msg.AddListener<BonusLevel_CashAndRings>(message => counted.Add((message.Cash, message.Rings)));
        Msg.QueueMsg(new Game_StartGame());
        bot.PlayLevel();
        game.Step(2);

        var bonus = BonusLevelManager.Instance;
        Assert.Equal([(bonus.CashCount, 2)], counted);
        Assert.Equal([bonus.CashCount * bonus.CashIncrement * 2], paid);
        Assert.True(bonus.CashCount >= 12);
    }

    private static GameDriver Start()
    {
        var game = TestGame.AtLevel(2);
        game.PlayAs(new BonusGamePlay());
        return game;
    }
}
