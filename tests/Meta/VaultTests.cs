/*
 * Plays the visit to the vault that follows a finished mission: the way in, the keypad, the cash,
 * the rewards, the epic offer and the way out. Many tests leave the game at some point and check
 * that what was given stays given and the rest is offered again. Reach walks a visit to a named
 * moment, and EarnAVaultAndQuit leaves a vault earned but not entered. Heard gives a list that
 * fills as messages arrive, so it has to be called before the step whose messages are counted.
 */
using static Velto.Tests.ChestTests;

namespace Velto.Tests;

public sealed class VaultTests
{
    [Fact]
    public void TheKeypadFlashesAWrongCodeAndLocksAfterTheRightOne()
    {
        using var game = TestGame.AtLevel(2, ShortMission);
        new Bot(game).ToVault();
        var (wrong, right, steps) = (Heard<Decipher_WrongCodeMsg>(), Heard<Decipher_RightCodeMsg>(), Heard<Decipher_Msg>());
        game.RunUntil(() => DecipherSafe.Existing is { IsWaiting: true });
        var (safe, code) = (DecipherSafe.Instance, DecipherSafe.Instance.MyCode.PinCode);

        // On this keypad "-" submits and "/" clears. The second "-" arrives while the wrong code
        // is still flashing and must not count again, so one wrong code is heard and "00" stays on
        // show.
        game.TypeOnKeypad("00--");
        Assert.Equal(("00", safe.WrongColor, 1), (safe.Value, safe.Text.Color, wrong.Count));
        game.Run(0.5f);
        // The 9 is cleared by "/" before the code is typed. Nothing has been submitted yet, so the
        // right code shows without being announced.
        game.TypeOnKeypad($"9/{code}");
        Assert.Equal((code, 0), (safe.Value, right.Count));
        // The code is already complete, so a further digit must be dropped. After the submit the
        // safe is locked, and the clear sent straight to AddValue must leave the code on show.
        game.TypeOnKeypad("7");
        safe.AddValue("-");
        safe.AddValue("/");
        game.RunUntil(() => game.CanPress("Haul/Next"));

        Assert.Equal((code, 1), (safe.Value, right.Count));
        Assert.Equal(["Before Show Code", "Show Code Complete", "Show Rewards"], steps.Select(step => step.Msg));
        // The rewards on show move their holder on only as they are collected.
        Assert.Equal(0, game.Game.Store.GetInt("VaultCashCurrentIndex", 0));
        Assert.Equal(2, game.Game.Store.GetInt("SafeCashMultiplier", 1));
    }

    [Fact]
    public void TheWayIntoTheVaultNeverLeavesTheScreenBlank()
    {
        using var game = TestGame.AtLevel(2, ShortMission);
        var bot = new Bot(game);
        bot.PlayLevel();
        game.DeclineUntil("To Vault");
        var (frame, transition, frames, shut, bare) = (new Frame(), TransitionScreen.Instance, 0, 0, 0);
        // The counters are hooked up before the button is pressed, so that the first frame of the
        // transition is counted too. A frame is bare when no view without a Target has anything
        // solid to draw.
        game.Stepped += () =>
        {
            if (transition.ViewObject.ActiveInHierarchy) frames++;
            if (transition.ViewObject.ActiveInHierarchy && transition.Image.Sprite == transition.Sprites[^1]) shut++;
            frame.Fill(game.Game);
            if (!frame.Views.Any(view => view.Target == null && view.Solids.Count > 0)) bare++;
        };

        game.Press("To Vault");
        game.RunUntil(() => DecipherSafe.Existing is { IsWaiting: true });

        // The flip-book shows each picture for a few frames, and the shut one on the way in and again on the way out.
        var perPicture = (int)MathF.Ceiling(transition.TimeBetweenSprites / Clock.FrameSeconds);
        // The pictures run once on the way in and once on the way out, hence the factor of two. If
        // a picture lasted 0.05 seconds at 60 frames a second, perPicture would be 3, and five
        // pictures would need at least 30 frames.
        Assert.True(frames >= 2 * transition.Sprites.Count * perPicture, $"The transition ran for {frames} frames.");
        // The upper bound keeps the screen from staying shut while the vault loads: two showings
        // of the last picture and one spare frame, which is 7 frames when perPicture is 3.
        Assert.InRange(shut, 1, 2 * perPicture + 1);
        Assert.Equal(0, bare);
    }

