/*
 * Checks how the game deals with the services around it: notifications, review prompts, crash
 * reports, display rate, network and privacy consent. Each test starts a whole game at a chosen
 * level, acts through buttons or queued messages, and then reads either the recorded service calls
 * or what can be pressed on screen. Where a service has to behave in a special way, the test swaps
 * in its own object through Services.Set.
 */
namespace Velto.Tests;

public sealed class AppServicesTests
{
    [Fact]
    public void EachLaunchSchedulesTwentyRemindersFromTodaysAfternoon()
    {
        using var game = TestGame.AtLevel(1);
        var calls = game.CallsTo("notifications");
        Assert.Equal(["cancelAll", "registerChannel"], calls.Take(2).Select(call => $"{call["call"]}"));

        // The first two calls clear old reminders and register the channel; the rest are the
        // reminders, whose time is the fourth argument.
        var times = calls.Skip(2).Select(call => DateTime.Parse($"{call["args"]![3]}")).ToList();
        Assert.Equal(
            [0, 1, 2, 3, 4, 5, 6, 14, 21, 28, 58, 88, 118, 148, 178, 208, 238, 268, 298, 328],
            times.Select(time => (time.Date - Time.LocalNow.Date).Days));
        Assert.All(times, time => Assert.Equal(17, time.Hour));
    }

    /// <summary>
    /// The level in the setting itself counts: 4 gives no prompt and 5 gives one. The count is
    /// taken after a relaunch and must still be one.
    /// </summary>
    [Theory]
    [InlineData(4, true, 0)]
    [InlineData(5, false, 0)]
    [InlineData(5, true, 1)]
    public void TheReviewIsAskedForOnceFromItsLevelOn(int level, bool enabled, int prompts)
    {
        using var game = TestGame.AtLevel(level, "AppRating_AppearAfterLevel=5", $"AppRating_Enabled={enabled}");
        game.Relaunch();
        game.RunToGameScene();
        Assert.Equal(prompts, game.CallsTo("review", "launch").Count);
    }

    [Fact]
    public void AFailureLeavesOneCrashReportHoweverOftenItComes()
    {
        using var game = TestGame.AtLevel(1);
        // The value matches the text Probe passes to Note from Update, so the failure can come
        // back on each of the five frames.
        game.Add("components: [Probe: { failIn: update }]");
        game.Step(5);
        game.ExpectError("The probe failed");
        var report = Assert.Single(Directory.GetFiles(Path.Combine(game.ProfileFolder, "crashes")));
        Assert.Contains("The probe failed", File.ReadAllText(report));
    }

    [Fact]
    public void EveryFrameIsDrawnOnlyWhileALevelRuns()
    {
        using var game = TestGame.AtLevel(1);
        // The first value is read in the menu, before any message. An interval of 1 draws each
        // frame and 2 every other one, so the level alone runs at the full rate.
        var intervals = new List<int> { game.Game.Display.RenderInterval };
        foreach (var request in new Message[] { new Game_StartGame(), new Game_EndGame(true) })
        {
            Msg.QueueMsg(request);
            game.Step(2);
            intervals.Add(game.Game.Display.RenderInterval);
        }
        Assert.Equal([2, 1, 2], intervals);
    }

    [Fact]
    public void ALostNetworkCoversTheMenusButWaitsForTheEndOfALevel()
    {
        using var game = TestGame.AtLevel(1);
        var network = new SwitchedNetwork();
        // The new network starts out unreachable because its property defaults to false, so the
        // cover with the Retry button comes up in the menu.
        game.Game.Services.Set<INetwork>(network);

        game.Press("Retry");
        // Retrying without a connection must not uncover the menu.
        game.Run(1);
        Assert.False(game.CanPress("Start"));

        network.IsReachable = true;
        game.Press("Start");
        game.Step(3);
        network.IsReachable = false;
        game.Run(1);
        // The connection is gone for a second, but the level is still running, so no cover may
        // appear until the end message below.
        Assert.False(game.CanPress("Retry"));

        Msg.QueueMsg(new Game_EndGame(false));
        game.RunUntil(() => game.CanPress("Retry"));
    }

    [Fact]
    public void ThePrivacyButtonOpensTheConsentFlowAndLeadsBackToTheSettings()
    {
        using var game = TestGame.AtLevel(1);
        game.Press("Open Settings");
        game.Press("Privacy");
        game.Step(2);
        Assert.Contains("Privacy placeholder", game.Texts());
        // The settings' own Close button must be out of reach while the consent flow lies over it.
        Assert.False(game.CanPress("Close"));

        game.Press("Close Ad");
        game.Press("Close");
        game.Press("Start");
        game.RunUntil(() => GameManager.Instance.GameStarted);
    }

    [Fact]
    public void AnAdServiceWithoutADetailedConsentFlowLeavesNoPrivacyButton()
    {
        using var game = TestGame.Start(TestGame.Options with
        {
            Save = store => store.Reach(1),
            Prepare = game => game.Services.Set<IAdMediation>(new ScriptedAds()),
        });
        game.Press("Open Settings");
        // Waits until the settings are open; without that, the missing Privacy button could just
        // mean that they had not appeared yet.
        game.RunUntil(() => game.CanPress("Close"));
        Assert.False(game.CanPress("Privacy"));
    }

    private sealed class SwitchedNetwork : INetwork
    {
        public bool IsReachable { get; set; }
    }
}
