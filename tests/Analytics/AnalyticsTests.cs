/*
 * Drives whole games and checks the analytics ids that end up in the event log. Launching writes
 * events too, so several tests note the count first and look only at what Ids returns beyond it.
 * AssertInOrder lets other events stand between the expected ones, while Assert.Equal on a slice
 * demands the exact list.
 */
namespace Velto.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void APlayedLaunchIsReportedInOrderWithItsSummariesLastAndTheCountersCarryOn()
    {
        using var game = TestGame.AtLevel(1);
        var bot = new Bot(game);
        bot.PlayLevel(win: false);
        bot.PlayLevel(win: true);
        bot.PlayUntil(() => GameManager.CurrentLevel == 2);
        ResourceManager.Instance.AddResource(ResourceType.Cash, 100_000);
        var item = ShopItemsHolder.Instance.GetLockedItems(false).First(item => item.CanBeBought);
        item.Buy();
        game.Quit();

        var ids = Ids(game);
        AssertInOrder(
            ids, "Feature:Outline:Enabled:True", "GameSession:1:Session Started", "Login:NewDay:1", "Level:Reached:1", "Level:Played:1",
            "Start Level001", "GameReport:Win:False", "Fail Level001", "Level:Lost:1", "GameSession:1:Session Ended", "Level:Repeated:1",
            "Level:RepeatNumber:1", "GameReport:DeathLaser:NotDead", "Complete Level001", "Level:Won:1", "GameSession:1:Win",
            $"Shop:Bought:{item.ViewType}:{item.DisplayName}");
        // The session's nine summaries come last. Counted from the end, the ninth to seventh are
        // games, wins and losses (one lost and one won make 2), and the fourth is the number of
        // purchases.
        Assert.Equal(["Game:Game Per Session:2", "Game:Win Per Session:1", "Game:Lose Per Session:1"], ids[^9..^6]);
        Assert.Equal("Shop:PerSession:Bought:1", ids[^4]);
        Assert.Contains(ids, id => id.StartsWith("Laser:") && id.EndsWith(":Did Die:False"));

        // The clock moves 1 hour and then 24 more, so the first relaunch should fall on the same
        // day and the second on the next, which makes the login number 2.
        foreach (var hours in new[] { 1, 24 })
        {
            game.WallClock.Advance(TimeSpan.FromHours(hours));
            game.Relaunch();
            game.RunToGameScene();
        }
        AssertInOrder(Ids(game)[ids.Count..], "Login:SameDay:1", "Game:Game Per Session:0", "Login:NewDay:2");
        Assert.Equal(2, Tracker.Instance.Report.LogInNumber);
    }

    [Fact]
    public void ALaunchAtMidnightIsCountedForTheDayOfOneReading()
    {
        using var game = new GameDriver(TestGame.Options);
        // Puts the clock 10 seconds before midnight UTC at the end of 2027; the 20 seconds of
        // Flicker are more than that gap.
        game.WallClock.Advance(new DateTimeOffset(2027, 12, 31, 23, 59, 50, TimeSpan.Zero) - game.WallClock.GetUtcNow());
        game.WallClock.Flicker = TimeSpan.FromSeconds(20);
        game.RunToGameScene();
        game.WallClock.Flicker = TimeSpan.Zero;

        var store = game.Game.Store;
        // The key joins the year and the day of the year. 2027365 and 20281 are real neighbours,
        // while 20271 and 2028365 would mix the year of one reading with the day of another.
        Assert.True(store.Has("LOGIN2027365") || store.Has("LOGIN20281"));
        Assert.False(store.Has("LOGIN20271") || store.Has("LOGIN2028365"));
    }

    public static TheoryData<GamePlayType> ModesWithoutLevelAnalytics => [new BonusGamePlay(), new FloatingGameplay(), new MatrixGamePlay()];

    [Theory]
    [MemberData(nameof(ModesWithoutLevelAnalytics))]
    public void AModeWithoutLevelAnalyticsReportsItsSessionButNoLevelGameOrLaser(GamePlayType mode)
    {
        using var game = TestGame.AtLevel(2);
        var before = Ids(game).Count;
        game.PlayAs(mode);
        new Bot(game).PlayLevel();
        game.Quit();

        var ids = Ids(game)[before..];
        AssertInOrder(ids, "GameSession:2:Game Started", "GameSession:2:Game Finished");
        // Matched as prefixes. The GameSession ids expected above begin with none of them.
        string[] level = ["Level:", "GameReport:", "Laser:", "Start Level", "Complete Level", "Fail Level"];
        Assert.DoesNotContain(ids, id => level.Any(id.StartsWith));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABonusLevelKeepsItsNumberFromStartToEndWonOrLost(bool win)
    {
        using var game = TestGame.AtLevel(3, store => store.SetInt("BonusLevel_Number", 4), "Clues_Enabled=false");
        // Plays ordinary levels until the level that comes next is a bonus level.
        while (!LevelManager.IsBonusLevel())
        {
            Msg.QueueMsg(new Game_StartGame());
            new Bot(game).PlayLevel();
            Msg.QueueMsg(new Game_RestartGame());
            game.Step(6);
        }
        // Called after the loop, so that the levels played to get here are not among the messages
        // that Assert.Single counts.
        var (played, completed) = (Heard<Reporting_BonusLevel_Played>(), Heard<Reporting_BonusLevel_Completed>());
        var (started, ended) = (Heard<Game_GameStarted>(), Heard<Game_GameEnded>());
        Msg.QueueMsg(new Game_StartGame());
        game.Run(2);
        Msg.QueueMsg(new Game_EndGame(win));
        game.Step(2);

        // Both reports must carry the stored number 4, although the store has moved on to 5 by the
        // end, after a loss as well as a win.
        Assert.Equal((4, 4), (Assert.Single(played).Number, Assert.Single(completed).Number));
        Assert.Equal((Assert.Single(started).Level, win), (Assert.Single(ended).Level, ended[0].Success));
        Assert.Equal(5, game.Game.Store.GetInt("BonusLevel_Number", 1));
    }

    [Fact]
    public void OnlyTheCountedVideosLeadToAttributionEvents()
    {
        using var game = TestGame.AtLevel(1);
        // Sixteen videos of each kind make 32 watched, yet the RV count must stop at 16, so only
        // one kind counts. Sixteen also passes both 5 and 15, and each of those events must be
        // sent once.
        for (var i = 0; i < 16; i++)
        {
            Msg.QueueMsg(new Ads_WatchedAd(GameAdType.ShopCashRV));
            Msg.QueueMsg(new Ads_WatchedAd(GameAdType.Agency));
        }
        game.Quit();
        Assert.Equal(["watch_rewarded_5", "watched_rewarded_15"], Ids(game, "attribution", "event"));
        AssertInOrder(Ids(game), "Ads:Watched Ads:Agency", "Ads:Count:RV:16", "Ads:Watched Per Session:32");
        Assert.DoesNotContain("Ads:Count:RV:17", Ids(game));
    }

    [Fact]
    public void IdsWithSeveralFormsAreBuiltExactly()
    {
        using var game = TestGame.AtLevel(1);
        var item = ShopItemsHolder.Instance.GetItemByName("2. Default Trail")!;
        var (name, before) = (item.DisplayName, Ids(game).Count);
        Message[] reports =
        [
            new Reporting_Agency_ItemUpgraded { Name = "Desk", Upgrade = 2 },
            new Reporting_Agency_ItemUpgraded { Name = "Desk", Upgrade = 2, Rv = true },
            new Reporting_Vip_LevelEnded { Name = "SquidGamePlay", PlayedCount = 4 },
            new Reporting_Reward_ShopDisplayed { Item = item, From = "Chest" },
            new Reporting_Tryout_FreeTryDeclined { Item = item, Count = 3 },
        ];
        // No step follows before the log is read, so each report must be handled during FireMsg
        // itself.
        foreach (var report in reports) Msg.FireMsg(report);

        // An extra, missing or reordered id fails here. The forms differ on purpose: an upgrade
        // for cash gives "Agency:2:Cash", but one for a video gives "Agency:Upgrade:2:RV".
        Assert.Equal(
            [
                "Agency:ItemUpgraded:Desk", "Agency:Desk:Cash", "Agency:2:Cash",
                "Agency:ItemUpgraded:Desk", "Agency:Desk:RV", "Agency:Upgrade:2:RV",
                "Vip:LevelCompleted:SquidGamePlay:4", "Vip:WinRate:SquidGamePlay:Lose",
                $"Shop:Displayed:Trail:{name}", $"Reward:Displayed:Chest:Trail:{name}", $"ShopItem:Trail:{name}:Displayed:Chest",
                $"ShopTryout:FreeTry:Declined:{name}", "ShopTryout:FreeTry:DeclineCount:3", $"ShopTryout:Item:{name}:FreeTryDeclined",
            ],
            Ids(game)[before..]);
    }

    [Fact]
    public void TheDesignBackendAnswersEveryReport()
    {
        // Reflection gives an overridden method the overriding class as its DeclaringType. A
        // method still declared by the base class is therefore a report that DesignEventReporter
        // does not answer.
        var unanswered = typeof(DesignEventReporter).GetMethods().Where(method => method.DeclaringType == typeof(CustomAnalyticsReporter));
        Assert.Empty(unanswered);
    }

    [Fact]
    public void AnEventLogThatCannotBeWrittenCostsNoProgress()
    {
        // A folder is made at the event file's path, so writing the log fails, while the level
        // reached must still be there after a relaunch.
        using var game = TestGame.Start(TestGame.Options with
        {
            Prepare = game => Directory.CreateDirectory(game.Options.Profile.EventFile.Path),
        });
        new Bot(game).PlayUntil(() => GameManager.CurrentLevel == 1);
        game.Relaunch();
        Assert.Equal(1, GameManager.CurrentLevel);
    }

    /// <summary>The arguments of the design and progression events, or of another call.</summary>
    private static List<string> Ids(GameDriver game, string service = "analytics", string? call = null) =>
        game.CallsTo(service, call == null ? ["design", "progression"] : [call])
            .ConvertAll(line => string.Join(' ', line["args"]!.AsArray()));

    private static void AssertInOrder(List<string> ids, params string[] expected)
    {
        // Holds the index just after the last match. IndexOf gives -1 for a missing id, which
        // makes this 0 and fails the assertion. In [a, x, b], finding a gives 1 and then b gives
        // 3.
        var next = 0;
        foreach (var id in expected)
        {
            next = ids.IndexOf(id, next) + 1;
            Assert.True(next > 0, $"'{id}' is missing or out of order in: {string.Join(" | ", ids)}");
        }
    }
}
