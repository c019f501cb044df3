/*
 * Checks the levels in which the agent floats after the finger, and two things met around them:
 * the swaying gap between walls and the forward run at the end. Flying swaps the floating gameplay
 * into an ordinary level; the walls need no level and stand in an empty scene. Positions are read
 * after enough time for the movement to settle.
 */
namespace Velto.Tests;

public sealed class FloatingTests
{
    /// <summary>
    /// Fingers at the screen's edge end at the sides of the box, 1.5 from the middle; right on the
    /// screen is negative X, so 540 gives -1.5.
    /// </summary>
    [Theory]
    [InlineData(540, 0, -1.5f, 0.35f)]
    [InlineData(0, 900, 1.5f, 2.75f)]
    [InlineData(270, 272, 0, 1.55f)]
    public void HeFollowsTheFingerInsideTheBoxAndStaysInThePicture(float x, float y, float expectedX, float expectedY)
    {
        using var game = Flying();
        var body = PlayerFloatingMovement.Instance.ChildTransform;
        // Checked after each step, so he may not leave the picture on the way either.
        game.Stepped += () => Assert.InRange(Camera.Main.WorldToViewport(body.Position).X, 0.05f, 0.95f);

        game.Game.Input.SetButton(true, new(x, y));
        game.Run(1);

        Assert.Equal(expectedX, body.LocalPosition.X, 0.02f);
        Assert.Equal(expectedY, body.LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void LettingGoDivesUnlessHeIsStillSpinningFromAPickup()
    {
        using var game = Flying();
        Msg.FireMsg(new CashCollectedMsg());
        Msg.FireMsg(new CashCollectedMsg());
        Assert.Equal(2, PlayerFloatingMovement.Instance.Spin);

        game.Click(new(270, 200));
        game.Run(0.4f);
        // A speed of 1 means no dive: one of the two spins is still going at this release, but
        // both are over by the next.
        Assert.Equal(1, SpeedManager.Value);

        game.Click(new(270, 200));
        game.Run(0.3f);
        Assert.True(SpeedManager.Value > 1.2f);
        Assert.True(PlayerController.Instance.PlayerMain!.Require<Animator>().IsPlaying("Dive"));
    }

    [Fact]
    public void TheGapKeepsItsWidthAsItSwaysAndEachWallTrailsTheOneBefore()
    {
        using var game = TestGame.Empty();
        var walls = game.Add("use: floating/gap-walls").Require<Floating_WallsController>().WallLasers;
        var history = new List<float>();
        game.Stepped += () => history.Add(walls[0].Offset);

        game.Run(6);

        // The last entry is this step's, so ^4 is three steps ago: each wall is one step behind
        // its neighbour, and this is the third after the first.
        Assert.Equal(history[^4], walls[3].Offset);
        Assert.Equal((0.1, 0.9), (Math.Round(history.Min(), 2), Math.Round(history.Max(), 2)));
        var (left, right) = (walls[0].Left.GetInChildren<Collider>()!.Solid, walls[0].Right.GetInChildren<Collider>()!.Solid);
        // The left wall has the larger X, so the gap runs from its lowest X down to the right
        // wall's highest.
        Assert.Equal(walls[0].Space, left.Farthest(-Vector3.UnitX).X - right.Farthest(Vector3.UnitX).X, 0.01f);
    }

    [Fact]
    public void TheEndingRunCarriesHimAheadTakesTheControlsPastItsLineAndStopsOnRequest()
    {
        using var game = TestGame.AtLevel(1, "Ending_Speed=10");
        var run = game.Add("components: [ParticleSystem, PlayerForwardMovement: { playerTransform: ., effectSpeed: ., zOfNoReturn: -6 }]")
            .Require<PlayerForwardMovement>();
        Msg.QueueMsg(new Game_StartGame());
        game.Run(0.2f);

        run.StartMoving();
        game.Run(1);
        Msg.FireMsg(new Player_StopMovingMsg());
        game.Run(0.5f);

        game.Swipe(jumpDirection.Up);
        game.Step(2);
        Assert.True(PlayerController.Instance.PlayerCanMove);
        // One second at speed 10 gives -10, and the half second after the stop adds nothing. That
        // is past the line at -6, so the swipe above leaves him free.
        Assert.Equal(-10, run.Owner.Position.Z, 0.3f);
    }

    private static GameDriver Flying()
    {
        var game = TestGame.AtLevel(9);
        game.PlayAs(new FloatingGameplay());
        return game;
    }
}
