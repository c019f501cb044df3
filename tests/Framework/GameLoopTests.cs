/*
 * Follows the level counter through ending, restarting and relaunching the game, and checks how
 * settings and developer switches answer. Messages drive the game as they would in play, and the
 * static GameManager and Configs are read afterwards.
 */
namespace Velto.Tests;

public sealed class GameLoopTests
{
    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(true, 0, 3)]
    [InlineData(false, 2, 2)]
    public void AWinIsCountedOnceHoweverTheLevelIsLeft(bool win, int restarts, int expected)
    {
        using var game = TestGame.AtLevel(2);
        Msg.QueueMsg(new Game_StartGame());
        Msg.QueueMsg(new Game_EndGame(win));
        // The opposite result follows at once and must be ignored: only the first end of a level
        // decides, so a loss followed by a win stays at 2.
        Msg.QueueMsg(new Game_EndGame(!win));
        game.Step(2);
        for (var i = 0; i < restarts; i++) Msg.FireMsg(new Game_RestartGame());
        game.Relaunch();
        Assert.Equal(expected, GameManager.CurrentLevel);
    }

    [Fact]
    public void TheDeveloperKeyCountsAnUnfinishedLevelAsWon()
    {
        using var game = TestGame.AtLevel(2);
        game.PressKeys(Key.LeftControl, Key.T);
        game.Step(2);
        // ShouldIncrement is already false, so leaving the level later cannot count the win again.
        Assert.Equal((3, false), (GameManager.CurrentLevel, GameManager.ShouldIncrement));
    }

    [Fact]
    public void AMissingSettingIsAnErrorAndDeveloperSwitchesNeedADebugBuild()
    {
        using var game = TestGame.AtLevel(1);
        Assert.Throws<KeyNotFoundException>(() => Settings.Get<bool>("Nothing"));
        game.ExpectError("Nothing Doesn't exist in the dictionary");
        Configs.NoAds = Configs.China = true;
        // Both were set to true, but NoAds still reads false here while China keeps its value.
        Assert.Equal((false, true), (Configs.NoAds, Configs.China));
    }
}
