/*
 * Checks what follows the end of a level: the payout, the menus that may offer a reward, the clue
 * view and the way to the next level. Ended launches a level with the other menus switched off,
 * and End starts it and ends it at once with a win or a loss, collecting the steps announced from
 * then on. The tests then decline or accept the offers and compare those steps, the balance and
 * the current level. Several of them relaunch the game in between, to check that an interrupted
 * sequence neither loses nor repeats anything.
 */
namespace Velto.Tests;

public sealed class EndSequenceTests
{
    /// <summary>
    /// The fixed cash of 137 makes sums easy to tell apart: 274 is two payouts, and 411 is one that
    /// was tripled.
    /// </summary>
    private static readonly string[] NoOtherMenus =
        [NoChest, NoTryout, NoCalendar, "Ending_StartCash=137"];

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheTutorialEndsInTheTrailGiftAlone(bool win, int nextLevel)
    {
        using var game = Ended(0, win, out var steps);
        game.Press("Use Gift");
        game.Step(5);

        // The tutorial has no payout, so the balance stays 0 in spite of the set cash, and none of
        // the usual steps is announced.
        Assert.Empty(steps);
        Assert.Equal((nextLevel, 0), (GameManager.CurrentLevel, Balance));
        Assert.Equal("2. Default Trail", ShopItemsHolder.Instance.GetEquippedItem(ShopItemType.Trail, false).Name);
    }

