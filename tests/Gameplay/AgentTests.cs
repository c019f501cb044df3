/*
 * Puts the agent on a short staged floor and checks how he answers swipes, endings, new outfits,
 * ads and zip lines, along with the camera effects around him. The constructor loads the managers
 * and then listens, so that swipes the game accepts are collected as texts in one list. A test
 * stages a strip, drags the pointer or fires a message, lets game time run, and then reads the
 * agent through the static instance. The last tests check sector borders, blit targets and head
 * aim by plain numbers.
 */
namespace Velto.Tests;

/// <summary>The agent by himself, on a bare floor.</summary>
public sealed class AgentTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly GameDriver driver = TestGame.Empty();
    private readonly List<string> swipes = [];

    public AgentTests()
    {
        driver.Add("use: studio/managers");
        Msg.AddListener<Player_SwipedMsg>(swiped => swipes.Add(swiped.SwipeDirection));
    }

    private static PlayerController Player => PlayerController.Instance;
    /// <summary>
    /// Read afresh at each use, because equipping puts another object here; a test that needs the
    /// former one must keep it in a local.
    /// </summary>
    private static SceneObject Skin => Player.PlayerMain!;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Drags need not be exact: (90, -45) lies about 27 degrees below the horizontal, past the
    /// border at 22.5, so it is DR, while (-90, 30) is about 18 degrees off and stays L.
    /// </summary>
    [Theory]
    [InlineData(0, 28, "U"), InlineData(-90, 90, "UL"), InlineData(-90, 30, "L"), InlineData(-90, -90, "DL")]
    [InlineData(30, -90, "D"), InlineData(90, -45, "DR"), InlineData(90, 0, "R"), InlineData(45, 90, "UR")]
    public void ADragTakesTheAgentItsOwnWayAcrossTheScreen(float x, float y, string text)
    {
        MoveStrip.Stage(driver, "trails/streak");
        var hips = Skin.Find("Hips")!;
        var before = Camera.Main.WorldToScreen(hips.Position);
        Drag(x, y);
        driver.Run(0.45f);

        var (moved, way) = (Camera.Main.WorldToScreen(hips.Position) - before, Player.TargetSwipe);
        Assert.Equal([text], swipes);
        // A drift under 50 pixels counts as no sideways move, since the hips also sway when he
        // goes straight up or down.
        Assert.Equal(way.X, MathF.Abs(moved.X) < 50 ? 0 : MathF.Sign(moved.X));
        if (way.Y != 0) Assert.Equal(way.Y, MathF.Sign(moved.Y));
    }

    [Fact]
    public void SwipesCountOnlyWhileTheLevelRunsAndTheAgentIsFree()
    {
        driver.Add("children: [use: studio/equipment, use: studio/runway]");
        driver.Run(1);
        // This drag comes before the level has started, and the next one just 0.2 seconds after
        // the start; neither may count.
        Drag(0, 100);
        Msg.QueueMsg(new Game_GameStarted(1));
        driver.Run(0.2f);
        Drag(0, 100);
        driver.Run(0.5f);
        // One pixel short of the 28 that is enough for a swipe in the test above. The longer drag
        // that follows directly is accepted, so length is what stops this one.
        Drag(0, 27);
        Assert.Empty(swipes);

        Drag(100, 0);
        driver.Run(0.8f);
        // He is still busy with the move to the right here, so this swipe is dropped and not kept
        // for later.
        Drag(0, 100);
        driver.Run(0.3f);
        Drag(-100, 0);
        driver.Run(1.2f);
        End(won: false);
        Drag(0, 100);
        Assert.Equal(["R", "L"], swipes);
    }

    [Fact]
    public void EveryMoveAsksForSlowMotionOnceUntilTheEndingLaserHasHadItsTurn()
    {
        var sector = MoveStrip.Stage(driver, "moves/ninja/down");
        var asked = 0;
        Msg.AddListener<SlowMo_Event>(() => asked++);
        // Makes one whole move, waits until the agent is free again, and returns the running total
        // of requests, not those of this move alone.
        int Move()
        {
            MoveStrip.Swipe(driver, sector);
            driver.RunUntil(() => Player.PlayerCanMove);
            return asked;
        }

        Assert.Equal((1, 2), (Move(), Move()));
        Msg.QueueMsg(new Laser_EndingLaserMsg());
        // The tuple is evaluated from left to right: the first move after the message still asks,
        // raising the total to 3, and the second adds nothing.
        Assert.Equal((3, 3), (Move(), Move()));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AWinnerTurnsRoundToDanceWithHisTrailAndALoserDoesNeither(bool won)
    {
        MoveStrip.Stage(driver, "trails/fire");
        End(won);
        driver.Run(1);
        Assert.Equal(won, Skin.Require<Animator>().IsPlaying("Dancing"));
        // He runs with his back to the winner's pose, facing -1 on Z, so +1 means a full turn and
        // -1 means none.
        Assert.Equal(won ? 1 : -1, Skin.Forward.Z, 0.01f);
        Assert.Equal(won ? 4 : 0, driver.Scene.Active<TrailFixer>().Count);
    }

    [Fact]
    public void EquippingReplacesTheAgentUntilTheLevelHasEnded()
    {
        var sector = MoveStrip.Stage(driver, "moves/agent/up");
        var first = Skin;
        Msg.FireMsg(new Shop_NewItemEquipped(new Material()));
        // No step is run after the message, so the exchange has to be finished by the time FireMsg
        // returns.
        var second = Skin;
        Assert.False(first.IsAlive);
        MoveStrip.Swipe(driver, sector);
        driver.Run(0.45f);
        // Height gained by the new agent's hips shows that swipes reach him and not the destroyed
        // one.
        Assert.True(second.Find("Hips")!.Position.Y > 2);

        End(won: true);
        Msg.FireMsg(new Shop_NewItemEquipped(new Material()));
        Assert.Same(second, Skin);
    }

    [Fact]
    public void TheTrailIsAwayForAZipLineRide()
    {
        MoveStrip.Stage(driver, "trails/hearts");
        Msg.FireMsg(new Rope_Started());
        Assert.Empty(driver.Scene.Active<TrailFixer>());
        Msg.FireMsg(new Rope_RopeDone());
        // The trail goes at once but may take a few frames to come back, so the steps are needed
        // before counting.
        driver.Step(4);
        Assert.Equal(4, driver.Scene.Active<TrailFixer>().Count);
    }

    [Fact]
    public void APreviewedMoveRepeatsWithItsOwnWebAndLeavesTheLevelAlone()
    {
        var preview = driver.Add("{ use: characters/skins/agent, position: [50, 0, 0] }").Require<Animator>();
        driver.Add("children: [use: studio/equipment, use: studio/runway]");
        // Previews play the same animations as the level, so a slow motion request from one would
        // disturb a running game.
        Msg.AddListener<SlowMo_Event>(() => Assert.Fail("A preview slowed the game."));
        preview.SetLayerWeight(3, 1);
        preview.Play("UpRight", 3);
        driver.Run(1.32f + 0.45f);

        var line = Assert.Single(driver.Scene.Active<SpideyWeb>()).MyLineRenderer.Points;
        // The web must start at the previewed figure's own hand, at X 50, and not at the player's.
        Assert.Equal(preview.GetBone("Right Grip").Position, line[0]);
        Assert.Equal(preview.GetBone("Up Right").Position.Y, line[1].Y, 0.01f);
        Msg.FireMsg(new Player_PlayerDestroyedMsg());
        driver.Step();
        Assert.Empty(driver.Scene.Active<SpideyWeb>());
    }

    [Fact]
    public void TheCameraIsOffForTheLengthOfAnAd()
    {
        MoveStrip.Stage(driver, "trails/streak");
        Msg.FireMsg(new Ads_AdStarted());
        Assert.Null(Camera.Existing);
        Msg.FireMsg(new Ads_AdFinished());
        driver.Step(2);
        Assert.NotNull(Camera.Existing);
        Assert.True(Skin.GetInChildren<SkinnedMeshRenderer>()!.UpdateWhenOffscreen);
    }

    [Fact]
    public void TheFingerTrailStaysUnderAHeldPointerAndGoesWithItsRelease()
    {
        MoveStrip.Stage(driver, "trails/streak");
        var finger = SwipeTrail.Instance;
        driver.Game.Input.SetButton(true, Middle);
        driver.Run(2);
        Assert.True(finger.Point.ActiveSelf);
        // The point lives in the world, so it is projected back and compared in pixels, with 30
        // allowed.
        Assert.InRange(Vector2.Distance(Middle, Camera.Main.WorldToScreen(finger.Point.Position).AsVector2()), 0, 30);
        driver.Game.Input.SetButton(false, Middle);
        driver.Step();
        Assert.False(finger.Point.ActiveSelf);
    }

    [Fact]
    public void InTheRagdollDebugGameASwipeThrowsTheLimpAgentItsWay()
    {
        // The debug build is chosen when a driver is created, so the shared one can't serve; the
        // static instances then lead to this game's agent.
        using var debug = new GameDriver(TestGame.Options with { Boot = false, DebugBuild = true });
        debug.Add("use: studio/managers");
        Configs.RagdollGameplay = true;
        MoveStrip.Stage(debug, "trails/streak");
        debug.Drag(Middle, Middle + new Vector2(200, 0));
        debug.Run(0.3f);
        // Right on the screen is negative X in the world, hence the sign.
        Assert.True(Skin.Find("Hips")!.Position.X < -0.2f);
        Assert.True(Player.PlayerCanMove);
    }

    /// <summary>
    /// A custom end costs one target, so two of them cost two; from camera to camera still takes
    /// one.
    /// </summary>
    [Theory]
    [InlineData(BufferType.CameraColor, BufferType.CameraColor, 1), InlineData(BufferType.CameraColor, BufferType.Custom, 1)]
    [InlineData(BufferType.Custom, BufferType.CameraColor, 1), InlineData(BufferType.Custom, BufferType.Custom, 2)]
    public void ABlitReleasesEveryTargetThatItTook(BufferType source, BufferType destination, int taken)
    {
        var (queue, pass) = (new PassQueue(), new BlitPass("Test", new() { SourceType = source, DestinationType = destination }));
        pass.OnCameraSetup(queue);
        Assert.Equal(taken, queue.TargetsLent);
        pass.FrameCleanup(queue);
        Assert.Equal(0, queue.TargetsLent);
    }

    /// <summary>
    /// Sectors are 45 degrees wide and centred on their direction, so borders lie at 22.5, 67.5 and
    /// so on; the one at 337.5 leads back to R.
    /// </summary>
    [Theory]
    [InlineData(22.4f, "R"), InlineData(22.6f, "UR"), InlineData(67.4f, "UR"), InlineData(67.6f, "U")]
    [InlineData(180, "L"), InlineData(225, "DL"), InlineData(337.4f, "DR"), InlineData(337.6f, "R")]
    public void ASectorReachesHalfWayToItsNeighbours(float degrees, string text)
    {
        // SinCos returns the sine first, so y comes before x.
        var (y, x) = MathF.SinCos(float.DegreesToRadians(degrees));

        Assert.Equal(text, SwipeSector.Of(new Vector2(x, y) * 100).Text);
    }

    [Fact]
    public void AHeadAimsAtThePointOppositeItsTarget()
    {
        var head = driver.Add("""
            components: [HeadLook: { targetTransform: ./Target, aimTransform: ./Head, bone: ./Head }]
            children: [{ name: Head, position: [0, 2, 0], rotation: [10, 40, 0] }, { name: Target, position: [3, -2, 0] }]
            """).Find("Head")!;

        driver.Step(2);

        // The height difference is left out: straight away from the target in three dimensions, X
        // would be -0.6. The odd starting rotation ensures that the head had to turn.
        Assert.Equal(-1, head.Forward.X, 0.001f);
    }

    [Fact]
    public void AShockwaveSpreadsFromItsPointOnTheScreenAndDiesAway()
    {
        MoveStrip.Stage(driver, "trails/streak");
        var material = Shockwave.Instance.Material;

        Shockwave.DoShockwave(Camera.Main.ScreenToWorld(new Vector2(135, 720), 5));
        driver.Run(0.3f);

        // The focal point is a fraction of the screen: 135 of 540 is 0.25, and 720 of 960 is 0.75.
        Assert.Equal(0.25f, material.GetVector("FocalPoint").X, 0.001f);
        Assert.Equal(0.75f, material.GetVector("FocalPoint").Y, 0.001f);
        Assert.InRange(material.GetFloat("Time"), 0.3f, 0.7f);
        driver.Run(0.5f);
        Assert.Equal(0, material.GetFloat("Magnification"), 0.001f);
    }

    /// <summary>
    /// Reports the level as ended directly, so no running level is needed.
    /// </summary>
    private static void End(bool won) => Msg.FireMsg(new Game_GameEnded(1, new Game_EndGame(won)));

    private void Drag(float x, float y)
    {
        driver.Drag(Middle, Middle + new Vector2(x, y));
        // One more frame lets the release take effect before the caller looks at the result.
        driver.Step();
    }
}
