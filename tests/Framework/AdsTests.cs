using static Velto.Engine.AdStage;

namespace Velto.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// Because watchInterstitialOnLoseIt is set, declining shows an ad too, so the test can expect
    /// exactly one show whichever button is pressed.
    /// </summary>
    private const string Offer = """
        components: [Canvas: { order: 900 }, RvVideo: { rvButton: ./Watch, loseItButton: ./Decline, watchInterstitialOnLoseIt: true }]
        children:
          - { name: Watch, rect: { at: [0, 100], size: 100 }, components: [Button] }
          - { name: Decline, rect: { at: [0, -100], size: 100 }, components: [Button] }
        """;

    /// <summary>
    /// Leaving a video early, with no RewardReceived, calls neither callback and reports nothing.
    /// Declining calls its callback even if the interstitial fails or is never answered, but a
    /// watched ad is reported just when it was really displayed.
    /// </summary>
    [Theory]
    [InlineData("Watch", "watched", 1, new[] { Displayed, RewardReceived, Hidden })]
    [InlineData("Watch", "", 0, new[] { Displayed, Hidden })]
    [InlineData("Watch", "", 0, new[] { DisplayFailed })]
    [InlineData("Decline", "declined", 1, new[] { Displayed, Hidden })]
    [InlineData("Decline", "declined", 0, new[] { DisplayFailed })]
    [InlineData("Decline", "declined", 0, new AdStage[0])]
    public void AnOfferReportsOnlyWhatWasReallyWatchedAndAlwaysStartsTheCooldown(
        string button, string outcome, int watched, AdStage[] answer)
    {
        var ads = new ScriptedAds(answer);
        using var game = Start(ads, level: 8);
        var (heard, reports) = ("", 0);
        Msg.AddListener<Ads_WatchedAd>(() => reports++);
        var offer = game.Add(Offer).Require<RvVideo>();
        // The second call has to replace the first one's callbacks; if it added to them, "stale"
        // would show up in heard.
        offer.Initialize(() => heard += "stale", () => heard += "stale");
        offer.Initialize(() => heard += "watched", () => heard += "declined");

        game.Press(button);
        game.Run(5);
        Assert.Equal((outcome, watched, 1), (heard, reports, ads.Shows));
        // Even a failed or unanswered show must have started the cooldown, so no interstitial is
        // available here.
        Assert.False(AdsManager.Instance.InterstitialAdAvailable());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3.2f, true)]
    public void ThePlaceholderVideoRewardsOnlyWhenWatchedToTheEnd(float seconds, bool expected)
    {
        using var game = TestGame.AtLevel(1);
        bool? rewarded = null;
        game.RunUntil(AdsManager.Instance.RewardedAdAvailable);
        AdsManager.Instance.ShowRewardedAd(result => rewarded = result);
        game.Run(seconds);
        // After 1 second no result has come, so the ad is closed early and gives false. After 3.2
        // seconds the result is already in and there is nothing left to close.
        if (rewarded == null) game.Press("Close Ad");
        game.Step(2);
        Assert.Equal(expected, rewarded);
    }

    [Fact]
    public void InterstitialsWaitForTheirLevelAndAtLeastFifteenSecondsAfterAVideo()
    {
        // The timer is set to 5 on purpose: the interstitial is still refused 14.5 seconds after
        // the video and allowed at 15.5, which shows that a lower setting cannot undercut the
        // fifteen seconds.
        using var game = Start(new ScriptedAds(Displayed, Hidden), level: 3, "interstitialStartLevel=4", "rvInterstitialTimer=5");
        Assert.False(AdsManager.Instance.InterstitialAdAvailable());
        GameManager.CurrentLevel = 4;
        Assert.True(AdsManager.Instance.InterstitialAdAvailable());

        AdsManager.Instance.ShowRewardedAd(_ => { });
        game.Run(14.5f);
        Assert.False(AdsManager.Instance.InterstitialAdAvailable());
        game.Run(1);
        Assert.True(AdsManager.Instance.InterstitialAdAvailable());
    }

    [Fact]
    public void TheWatchButtonWaitsForAVideoAndTheBannerHidesDuringALevel()
    {
        var ads = new ScriptedAds { Ready = false };
        using var game = Start(ads, level: 1);
        game.Add(Offer).Require<RvVideo>().Initialize(() => { }, () => { });
        game.Run(1);
        Assert.Equal((false, true), (game.CanPress("Watch"), ads.BannerVisible));

        ads.Ready = true;
        // The message starts a level, and that is what hides the banner; the button reacts to
        // Ready.
        Msg.QueueMsg(new Game_StartGame());
        game.Run(0.25f);
        Assert.Equal((true, false), (game.CanPress("Watch"), ads.BannerVisible));
    }

    /// <summary>
    /// Counted from the first load, loads fall at 0, 2 and 6 seconds within the first 7, then at 14
    /// while AskFor runs to 29. The one at 30 succeeds, since the answer was switched at 29. At 31
    /// a refused check asks again and fails, and the retry comes at 33. Ready stays false
    /// throughout, so checks are refused even after the successful load.
    /// </summary>
    [Fact]
    public void AFailedLoadIsAskedForAgainLaterEachTimeOneAtATimeUntilOneSucceeds()
    {
        var ads = new ScriptedAds { Ready = false, LoadAnswer = LoadFailed };
        using var game = Start(ads, level: 8);

        // Every refused interstitial asks for a load, and none of them may start one of its own.
        void AskFor(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                Assert.False(AdsManager.Instance.InterstitialAdAvailable());
                game.Step();
            }
        }
        game.Run(7);
        Assert.Equal([2, 4], Gaps(AdFormat.Interstitial));
        AskFor(22);
        ads.LoadAnswer = Loaded;
        game.Run(2);
        ads.LoadAnswer = LoadFailed;
        AskFor(3);

        // A second after the load that succeeded, a refused check asks at once, and its failure waits the first delay again.
        Assert.Equal([2, 4, 8, 16, 1, 2], Gaps(AdFormat.Interstitial));
        // Nothing checks for a rewarded ad after its load succeeded, so its list ends there.
        Assert.Equal([2, 4, 8, 16], Gaps(AdFormat.Rewarded));

        double[] Gaps(AdFormat format)
        {
            var times = ads.Loads.Where(load => load.Format == format).Select(load => load.At).ToList();
            // Pairs each load with the next: times 0, 2 and 6 give gaps 2 and 4. Rounding absorbs
            // the odd frame of delay.
            return [.. times.Zip(times.Skip(1), (before, after) => Math.Round(after - before))];
        }
    }

    [Fact]
    public void ALoadThatIsNeverAnsweredIsAskedForAgainAfterTheLongestWait()
    {
        var ads = new ScriptedAds { Ready = false };
        using var game = Start(ads, level: 8);
        // In 130 seconds loads can fall at 0, 60 and 120, which makes two gaps; the next would
        // come at 180.
        for (var frame = 0; frame < 130 * 60; frame++)
        {
            Assert.False(AdsManager.Instance.InterstitialAdAvailable());
            game.Step();
        }

        // Refused checks every frame, and still one load a minute: the silence is waited out, not answered with a storm.
        var times = ads.Loads.Where(load => load.Format == AdFormat.Interstitial).Select(load => load.At).ToList();
        Assert.Equal([60, 60], times.Zip(times.Skip(1), (before, after) => Math.Round(after - before)));
    }

    [Fact]
    public void NothingCanBePressedWhileAnAdIsAwaited()
    {
        using var game = Start(new ScriptedAds(), level: 1);
        // The button must be pressable before the ad is requested, otherwise the empty list below
        // would prove nothing.
        game.RunUntil(() => game.CanPress("Start"));
        AdsManager.Instance.ShowRewardedAd(_ => { });
        game.Run(3);
        Assert.Empty(game.Buttons());
        game.Press("Start");
    }

    [Fact]
    public void TheGameStartsWithoutAnAdServiceThatNeverDoes()
    {
        using var game = Start(new ScriptedAds { NeverStarts = true }, level: 1);
        // Start has to return although the ad service never reports ready, and the social and
        // attribution services must not have been called by then.
        Assert.DoesNotContain(game.Events(), call => $"{call["service"]}" is "social" or "attribution");
    }

    private static GameDriver Start(ScriptedAds ads, int level, params string[] settings) => TestGame.Start(TestGame.Options with
    {
        Settings = settings,
        Save = store => store.Reach(level),
        Prepare = game => game.Services.Set<IAdMediation>(ads),
    });
}