    /// <summary>
    /// Cash and the shop item make two payments. Watching for the epic reward adds a third, and
    /// declining it adds none.
    /// </summary>
    [Theory]
    [InlineData(true, "Epic/Watch", 3, 1, 0)]
    [InlineData(true, "Epic/Decline", 2, 0, 1)]
    [InlineData(false, null, 2, 0, 0)]
    public void EachRewardIsPaidOnceHoweverOftenAControlFires(bool epic, string? answer, int payments, int claims, int declines)
    {
        using var game = TestGame.AtLevel(2, ShortMission, "Decipher_SkipScene=true", $"Decipher_EpicReward_Enabled={epic}");
        new Bot(game).ToVault();
        var (paid, claimed, declined) = (Heard<Reward_Msg>(), Heard<Decipher_EpicRewardClaimed>(), Heard<Decipher_EpicRewardDeclined>());
        var screen = Assert.Single(game.Scene.FindAll<DecipherScene_UI>());
        game.Press("Haul/Next");
        // The handler is called again straight after the press that already ran it, as a double
        // tap would do. The same is done below with both answers to the epic offer, after four
        // seconds in which the first answer has taken effect.
        screen.NormalRewardsContinueButton();
        if (answer != null)
        {
            game.Press(answer);
            game.Run(4);
            screen.EpicRewardsRVButton();
            screen.EpicRewardsLoseItButton();
        }
        new Bot(game).PlayUntil(() => GameManager.CurrentLevel == 3);

        // The third reward, the next location, is announced and not paid.
        Assert.Equal((payments, claims, declines), (paid.Count, claimed.Count, declined.Count));
        Assert.Null(DecipherSafe.Existing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClueViewStaysAwayAndTheAnnouncedLocationComesNext(bool skipped)
    {
        using var game = TestGame.AtLevel(2, ShortMission, $"Decipher_SkipScene={skipped}", "Agency_Enabled=false");
        new Bot(game).ToVault().PlayUntil(() => game.CanPress("Haul/Next"));
        // The location is read from the rewards on show before they are collected, then compared
        // by reference with the one the next level uses.
        var announced = Assert.Single(game.Scene.FindAll<DecipherScene_UI>()).Rewards.OfType<EnvReward>().Single().MyEnvData;
        game.Press("Haul/Next");
        game.Press("Epic/Watch");
        game.Press("Close Shop");
        // The clue view gets a second in which it could wrongly open over the vault.
        game.Run(1);
        Assert.False(EndingManager.Instance.CollectibleView.ActiveInHierarchy);

        game.Press("Leave Vault");
        game.RunUntil(() => GameManager.CurrentLevel == 3 && !GameManager.Instance.GameEnded);
        Assert.Same(announced, EnvManager.Instance.GetCurrentEnv());
    }

    [Fact]
    public void AVaultEarnedBeforeAQuitIsEnteredAfterTheNextLevelOnceWithItsOwnCodeAndRewards()
    {
        using var game = TestGame.AtLevel(2, ShortMission, "Agency_Enabled=false", "Decipher_EpicReward_Enabled=false");
        var earned = EarnAVaultAndQuit(game);

        // Counting starts after the relaunch, so only entries made by the new session are heard.
        var entered = Heard<Decipher_StartedMsg>();
        new Bot(game).PlayLevel();
        game.DeclineUntil("To Vault");
        // Payments are heard only from here, so whatever the level itself paid is left out of the
        // count.
        var paid = Heard<Reward_Msg>();
        game.Press("To Vault");
        new Bot(game).PlayUntil(() => game.CanPress("Haul/Next"));
        Assert.Equal(earned, DecipherSafe.Instance.MyCode.PinCode);
        game.Press("Haul/Next");
        game.RunUntil(() => GameManager.CurrentLevel == 4 && !GameManager.Instance.GameEnded);
        // One entry and two payments, the cash and the shop item: the epic reward is switched off,
        // and the location is announced without a payment.
        Assert.Equal((1, 2), (entered.Count, paid.Count));
        Assert.Equal("Grand Hotel", EnvManager.Instance.GetCurrentEnv().Name);

        // A fresh list leaves out the first entry, so an empty one proves that the level after the
        // visit leads to no vault.
        entered = Heard<Decipher_StartedMsg>();
        new Bot(game).PlayLevel();
        game.DeclineToNextLevel();
        Assert.Empty(entered);
        Assert.Equal((1, 1), (CodesManager.Instance.CurrentIndex, game.Game.Store.GetInt("VaultCashCurrentIndex", 0)));
    }

    [Theory]
    [InlineData("walk-in", true)]
    [InlineData("keypad", true)]
    [InlineData("door", true)]
    [InlineData("flying cash", true)]
    [InlineData("flying cash", false)]
    [InlineData("rewards", true)]
    [InlineData("rewards", false)]
    [InlineData("collect", true)]
    [InlineData("epic offer", true)]
    [InlineData("epic offer", false)]
    [InlineData("continue", true)]
    [InlineData("left", true)]
    public void LeavingInsideTheVaultKeepsWhatItGaveAndOffersTheRestAgainWithTheSameCodeAndRewards(string moment, bool kill)
    {
        using var game = TestGame.AtLevel(2, ShortMission, "Agency_Enabled=false", NoCalendar);
        new Bot(game).PlayLevel();
        game.DeclineUntil("To Vault");
        Assert.Contains("CLUE FOUND!", game.Texts());
        // GetNextCode only looks at the code and does not spend it, which is why the same code can
        // be expected again after the relaunch.
        var (code, before) = (CodesManager.Instance.GetNextCode().PinCode, Balance);
        game.Press("To Vault");
        // Reach tells whether the rewards were collected before the game was left, and that alone
        // decides whether the vault must be offered again.
        var (shown, epic, given) = Reach(game, moment);
        if (kill) game.Kill();
        game.Relaunch();
        game.RunToGameScene();
        // This is what survived the relaunch, measured before another level can add to the
        // balance. If the rewards had been collected it must already be the full sum; otherwise
        // the second visit adds its part below.
        var paid = Balance - before;

        var entered = Heard<Decipher_StartedMsg>();
        new Bot(game).PlayLevel();
        if (given)
        {
            game.DeclineToNextLevel();
            Assert.Empty(entered);
        }
        else
        {
            // Offered again after a level that found no clue, as it was when the mission ended.
            game.DeclineUntil("To Vault");
            game.Run(1);
            Assert.Equal(("MISSION COMPLETE!", true), (game.Texts().Find(text => text.EndsWith('!')), game.Texts().Contains(code)));
            // The balance is taken anew, so that the earnings of the level in between do not count
            // as the vault's.
            before = Balance;
            game.Press("To Vault");
            new Bot(game).PlayUntil(() => game.CanPress("Haul/Next"));
            Assert.Equal(code, DecipherSafe.Instance.MyCode.PinCode);
            var screen = Assert.Single(game.Scene.FindAll<DecipherScene_UI>());
            // Rewards that were seen before the game was left must come back the same. Leaving
            // earlier gives nothing to compare, and the second visit's list is then used for the
            // checks below.
            if (shown != null) Assert.Equal(shown, Names(screen.Rewards));
            (shown, epic) = (Names(screen.Rewards), screen.Rewards[^1]);
            game.Press("Haul/Next");
            game.Press("Epic/Decline");
            game.RunUntil(() => game.CanPress("Leave Vault"));
            paid += Balance - before;
        }

        // The safe's bills and the cash of the rewards, each once; the holder, the code and the location moved on once.
        Assert.Equal(SafeBills + VaultCash, paid);
        Assert.Equal((1, 1), (CodesManager.Instance.CurrentIndex, game.Game.Store.GetInt("VaultCashCurrentIndex", 0)));
        Assert.Equal("Grand Hotel", EnvManager.Instance.GetCurrentEnv().Name);
        // The shop item stands second among the rewards, after the cash.
        var won = ShopItemsHolder.Instance.GetItemByName(shown![1])!;
        Assert.True(won.IsUseable(), $"{won.Name} was not given.");
        // Only these two moments come after the epic reward was watched for. In the others it was
        // declined or left unanswered, so its item must not be owned.
        Assert.Equal(moment is "continue" or "left", ((ShopReward)epic!).Item!.IsUseable());
    }

    [Theory]
    [InlineData("rewards", true)]
    [InlineData("epic offer", true)]
    [InlineData("continue", true)]
    [InlineData("continue", false)]
    [InlineData("left", false)]
    public void TheFirstVaultOpensTheAgencyOnceWhereverItsVisitIsLeft(string moment, bool kill)
    {
        using var game = TestGame.AtLevel(2, ShortMission, NoCalendar);
        var (openings, inAgency) = (0, false);
        game.Stepped += () =>
        {
            // An opening is counted on the first frame in the agency only, by comparing with the
            // frame before. For that, inAgency must be updated after the comparison, or nothing
            // would be counted.
            if (game.Scene.Index == SceneIndices.Agency && !inAgency) openings++;
            inAgency = game.Scene.Index == SceneIndices.Agency;
        };
        new Bot(game).PlayLevel();
        game.DeclineUntil("To Vault");
        game.Press("To Vault");
        var (_, _, given) = Reach(game, moment);
        // A visit that was left by its own button goes on in the same session, so there is nothing
        // to relaunch and kill plays no part.
        if (moment != "left")
        {
            if (kill) game.Kill();
            game.Relaunch();
            game.RunToGameScene();
            // Once the rewards are given, the opening is owed to the end of the next level, whether it is won or lost.
            new Bot(game).PlayLevel(win: false);
            if (!given)
            {
                game.DeclineUntil("To Vault");
                game.Press("To Vault");
                new Bot(game).PlayUntil(() => game.CanPress("Haul/Next"));
                game.Press("Haul/Next");
                game.Press("Epic/Decline");
                game.RunUntil(() => game.CanPress("Leave Vault"));
                game.Press("Leave Vault");
            }
        }
        game.DeclineUntil(() => inAgency);
        game.Press("Leave");
        game.RunToGameScene();
        game.RunUntil(() => game.CanPress("Agency"), timeout: 5);

        // One more level is played to its end, to give a second opening the chance to show up in
        // the count.
        new Bot(game).PlayLevel();
        game.DeclineToNextLevel();
        game.RunUntil(() => game.CanPress("Agency"), timeout: 5);
        Assert.Equal(1, openings);
        Assert.Equal("Grand Hotel", EnvManager.Instance.GetCurrentEnv().Name);
    }

    [Fact]
    public void ASaveMadeInsideTheVaultByTheLastVersionLosesOnlyThatVisit()
    {
        using var game = TestGame.AtLevel(2, ShortMission, "Agency_Enabled=false");
        EarnAVaultAndQuit(game);
        // That version cleared the mark as the vault was entered, and spent the code as the room was built.
        game.Game.Store.SetInt("CollectibleSystem_VaultDue", 0);
        CodesManager.Instance.CodeDone();
        game.Relaunch();
        game.RunToGameScene();

        var entered = Heard<Decipher_StartedMsg>();
        new Bot(game).PlayLevel();
        game.DeclineToNextLevel();

        // The finished mission, its vault spent, gives way when the level asks it for a clue.
        game.ExpectError("All level collectibles are unlocked");
        Assert.Empty(entered);
        // The index is 1 from the CodeDone call above, so no second code was spent. The location
        // has moved on all the same, although the visit was lost.
        Assert.Equal((1, "Grand Hotel"), (CodesManager.Instance.CurrentIndex, EnvManager.Instance.GetCurrentEnv().Name));
    }

    [Fact]
    public void WithoutAVisitAllButTheEpicRewardArePaidAtOnce()
    {
        using var game = TestGame.AtLevel(2);
        var paid = Heard<Reward_Msg>();
        // The rewards are asked for directly, with no vault scene. The location is not among the
        // payments, and the single usable skin shows that no other was handed out.
        DecipherRoutine.Instance.GiveRewards();
        game.Step();
        Assert.Equal(["Coin", "Shop"], paid.Select(reward => reward.Name));
        Assert.Single(ShopItemsHolder.Instance.GetAllUsableItems(ShopItemType.Skin));
    }

    [Fact]
    public void TheTabletTypesAroundItsPausesAndDestroysItself()
    {
        using var driver = TestGame.Empty();
        var typing = driver.Add("use: vault/tablet").GetInChildren<DecipherIpadTyping>()!;
        var ended = false;
        typing.StartTyping(() => ended = true);
        // One second of typing ends in the pause after the first word, so the text must stand at
        // exactly that word.
        driver.Run(1);
        Assert.Equal("CRACK", typing.Text.Text);
        driver.RunUntil(() => ended);
        Assert.Equal(("CRACK THE SAFE", false), (typing.Text.Text, typing.Tablet.ActiveSelf));
    }

    /// <summary>
    /// What the bills flying out of the safe add up to. It is also the upper limit by which Reach
    /// tells that they are on their way.
    /// </summary>
    private const int SafeBills = 99;
    private const int VaultCash = 300;

    /// <summary>
    /// Goes on from the vault's button to a moment of the visit. Gives the names of the rewards once they have been shown, the
    /// epic reward, and whether the rewards have been collected.
    /// </summary>
    private static (List<string>? Shown, Reward? Epic, bool Given) Reach(GameDriver game, string moment)
    {
        // Existing can be null while the vault is still loading, so it is polled first, and
        // Instance is used only once the safe is there.
        game.RunUntil(() => DecipherSafe.Existing != null);
        if (moment == "walk-in") return (null, null, false);
        game.RunUntil(() => DecipherSafe.Instance.IsWaiting);
        var code = DecipherSafe.Instance.MyCode.PinCode;
        // One digit leaves the code half typed for the "keypad" moment. Going further, "/" clears
        // that digit before the whole code is typed and submitted.
        game.TypeOnKeypad(code[..1]);
        if (moment == "keypad") return (null, null, false);
        game.TypeOnKeypad($"/{code}-");
        game.Run(3);
        if (moment == "door") return (null, null, false);
        // Strictly between the limits, part of the cash has landed and part is still held back: 40
        // would do, while 0 or 99 would mean that all or none had arrived.
        game.RunUntil(() => PlusSystem.HeldBack is > 0 and < SafeBills);
        if (moment == "flying cash") return (null, null, false);
        game.RunUntil(() => game.CanPress("Haul/Next"));
        var rewards = Assert.Single(game.Scene.FindAll<DecipherScene_UI>()).Rewards;
        if (moment == "rewards") return (Names(rewards), rewards[^1], false);
        // From this press on the rewards count as given, even if the game is left on the very next
        // frame.
        game.Press("Haul/Next");
        if (moment == "collect") return (Names(rewards), rewards[^1], true);
        game.RunUntil(() => game.CanPress("Epic/Decline"));
        if (moment == "epic offer") return (Names(rewards), rewards[^1], true);
        // The epic item is shown off in the shop, which has to be closed before the way out can be
        // pressed.
        game.Press("Epic/Watch");
        game.Press("Close Shop");
        game.RunUntil(() => game.CanPress("Leave Vault"));
        if (moment == "left") game.Press("Leave Vault");
        return (Names(rewards), rewards[^1], true);
    }

    /// <summary>
    /// Rewards are compared by name because a relaunch builds new objects. A shop reward goes by
    /// its item, or by an empty text if it has none.
    /// </summary>
    private static List<string> Names(IReadOnlyList<Reward> rewards) => [.. rewards.Select(reward => reward is ShopReward shop
        ? shop.Item?.Name ?? ""
        : reward.GetRewardDisplayName())];

    /// <summary>Finds the one clue of a short mission, and quits at the clue view that offers its vault.</summary>
    private static string EarnAVaultAndQuit(GameDriver game)
    {
        new Bot(game).PlayLevel();
        game.DeclineUntil("To Vault");
        // The code is noted while the vault is on offer but not entered, so the relaunch has to
        // bring back this one.
        var code = CodesManager.Instance.GetNextCode().PinCode;
        game.Relaunch();
        game.RunToGameScene();
        Assert.Contains("100%", game.Texts());
        return code;
    }
}
