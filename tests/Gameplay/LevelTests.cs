/*
 * Plays levels in a game run by a test driver and checks what the player would meet: how many
 * lasers come, when time slows or stops, which swipes are hinted or praised, and how colours
 * change. Each test starts its own game at a chosen level, and a Bot, single swipes or direct
 * messages carry it forward. Results are read from the scene and from static managers while that
 * game still lives. Whatever builds up during play is gathered by listeners or Stepped handlers,
 * which must be attached before the bot starts.
 */
namespace Velto.Tests;

public sealed class LevelTests
{
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void TheLastLaserWinsTheLevelAndEveryOtherFillsTheBar(bool clues, int lasers)
    {
        using var game = TestGame.AtLevel(2, $"Clues_Enabled={clues}");

        new Bot(game).PlayLevel();

        Assert.True(GameManager.Instance.DidWin);
        Assert.Equal(lasers, game.Scene.FindAll<LaserMovement>().Count);
        var sections = game.Scene.FindAll<FillBarSection>().Where(section => section.Owner.ActiveSelf);
        // Five lasers must give four filled sections and then one empty, because the winning laser
        // leaves its own section unfilled. Comparing whole sequences checks the number of visible
        // sections and their order as well.
        Assert.Equal([.. Enumerable.Repeat(true, lasers - 1), false], sections.Select(section => section.FilledImage.ActiveSelf));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void SlowMotionFollowsItsSettingInReverseButNeverMissesTheEndingLaser(bool setting, int times)
    {
        using var game = TestGame.AtLevel(2, $"Lasers_SlowMo={setting}");
        var switches = 0;
        // A switch counts only if time already runs below full speed when this listener hears of
        // it; one that arrives at scale 1 adds nothing.
        Msg.AddListener<SlowMo_Switch>(() => switches += Time.Scale < 1 ? 1 : 0);

        new Bot(game).PlayLevel();

        // With the setting off, all five lasers slow time; with it on, only one does. The 1f
        // demands that normal speed is back afterwards.
        Assert.Equal((times, 1f), (switches, Time.Scale));
    }

    [Fact]
    public void ACutEndsTheLasersAndDropsTheLowerHalfOfThePraise()
    {
        using var game = TestGame.AtLevel(2);

        new Bot(game).PlayLevel(win: false);
        var spawned = game.Scene.FindAll<LaserMovement>().Count;
        var pieces = game.Scene.FindAll<FeedBackText>()[^1].Text.Owner.Children;
        game.RunUntil(() => pieces.Any(piece => piece.LocalPosition.Y < -0.005f));
        // Comparing two booleans makes this hold both ways: a "Lower" piece must have sunk and any
        // other must not. The wait above asks for 0.005 and this line only 0.001, which leaves
        // room for pieces that fall unevenly.
        Assert.All(pieces, piece => Assert.Equal(piece.Name.EndsWith("Lower"), piece.LocalPosition.Y < -0.001f));
        game.Run(1.5f);

        Assert.False(GameManager.Instance.DidWin);
        // The count was taken right after the loss, so an equal count now means no laser spawned
        // in the meantime.
        Assert.Equal(spawned, game.Scene.FindAll<LaserMovement>().Count);
        Assert.All(pieces, piece => Assert.True(piece.ActiveInHierarchy));
    }

    [Theory]
    [InlineData("Lasers_Custom=true", 5)]
    [InlineData("Lasers_Custom=false", 5)]
    [InlineData("Clues_Enabled=false", 4)]
    public void LevelZeroHintsEveryLaserAndTakesNoOtherSwipe(string setting, int lasers)
    {
        using var game = TestGame.AtLevel(0, setting);
        for (var i = 0; i < lasers; i++)
        {
            game.RunUntil(() => Swiping.Hint != null);
            var hint = Swiping.Hint!.Value;
            foreach (var wrong in Swiping.Others([hint])) game.Swipe(wrong);
            game.Step(3);
            // The wrong swipes have had three steps to take effect, yet time must still stand and
            // the same hint must still show.
            Assert.Equal((0f, hint), (Time.Scale, Swiping.Hint));
            game.Swipe(hint);
            game.RunUntil(() => Time.Scale > 0, timeout: 0.1f);
        }

        game.RunUntil(() => GameManager.Instance.GameEnded);
        game.Run(2);
        Assert.Equal((true, 1f), (GameManager.Instance.DidWin, Time.Scale));
    }

    [Fact]
    public void ALevelThatEndsUnderAHintGetsItsTimeBack()
    {
        using var game = TestGame.AtLevel(0);
        game.RunUntil(() => Time.Scale == 0);

        game.PressKeys(Key.LeftControl, Key.W);

        // The wait is itself the check: time has to be back at full speed within 0.1, though the
        // hinted swipe was never made.
        game.RunUntil(() => Time.Scale == 1, timeout: 0.1f);
    }

    [Fact]
    public void OnlyTheFirstPropEverIsHinted()
    {
        using var game = TestGame.AtLevel(3);
        var hinted = new HashSet<LaserMovement>();
        game.Stepped += () =>
        {
            // A hint stands for many steps, so a set keeps each hinted laser once. It gathers over
            // both playthroughs, which lets Single below prove that the relaunch brought no second
            // hint.
            if (Swiping.Hint != null && Swiping.NextLaser is { } laser) hinted.Add(laser);
        };

        new Bot(game).PlayLevel();
        Assert.True(GameManager.Instance.DidWin);
        game.Relaunch();
        new Bot(game).PlayLevel();

        Assert.NotNull(Assert.Single(hinted).Owner.Get<PropFTUE>());
    }

    [Theory]
    [InlineData(1, "props/luggage-cart")]
    [InlineData(3, "props/statue")]
    [InlineData(3, "props/sarcophagus")]
    [InlineData(0, "props/hanging-chart")]
    public void APropsHintStopsTimeOnlyOnceThePropIsInPlainSight(int location, string prop)
    {
        const float CorridorHalfWidth = 3;
        using var game = TestGame.AtLevel(3, store => store.SetInt("EnvManager_CurrentIndex", location));
        var lasers = LaserManager.Instance.LaserSpawner.LaserSelector.SelectedLasers;
        // Puts the prop under test in place of the first prop already selected. The selection must
        // hold one, since FindIndex gives -1 otherwise and the indexer throws.
        lasers[lasers.FindIndex(PropsManager.GetProps().Contains)] = game.Game.Assets.Load<Template>(prop);

        new Bot(game).PlayUntil(() => Swiping.Hint != null);

        // Neither behind its door nor under the floor, in the picture, and nearer than half the fog.
        var box = Swiping.NextLaser!.Owner.GetInChildren<BoxCollider>()!.Solid;
        var lighting = Camera.Main.Lighting;
        Assert.Equal(0f, Time.Scale);
        for (var i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: i = 5 gives (1, -1, 1), so eight rounds visit all
            // eight corners.
            var corner = box.Center + box.Extents * new Vector3(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1, i / 4 * 2 - 1);
            Assert.InRange(MathF.Abs(corner.X), 0, CorridorHalfWidth);
            Assert.InRange(corner.Y, -0.01f, 5);
            var seen = Camera.Main.WorldToViewport(corner);
            Assert.InRange(seen.X, 0, 1);
            Assert.InRange(seen.Y, 0, 1);
            // The near plane as lower bound also rejects corners behind the camera, whose X and Y
            // would mean nothing.
            Assert.InRange(seen.Z, Camera.Main.Near, (lighting.FogStart + lighting.FogEnd) / 2);
        }
    }

    [Fact]
    public void AHintAskedForWhileTheAgentIsReadyIsShownAtOnce()
    {
        using var game = TestGame.AtLevel(2);
        new Bot(game).PlayUntil(() => Swiping.NextLaser != null);
        game.Step(2);

        PropsManager.RequestFTUE(jumpDirection.Left);

        // No step runs between the request and this check, so a hint that waited for the next
        // frame would fail.
        Assert.Equal(jumpDirection.Left, Swiping.Hint);
    }

    [Fact]
    public void AShutterTellsByItsNameWhichStateWasMet()
    {
        using var game = TestGame.AtLevel(2);
        var laser = game.Add("use: lasers/trapdoor");

        game.RunUntil(() => laser.Name == "Trapdoor Open");
        game.RunUntil(() => laser.Name == "Trapdoor Close");
    }

    [Fact]
    public void APassBeyondTheBarsLastSectionIsIgnored()
    {
        using var game = TestGame.AtLevel(2);
        game.Step(3);
        var bar = game.Scene.FindAll<FillBar>().Single();

        // Seven passes are two more than the index may count, so the last two must change nothing.
        for (var i = 0; i < 7; i++) bar.PassedLasers();

        Assert.Equal(5, bar.CurrentIndex);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void EverySwipeIsPraisedButTheOneAgainstTheEndingLaser(bool enabled, int words)
    {
        using var game = TestGame.AtLevel(2, $"Feedback_Enabled={enabled}");
        var praise = new HashSet<FeedBackText>();
        // Praise is gathered at each step because a word may be gone by the end of the level.
        game.Stepped += () => praise.UnionWith(game.Scene.FindAll<FeedBackText>());

        new Bot(game).PlayLevel();

        Assert.Equal(words, praise.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SlowMotionChangesToAnotherPaletteWhenItsSettingAsks(bool changes)
    {
        using var game = TestGame.AtLevel(2, $"Colors_RandomizeColorsOnLaser={changes}");
        var colors = ColorsManager.Instance;
        // Ten rounds make it unlikely that a random choice able to repeat the current palette
        // passes by luck.
        for (var i = 0; i < 10; i++)
        {
            var before = colors.Index;
            Msg.FireMsg(new SlowMo_Switch());

            Assert.Equal(changes, colors.Index != before);
            Assert.Equal(EnvManager.Instance.Env.Palettes[colors.Index].LaserColor, colors.LaserMat.Color);
        }
    }

    [Fact]
    public void FlashesThatOverlapLeaveTheBeamsAsTheyWere()
    {
        using var game = TestGame.AtLevel(2);
        var colors = ColorsManager.Instance;
        var resting = colors.LaserMat.Emission;

        colors.PeakLasers();
        // Stops in the middle of the first flash, so the second starts from a changed emission. If
        // that were taken for the resting value, the beams would stay lit at the end.
        game.Run(0.15f);
        Assert.NotEqual(resting, colors.LaserMat.Emission);
        colors.PeakLasers();
        game.Run(1);

        Assert.Equal(resting, colors.LaserMat.Emission);
    }

    [Fact]
    public void APropThatAppearsAfterTheEndDoesNotStopTime()
    {
        using var game = TestGame.AtLevel(2);
        new Bot(game).PlayLevel(win: false);
        // Makes the agent ready again after the loss, so that only the ended level is left to hold
        // the hint back.
        PlayerMovement.Instance.DelayedEnableMovement();
        game.Step(2);

        PropsManager.RequestFTUE(jumpDirection.Up);

        Assert.NotEqual(0, Time.Scale);
    }
}
