using System.Text.Json.Nodes;

namespace Velto.Tests;

/// <summary>A disk that takes no save, as a full one does.</summary>
public sealed class SaveFailureWarningTests : IDisposable
{
    private const string Sentence = "Your progress could not be saved. The game will keep trying.";

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ThePlayerIsToldOnceAboveEveryScreenAndTheSaveCatchesUpWhenThereIsRoom()
    {
        // The save is written beside its place first; a folder there makes every write fail.
        var obstacle = Directory.CreateDirectory($"{folder.Save}.new");
        using var game = TestGame.Start(TestGame.Options with { Profile = folder.Path, Save = store => store.Reach(3) });
        var (shown, wasShown, highest) = (0, false, int.MinValue);
        game.Stepped += () =>
        {
            var showing = game.Texts().Contains(Sentence);
            shown += showing && !wasShown ? 1 : 0;
            wasShown = showing;
            if (showing) highest = Math.Max(highest, game.Scene.Active<Canvas>().Max(canvas => canvas.Order));
        };
        PlayUntil(game, () => wasShown);
        Assert.True(wasShown);
        var warning = Assert.Single(game.Scene.Active<Canvas>(), canvas => canvas.Owner.Get<SaveFailureWarning>() != null);

        Msg.QueueMsg(new Game_StartGame());
        Msg.QueueMsg(new Game_EndGame(true));
        game.Step(2);
        Msg.FireMsg(new Game_RestartGame());
        game.RunToGameScene();
        game.Run(10);
        game.ExpectError("Saving failed");
        Assert.Equal((1, false, 4), (shown, wasShown, GameManager.CurrentLevel));
        Assert.Equal(warning.Order, highest);

        obstacle.Delete();
        PlayUntil(game, () => SavedLevel() == 4);
        Assert.Equal(4, SavedLevel());
    }

    // The store writes on another thread, which may lag far behind a driven game; so the wait is in real time.
    private static void PlayUntil(GameDriver game, Func<bool> condition) => SpinWait.SpinUntil(() =>
    {
        game.Step();
        return condition();
    }, TimeSpan.FromSeconds(30));

    private int? SavedLevel() =>
        File.Exists(folder.Save) ? (int?)JsonNode.Parse(File.ReadAllText(folder.Save))!["ints"]!["CurrentLevel"] : null;
}
