/*
 * Checks the ranking event from the first invitation to the claimed prize. Start replaces the
 * game's backend and wallet by one FakeBackend, points its clock at a small HTTP server on this
 * machine and waits until the leaderboard is ready. The reported time decides whether the event is
 * running or over. The first test skips Start and uses Invited alone, to see what the game does
 * with its own services.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velto.Tests;

public sealed class LeaderboardTests
{
    private const string DuringTheEvent = "2022-10-23T21:56:56.123456+00:00";
    private const string AfterTheEvent = "2022-10-25T00:00:01.000000+00:00";

    /// <summary>
    /// Every waiting screen is left by a button, and afterwards Start must work again. Ranks can no
    /// longer be pressed, and the list of calls to the backend must be empty.
    /// </summary>
    [Fact]
    public void AsShippedNoRequestIsSentAndEveryWaitHasAWayBack()
    {
        using var game = Invited();
        game.Press("Not Now");
        game.Press("Ranks");
        game.Press("Stop Waiting");
        game.Press("Wallet");
        game.Press("Connect");
        game.Run(1);
        Assert.Equal((true, false), (game.CanPress("Start"), game.CanPress("Ranks")));
        Assert.Empty(game.CallsTo("backend"));
    }

    [Fact]
    public void ANewPlayerNamesHimselfSeesTheBoardAndIsRemindedUnderDistinctIds()
    {
        var backend = new FakeBackend(40, 30, 20, 10);
        using var game = Start(backend, DuringTheEvent);
        game.Press("Ranks");
        // Done is pressed with nothing typed, which is refused. The name typed next has spaces at
        // both ends, and the backend must receive it without them.
        game.Press("Done");
        game.RunUntil(() => game.Texts().Contains("That name cannot be used."));
        game.Click(game.Scene.Active<TextField>()[0].ScreenCenter);
        game.Game.Input.Type(" Vee ");
        game.Press("Done");
        // From DuringTheEvent to the midnight just before AfterTheEvent it is 1 day, 2 hours, 3
        // minutes and 3 seconds, with the fraction cut off.
        WaitForReply(game, () => game.Texts().Contains("1:2:3:3"));

        Assert.Equal("Vee", backend.Name);
        Assert.Equal(5, game.Scene.Active<Leadeboard_RankCard>().Count);
        Assert.Equal(3, game.Scene.Active<Leadeboard_RankCard>().Count(card => card.Medal.IsActive));
        // The fifth argument of a send call is taken as the notification's id; calls without one
        // are left out.
        var ids = game.Events().Where(call => $"{call["call"]}" == "send" && call["args"]![4] != null)
            .Select(call => (int)call["args"]![4]!);
        // Demands one unbroken run from 10 upwards, which also rules out duplicates. Three
        // motivating notifications, for example, would make 25 ids, 10 to 34.
        Assert.Equal(Enumerable.Range(10, 1 + 8 * LeaderboardManager.Instance.Notices.MotivatingNotifications.Count), ids);
    }

    /// <summary>
    /// The win lifts the player from 39 to 40. Three rivals at 39 stood above him on equal points,
    /// so he climbs 3 ranks; a rival at 44 takes 45 to pass, hence 5 levels. Without rivals the
    /// panel says 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 39, 39, 39 }, "3 Ranks Closer to Win $100 NFT!")]
    [InlineData(new[] { 44, 3 }, "5 Levels Closer to Next Rank UP!")]
    [InlineData(new[] { 39, 3 }, "1 Ranks Closer to Win $100 NFT!")]
    [InlineData(new int[0], "1 Levels Closer to Next Rank UP!")]
    public void AWinScoresAPointAndTheRankPanelFindsThePlayersOwnRow(int[] rivals, string verdict)
    {
        using var game = Start(new FakeBackend(rivals) { Name = "Vee", Score = 39 }, DuringTheEvent);
        var closed = 0;
        game.Press("Start");
        game.Step(10);
        Msg.QueueMsg(Game_EndGame.Win());
        LeaderboardProgressUI.Instance.OpenRankProgress(() => closed++);
        game.Press("Rank Panel/Card/Go On");
        Assert.Equal((verdict, 1), (LeaderboardProgressUI.Instance.DiffRankText.Value, closed));
    }

    [Fact]
    public void TheRunnerUpClaimsHisPrizeOnceAlthoughEachCallFailsAtFirst()
    {
        // With 39 points between 50 and 3 he is second, which the calls below express as position
        // 1, counted from 0.
        var backend = new FakeBackend(50, 3) { Name = "Vee", Score = 39, FailsOnce = ["GivePlayerReward", "AddBuyOffer"] };
        using var game = Start(backend, AfterTheEvent);
        Msg.FireMsg(new Game_ReloadGame());
        game.RunUntil(() => game.Texts().Contains("$25") && game.Texts().Contains("2,500"));
        foreach (var button in new[] { "Claim Prize", "Connect", "Claim Prize", "Claim Prize", "View Prize" })
        {
            game.Press(button);
            game.Run(0.5f);
        }

        Assert.Equal(
            ["GivePlayerReward { walletAddress = purse, leaderPosition = 1 }",
             "AddBuyOffer { walletAddress = purse, leaderPosition = 1, price = 2500 }"],
            backend.Calls);
        Assert.Equal(1, game.Game.Store.GetInt("PrizeClaimed"));
        // Quitting first means the files are read as the game leaves them, and the token must be
        // in none of them.
        game.Quit();
        Assert.All(Directory.GetFiles(game.ProfileFolder), file => Assert.DoesNotContain(FakeBackend.Token, File.ReadAllText(file)));
    }

    private static GameDriver Invited() => TestGame.Start(TestGame.Options with { Save = store => store.SetInt("CurrentLevel", 1) });

    /// <summary>
    /// The order matters: both fakes and the clock address must be in place before
    /// InitializeBackend, and the game is handed over only when the board is ready.
    /// </summary>
    private static GameDriver Start(FakeBackend backend, string now)
    {
        var game = Invited();
        game.Press("Not Now");
        game.Game.Services.Set<IGameBackend>(backend);
        game.Game.Services.Set<IWalletService>(backend);
        var manager = LeaderboardManager.Instance;
        manager.UseLeaderboard = true;
        manager.RealTime.Init(ServeTime(game.Game, now));
        manager.InitializeBackend();
        WaitForReply(game, () => manager.IsLeaderboardReady);
        return game;
    }

    // The game runs far faster than real time, and the HTTP reply does not.
    private static void WaitForReply(GameDriver game, Func<bool> arrived) => game.RunUntil(() =>
    {
        // Sleeps only while the time request is pending; otherwise the steps would use up the
        // timeout before the reply could arrive.
        if (LeaderboardManager.Instance.IsGetTimeBusy) Thread.Sleep(10);
        return arrived();
    }, timeout: 60);

    private static string ServeTime(Game game, string now)
    {
        // Port 0 lets the system pick a free one, so tests running side by side do not collide;
        // the address returned below carries the port chosen.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Hands the listener to the game, whose end stops it. The blocked accept then throws, and
        // that is how the thread finishes.
        game.Services.Set(server);
        var body = $$"""{ "abbreviation": "UTC", "utc_datetime": "{{now}}" }""";
        new Thread(Serve) { IsBackground = true }.Start();
        return $"http://{server.LocalEndpoint}/api/timezone/Etc/UTC";

        void Serve()
        {
            try
            {
                while (true)
                {
                    using var client = server.AcceptTcpClient();
                    using var request = new StreamReader(client.GetStream());
                    // Reads the request up to the blank line that ends its headers, or to the end
                    // of the stream, before replying.
                    while (!string.IsNullOrEmpty(request.ReadLine())) { }
                    // The body is plain ASCII, so its length in characters is also its length in
                    // bytes.
                    client.GetStream().Write(
                        Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
                }
            }
            catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException)
            {
                // The game has quit and taken the server with it.
            }
        }
    }
}
