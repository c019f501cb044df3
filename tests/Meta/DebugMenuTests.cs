/*
 * Checks the debug menu, which exists in debug builds alone, and the switches it sets. OpenMenu
 * starts a debug build at level 2 and presses the opener until the menu is there; the tests then
 * press entries and read their effect from the game's state. The switches live in the static
 * Configs, so they outlast a reload of the scene.
 */
namespace Velto.Tests;

public sealed class DebugMenuTests
{
    [Fact]
    public void AnOrdinaryBuildHasNeitherTheMenuNorTheTestKeys()
    {
        using var game = TestGame.AtLevel(0);
        game.PressKeys(Key.G);
        Assert.False(GameManager.Instance.GameEnded);
        Assert.Null(DebugMenu.Existing);
    }

    [Fact]
    public void EntriesChangeTheGameAndTheSaveIsDeletedOnlyAfterAYes()
    {
        using var game = OpenMenu();
        game.Click(game.Scene.Active<TextField>()[0].ScreenCenter);
        game.Game.Input.Type("250");
        // The order matters: the first Reset is answered with No, so the cash, the unlocked items
        // and the level must all still be there afterwards.
        foreach (var button in new[] { "Add Cash", "Unlock", "No Ads", "Reset", "No" }) game.Press(button);
        Assert.Equal((250, 2, true), (Balance, GameManager.CurrentLevel, Configs.NoAds));
        Assert.Empty(ShopItemsHolder.Instance.GetLockedItems(false));

        game.Press("Reset");
        game.Press("Yes");
        Assert.Equal(0, GameManager.CurrentLevel);
    }

    [Fact]
    public void WithNoUIALevelIsPlayedWithoutItsDisplayAndLeadsOn()
    {
        using var game = TestGame.Start(TestGame.Options with { DebugBuild = true, Save = store => store.Reach(1) });
        // Set before the reload, so that the new scene starts with the switch on.
        Configs.NoUI = true;
        Msg.FireMsg(new Game_ReloadGame());
        game.Step(2);
        game.Press("Start");
        game.Run(1);
        Assert.Empty(game.Scene.Active<TechUI_LevelText>());
        Assert.Empty(game.Scene.Active<ResourceUI>());

        new Bot(game).PlayUntil(() => GameManager.CurrentLevel == 2);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Menu/Close")]
    public void AfterARestartTheSwitchesStandAndEveryManagerListensExactlyOnce(string way)
    {
        using var game = OpenMenu();
        // Counted before the restart: the same number of root objects afterwards means that
        // nothing was left over or created twice.
        var (survivors, loads) = (game.Scene.Roots.Count, game.Scene.LoadCount);
        game.Press("Skip");
        game.Press(way);
        game.RunUntil(() => game.Scene.LoadCount == loads + 2);
        game.Step(3);
        Assert.Equal((survivors, true), (game.Scene.Roots.Count, Configs.SkipFixedLevels));

        // One key message serves as the probe. A manager that listened twice would count two keys
        // or log the event twice.
        Msg.QueueMsg(new Key_CollectedMsg(Vector3.Zero));
        game.Run(3);
        Assert.Equal(1, KeysManager.CollectedKeys);
        Assert.Single(game.Events(), call => $"{call["args"]}".Contains("TKC:Key Collected"));
    }

    private static GameDriver OpenMenu()
    {
        var game = TestGame.Start(TestGame.Options with { DebugBuild = true, Save = store => store.SetInt("CurrentLevel", 2) });
        // The menu opens on the fifth press of the opener and must stay shut before each of them.
        for (var i = 0; i < 5; i++)
        {
            Assert.False(game.CanPress("Restart"));
            game.Press("Opener");
        }
        return game;
    }
}
