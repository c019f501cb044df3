/*
 * Checks which level or mode comes next and what a finished one leaves behind. Tests set a level
 * or a gameplay mode, end it through Leave, and read the static managers after the reload. Bonus
 * and classified levels are the special cases, since winning them must not raise the career level.
 */
namespace Velto.Tests;

public sealed class ModeTests
{
    private const int Bonus = LevelManager.BonusMarker;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(6, Bonus)]
    [InlineData(7, 7)]
    [InlineData(8, 8)]
    [InlineData(9, 9)]
    [InlineData(10, 10)]
    public void ALaunchPutsWhatIsDueAtTheWindowsCurrentEntry(int level, int entry)
    {
        using var game = TestGame.AtLevel(level);

        Assert.Equal(entry, LevelManager.GetIndex(LevelManager.CurrentEntry));
        Assert.Equal(entry == Bonus, GameplayManager.CashAndRings());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABonusLevelFollowsEveryFifthAndIsPlayedOnce(bool wonBonus)
    {
        using var game = TestGame.AtLevel(5);

        Leave(game, won: false);
        Assert.Equal((5, ""), (GameManager.CurrentLevel, GameplayManager.GetLevelText()));
        Leave(game, won: true);
        // The win at 5 raises the level to 6, but the bonus is due first. After it, won or lost,
        // the level is still 6 and now plays as itself.
        Assert.Equal((6, "Bonus"), (GameManager.CurrentLevel, GameplayManager.GetLevelText()));
        Leave(game, wonBonus);
        Assert.Equal((6, ""), (GameManager.CurrentLevel, GameplayManager.GetLevelText()));
        Assert.Equal(6, LevelManager.GetIndex(LevelManager.CurrentEntry));
    }

    [Fact]
    public void AClassifiedLevelKeepsItsOwnRulesAndCountsForNothing()
    {
        using var game = TestGame.AtLevel(8);
        GameplayManager.SetGameplay(new SquidGamePlay());
        // The reload comes after the mode is set, so that the obstacles are chosen under the new
        // rules.
        Msg.FireMsg(new Game_ReloadGame());
        game.Step(4);

        Assert.NotEmpty(LaserListTests.Chosen);
        Assert.All(LaserListTests.Chosen, obstacle => Assert.Contains(obstacle, PropsManager.GetProps()));
        Leave(game, won: true);
        Assert.IsType<NormalGamePlay>(GameplayManager.GamePlay);
        Assert.Equal((8, 8), (GameManager.CurrentLevel, LevelManager.GetIndex(LevelManager.CurrentEntry)));
    }

    [Fact]
    public void ABoostDoesNotOutliveItsLevel()
    {
        using var game = TestGame.AtLevel(2);
        SpeedManager.Boost();
        // The boost builds up over time, so the test waits until there is a clear change to undo.
        game.RunUntil(() => SpeedManager.Value > 1.5f);

        Leave(game, won: false);

        Assert.Equal(1, SpeedManager.Value);
    }

    /// <summary>
    /// Ends the level before asking for the restart, because the result decides what is loaded; the
    /// steps let the reload finish.
    /// </summary>
    private static void Leave(GameDriver game, bool won)
    {
        Msg.FireMsg(new Game_EndGame(won));
        Msg.FireMsg(new Game_RestartGame());
        game.Step(4);
    }
}