    /// <summary>
    /// With clues switched off, a win is paid 274 instead of 137 and the location's name is shown;
    /// the row with a loss keeps the plain 137.
    /// </summary>
    [Theory]
    [InlineData(true, true, 137, "Good_Job_Agent!")]
    [InlineData(false, true, 137, "Agent_Down")]
    [InlineData(true, false, 274, "Good_Job_Agent!")]
    public void ADeclinedPayoutPaysTheLevelsCash(bool win, bool clues, int cash, string title)
    {
        using var game = Ended(2, win, out var steps, $"Clues_Enabled={(clues ? "true" : "false")}");
        game.Run(2.5f);
        // After 2.5 seconds a loss already shows its title, while a win shows it later, by the
        // time the payout can be declined.
        Assert.Equal(!win, game.Texts().Contains(title));
        game.DeclineUntil("Decline");
        Assert.Contains(title, game.Texts());
        Assert.Equal(!clues, game.Texts().Contains("Office"));
        game.DeclineToNextLevel();

        Assert.Equal((win ? 3 : 2, cash), (GameManager.CurrentLevel, Balance));
        // The steps are compared letter by letter and in order, so a changed text or a step that
        // moves fails here.
        string[] payout =
            ["Before Interstitial", "Intersitial Not Available", "After Interstitial",
                "Coin RV Started", "Coin RV Skipped", "Coin RV Done"];
        Assert.Equal(clues ? [.. payout, "Collectible View Didn't Open"] : payout, steps);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AVideoMultipliesByWhereThePinWasStopped(int multiplier)
    {
        using var game = Ended(2, win: false, out _);
        var coins = (EndUI_Coins_DoubleRV)EndingManager.Instance.NormalRvCoins;
        // Waits first for another multiplier and then for the change to the wanted one, so the
        // press comes just as the pin enters the band. If the pin were already there, it could
        // leave before the press counts.
        game.RunUntil(() => game.CanPress("Watch") && coins.Multiplier != multiplier);
        game.RunUntil(() => coins.Multiplier == multiplier);
        game.Press(game.FindButton("Watch")!);
        Assert.Contains($"{137 * multiplier}", game.Texts());
        game.RunUntil(() => game.CanPress("Continue"));

        Assert.Equal(137 * multiplier, Balance);
    }

    /// <summary>
    /// A limit belongs to the band above it: 12 gives 5 and 13 gives 4, 40.9 gives 4 and 41 gives
    /// 3. The side does not matter and full turns are taken out, so 350 counts as 10 degrees and
    /// -60 as 60.
    /// </summary>
    [Fact]
    public void ThePinsBandsEndAt13And41Degrees() =>
        Assert.Equal([5, 4, 4, 3, 5, 3], new[] { 12, 13, 40.9f, 41, 350, -60 }.Select(EndUI_Coins_DoubleRV.MultiplierAt));

    [Fact]
    public void ABonusLevelWithNothingCaughtOffersNoVideoButTheWayOn()
    {
        using var game = TestGame.AtLevel(2, NoOtherMenus);
        game.PlayAs(new BonusGamePlay());
        var (steps, offered) = (Heard<EndUI_Msg>(), false);
        // Looks at the buttons after each step, because an offer that came and went during the
        // wait would be missed by a single check at the end.
        game.Stepped += () => offered |= game.CanPress("Watch") || game.CanPress("Decline");
        game.RunUntil(() => game.CanPress("Continue"), timeout: 60);

        Assert.False(offered);
        Assert.Equal((0, 0), (BonusLevelManager.Instance.FinalCash, Balance));
        Assert.DoesNotContain(steps, step => step.Msg.StartsWith("Coin RV", StringComparison.Ordinal));
        game.Press("Continue");
        game.RunUntil(() => !GameManager.Instance.GameEnded);
    }

    [Fact]
    public void ThePlainFormMultipliesByItsAuthoredNumber()
    {
        using var game = TestGame.AtLevel(2, NoOtherMenus);
        var done = 0;
        var screen = game.Add("{ components: [Canvas: { order: 30 }], children: [use: screens/end/plain-coins] }");
        screen.GetInChildren<EndUI_Coins>()!.Initialize(didWin: true, didCollect: false, () => done++);
        game.Press("Watch");
        game.Run(8);

        // The callback must come once, and the payout is 137 times 3, or 411.
        Assert.Equal((1, 137 * 3), (done, Balance));
    }

    /// <summary>
    /// Levels count from 0, so level 4 is the fifth. Losing it shows the offer, and declining
    /// leaves the reward available, but the second attempt must not show it again.
    /// </summary>
    [Fact]
    public void TheFifthLevelsRewardIsOfferedOnItsFirstAttemptOnly()
    {
        using var game = Ended(4, win: false, out var steps);
        var reward = LevelRewards.Instance.Reward!;
        game.DeclineUntil("Level Reward/Offer/Decline");
        Assert.Contains(reward.GetRewardDisplayName(), game.Texts());
        game.DeclineToNextLevel();
        // The reward's own menu has to close before the next one opens.
        Assert.Equal(["Menu 5LevelRewards Opened", "Menu 5LevelRewards Closed", "Menu Opened", "Menu Closed"], steps.Where(IsMenu));
        Assert.True(reward.StillAvailable());

        steps = End(game, win: true);
        game.DeclineToNextLevel();
        Assert.DoesNotContain(steps, IsMenu);
        Assert.Equal((1, 2 * 137), (RewardClaimer.OpenCount, Balance));
    }

    [Fact]
    public void AFifthLevelStartedAgainBeforeItIsPlayedKeepsItsReward()
    {
        // A quit at the landing page, like a trip to the agency, starts the scene again without an attempt.
        using var game = TestGame.AtLevel(4, NoOtherMenus);
        game.Run(1);
        game.Relaunch();
        game.RunToGameScene();

        // The relaunch came before the level was started, so it does not count as an attempt and
        // the reward is still on offer.
        Assert.NotNull(LevelRewards.Instance.Reward);
        var steps = End(game, win: true);
        game.DeclineUntil("Level Reward/Offer/Decline");
        game.DeclineToNextLevel();
        Assert.Contains("Menu 5LevelRewards Opened", steps);
        Assert.Equal(1, LevelRewards.Instance.RewardsHolder.GetCurrentIndex());
    }

    [Fact]
    public void TheFifthLevelsRewardIsGivenForAVideo()
    {
        using var game = TestGame.AtLevel(8, NoOtherMenus);
        // Skips the first reward, so the second one, 600 cash, is due. The win on level 8 pays 137
        // and leads to level 9, whose win pays 137 and the reward: 874 in all.
        LevelRewards.Instance.RewardsHolder.Advance();
        End(game, win: true);
        game.DeclineToNextLevel();
        End(game, win: true);
        game.DeclineUntil("Level Reward/Offer/Watch");
        game.Press("Watch");
        game.Run(6);

        Assert.Equal(2 * 137 + 600, Balance);
        Assert.True(game.CanPress("Continue"));
    }

    /// <summary>
    /// The menus are asked in a fixed order. With nothing to show the trace runs through all of
    /// them; a full set of keys stops it at the chests, and a vault that is due stops it even
    /// before those.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Open,Check Decipher,Check TKC,Done TKC,Check ShopTryout,Done ShopTryout,"
        + "Check 5Level,Done 5Level,Check EpicReward,Done Epic,Done")]
    [InlineData(false, true, "Open,Check Decipher,Check TKC,Done TKC,Done")]
    [InlineData(true, true, "Open,Check Decipher,Done")]
    public void TheQueueStopsAtTheVaultOrTheFirstMenuShown(bool vaultDue, bool chestShows, string trace)
    {
        using var game = TestGame.AtLevel(2, NoOtherMenus);
        KeysManager.CollectedKeys = chestShows ? KeysManager.FullSet : 0;
        var (lines, done) = (new List<string>(), 0);
        game.Game.Log.Written += line => lines.Add(line.Text.Replace("QUIB OneMenu ", ""));

        OneMenu.Instance.OpenMenu(didWin: false, didCollect: false, vaultDue, () => done++);
        // A menu that was shown holds the callback back until it is closed, so the test closes the
        // chest menu itself. Where nothing was shown, the callback has already come.
        if (done == 0) KeyMenuManager.Instance.Done(didView: true);

        Assert.Equal((trace, 1), (string.Join(',', lines), done));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemWonOnAFifthLevelIsShownInTheShopAndTheFlowGoesOnOnceItIsClosed(bool clues)
    {
        using var game = Ended(4, win: false, out _, $"Clues_Enabled={(clues ? "true" : "false")}");
        var (reward, scene) = ((ShopReward)LevelRewards.Instance.Reward!, game.Scene.LoadCount);
        game.DeclineUntil("Level Reward/Offer/Watch");
        game.Press("Watch");
        game.RunUntil(() => game.CanPress("Close Shop"));
        game.Run(3);
        Assert.True(reward.Item!.IsUseable());
        // Three seconds after the shop opened, the flow must still be waiting for it: no Continue
        // button and no new scene.
        Assert.Equal((true, false, scene), (game.CanPress("Close Shop"), game.CanPress("Continue"), game.Scene.LoadCount));

        game.Press("Close Shop");
        game.DeclineUntil(() => game.Scene.LoadCount != scene);
    }

    [Fact]
    public void TheContinueButtonAnswersACallbackOnceAndGoesAway()
    {
        using var game = TestGame.AtLevel(2, NoOtherMenus);
        var calls = 0;
        Msg.QueueMsg(new ContinueButton_OpenMsg(() => calls++));
        game.Press("Continue");
        game.Run(1);

        // The button has to be gone after its one press, so a second press cannot run the callback
        // again.
        Assert.Equal((1, false), (calls, game.CanPress("Continue")));
    }

    [Theory]
    [InlineData("Watch", true)]
    [InlineData("Decline", false)]
    public void TheEpicItemIsGivenForAVideoButNotEquipped(string answer, bool owned)
    {
        using var game = Ended(10, win: false, out var steps);
        game.DeclineUntil($"Epic Reward/Offer/{answer}");
        var item = TechUI_EpicRewardMenu.Instance.Reward!;
        Assert.Contains(item.RewardName, game.Texts());
        game.Press(answer);
        game.RunUntil(() => game.CanPress("Continue"));

        // The item becomes usable through the video alone, and it stays unequipped with either
        // answer.
        Assert.Equal((true, owned, false), (item.IsPriority, item.IsUseable(), item.IsEquipped()));
        Assert.Equal(["Menu EpicReward Opened", "Menu EpicReward Closed", "Menu Opened", "Menu Closed"], steps.Where(IsMenu));
    }

    [Fact]
    public void WithoutAVideoOrAClueAFirstItemIsAffordableByLevelEight()
    {
        using var game = TestGame.AtLevel(1, "VipLevel_Enabled=false");
        // Each round wins one level and declines what is offered, so the balance grows by the cash
        // that play alone brings.
        while (GameManager.CurrentLevel < 8)
        {
            // The calendar does not come up at every level, so the wait is allowed to run out.
            if (game.TryRunUntil(() => game.CanPress("Calendar/Claim"), 0.5f)) game.Press("Calendar/Claim");
            game.Run(1.5f);
            End(game, win: true);
            game.DeclineToNextLevel();
        }
        Assert.True(ShopItemsHolder.Instance.CanBuyItems() > 0, $"{Balance} cash buys nothing.");
    }

    // Every level's end draws items, shown or not, and a launch draws none twice: too few to draw from, and the offers stop.
    [Fact]
    public void TheOffersDoNotRunOutOfItemsInOneSitting()
    {
        using var game = TestGame.AtLevel(1, "VipLevel_Enabled=false", NoCalendar, "BonusLevel_Enabled=false");
        var offers = new List<string>();
        while (GameManager.CurrentLevel <= 15)
        {
            // Registered anew for each level. A listener that lived on into the next one would
            // enter its offers twice, and the expected text has each of them once.
            Msg.AddListener<Reward_Shop_Displayed>(offer => offers.Add($"{GameManager.CurrentLevel} {offer.From}"));
            End(game, win: true);
            game.DeclineToNextLevel();
        }
        Assert.Equal(
            "3 ShopTryout,4 Reward5Level,6 Epic_Reward,8 ShopTryout,10 Epic_Reward,13 ShopTryout,14 Reward5Level,15 Epic_Reward",
            string.Join(',', offers));
    }

    [Fact]
    public void BeyondItsLevelsTheEpicOfferComesOnceTwoLevelsAfterAVault()
    {
        using var game = TestGame.AtLevel(30, NoOtherMenus);
        var (menu, item) = (TechUI_EpicRewardMenu.Instance, ShopItemsHolder.Instance.Items[0]);
        Msg.FireMsg(new Decipher_StartedMsg());
        // The vault was started at level 30, so 30 and 31 are too early and 32 opens. The first
        // listed level opens by itself, but the one after it does not.
        Assert.Equal([true, false, false, false, true], new[] { menu.Levels[0], menu.Levels[0] + 1, 30, 31, 32 }.Select(OpensOn));
        Assert.False(menu.CanOpen(null));

        game.Game.Store.SetInt("EpicReward_DecipherLevelUsed", 1);
        // Once the offer after the vault is marked as used, level 33 stays shut, while a listed
        // level does not depend on that mark.
        Assert.Equal([true, false], new[] { menu.Levels[0], 33 }.Select(OpensOn));

        bool OpensOn(int level)
        {
            GameManager.CurrentLevel = level;
            return menu.CanOpen(item);
        }
    }

    [Fact]
    public void AFoundClueIsPaidRevealedAndRemembered()
    {
        using var game = TestGame.AtLevel(1, NoOtherMenus);
        new Bot(game).PlayLevel();
        game.DeclineUntil("Next");
        game.Run(1);
        // The mission has two clues, so the one that was found makes 50%. The same figure must be
        // shown again on the next level.
        Assert.Contains("50%", game.Texts());
        game.DeclineToNextLevel();

        Assert.Equal(137 + EndUI_Coins.SpecimenCash, Balance);
        Assert.Equal([true, false], CollectibleManager.GetCollectibleData().Collectibles.Select(clue => clue.Unlocked));
        Assert.Contains("50%", game.Texts());
    }

    [Fact]
    public void AFinishedMissionShowsItsCodeAndMovesOnOneLocationHoweverOftenNextIsPressed()
    {
        using var game = TestGame.AtLevel(1, [.. NoOtherMenus, ShortMission, "Decipher_Enabled=false", "Agency_Enabled=false"]);
        new Bot(game).PlayLevel();
        game.DeclineUntil("Next");
        game.RunUntil(() => game.Texts().Contains("VAULT CODE"));
        Assert.Contains(CodesManager.Instance.GetNextCode().PinCode, game.Texts());

        // The click handler is invoked twice in a row, with no step in between in which the button
        // could be taken away. The location must still move on by one.
        var next = game.FindButton("Next")!;
        next.OnClick.Invoke();
        next.OnClick.Invoke();
        game.Step(5);

        Assert.Equal((2, "Grand Hotel"), (GameManager.CurrentLevel, EnvManager.Instance.GetCurrentEnv().Name));
    }

    [Fact]
    public void WithoutAVaultTheNextLocationStartsLockedThoughItHoldsTheKindOfClueJustRevealed()
    {
        // The Grand Hotel draws five of its six clues, so it holds at least one of these two kinds that the Office has too.
        var shared = 0;
        foreach (var kind in new[] { CollectibleType.Mobile, CollectibleType.NotePad })
        {
            using var game = TestGame.AtLevel(1, [.. NoOtherMenus, ShortMission, "Decipher_Enabled=false", "Agency_Enabled=false"]);
            var office = EnvManager.Instance.GetCurrentEnv();
            // Cuts the Office mission down to the one clue under test, working on a copy so that
            // the authored clue is not shared. The relaunch then loads the mission from the save.
            new Env_Collectible_Data(office, [office.Collectibles.Single(clue => clue.MyType == kind) with { }]).Initialize();
            game.Relaunch();
            game.RunToGameScene();

            new Bot(game).PlayLevel();
            game.DeclineUntil("Next");
            // The location moves on as the view opens; the found clue's reveal ends after that.
            game.RunUntil(() => game.Texts().Contains("VAULT CODE"));
            game.Run(1);
            game.Press("Next");
            game.RunUntil(() => GameManager.CurrentLevel == 2 && !GameManager.Instance.GameEnded);
            game.Run(1);

            var mission = CollectibleManager.GetCollectibleData();
            shared += mission.Collectibles.Count(clue => clue.MyType == kind);
            Assert.Equal("Grand Hotel", mission.GetEnvironmentName());
            // A clue's state must belong to its location as well as its kind. Otherwise the kind
            // just found in the Office would appear unlocked here.
            Assert.All(mission.Collectibles, clue => Assert.Equal((true, false, false), (clue.Locked, clue.Unlocked, clue.ShouldDoAnimation)));
            Assert.Equal((0, 0), (mission.GetEnvironmentPercentage(), mission.GetEnvironmentNextPercentage()));
            Assert.Contains("0%", game.Texts());
        }
        // Makes sure the case was really met: with no shared kind in either round, the checks
        // above would have passed without testing it.
        Assert.True(shared > 0);
    }

    [Fact]
    public void AQuitAtAnyStepAfterAWinCountsTheLevelOnceAndDoublesNothing()
    {
        // Quits 0.1 seconds after the win, then 0.7 seconds later in each new game, until a round
        // reaches the next scene before its quit. That round is checked too and ends the loop.
        for (var (seconds, left) = (0.1f, false); !left; seconds += 0.7f)
        {
            using var game = Ended(4, win: true, out _);
            var (scene, quitAt) = (game.Scene.LoadCount, Time.RealNow + seconds);
            game.DeclineUntil(() => Time.RealNow >= quitAt);
            left = game.Scene.LoadCount != scene;
            game.Relaunch();
            game.RunToGameScene();

            Assert.Equal(5, GameManager.CurrentLevel);
            // Before the next scene has loaded, the payout may or may not have been made, so 0 to
            // 137 is accepted. Afterwards it must be exactly 137; a payout made twice would give
            // 274.
            Assert.InRange(Balance, left ? 137 : 0, 137);
            // The attempt was played, so the reward is used up even if the quit came before its
            // offer.
            Assert.Equal(1, LevelRewards.Instance.RewardsHolder.GetCurrentIndex());
            Assert.Null(LevelRewards.Instance.Reward);
        }
    }

    private static bool IsMenu(string step) => step.StartsWith("Menu");

    private static GameDriver Ended(int level, bool win, out List<string> steps, params string[] settings)
    {
        // The caller's settings come after the shared ones.
        var game = TestGame.AtLevel(level, [.. NoOtherMenus, .. settings]);
        steps = End(game, win);
        return game;
    }

    /// <summary>Ends the scene's level before its first laser, and collects the steps that are announced from then on.</summary>
    private static List<string> End(GameDriver game, bool win)
    {
        var steps = new List<string>();
        // Three kinds of message go into one list, so the order between payout steps and menu
        // steps is kept. The listeners are in place before the level is ended, so the first step
        // is not missed.
        Msg.AddListener<EndUI_Msg>(step => steps.Add(step.Msg));
        Msg.AddListener<OneMenu_MenuOpened>(step => steps.Add(step.Msg));
        Msg.AddListener<OneMenu_MenuClosed>(step => steps.Add(step.Msg));
        Msg.QueueMsg(new Game_StartGame());
        // The start is queued and needs time to take effect before the level can be ended.
        game.Run(0.6f);
        Msg.QueueMsg(new Game_EndGame(win));
        game.Step();
        return steps;
    }
}
