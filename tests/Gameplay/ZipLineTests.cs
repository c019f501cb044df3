/*
 * Rides the zip line of level 9 and checks the coins it pays, how a drag turns the handle, and
 * that a skin's grip bone sits where the agent's does. Riding starts the level and lets a bot play
 * until steering begins, so the two ride tests start in the middle of the ride. The grip test
 * needs no ride: it poses skins directly in a loaded scene.
 */
namespace Velto.Tests;

public sealed class ZipLineTests
{
    [Fact]
    public void ASteeredRidePaysItsCoinsAndTheLevelGoesOnToAWin()
    {
        using var game = Riding(out var bot, out var rope);
        var before = Balance;
        var coins = rope.Owner.GetAllInChildren<RopeCash>();

        bot.PlayUntil(() => !rope.IsActive);

        Assert.Equal(16, coins.Count);
        Assert.DoesNotContain(coins, coin => coin.Alive);
        var body = PlayerRope.Instance.MovingTransform;
        Assert.Equal((PlayerRope.Instance.OriginalParnet, Vector3.Zero), (body.Parent, body.LocalPosition));
        Assert.Equal(1, body.Up.Y, 0.0001f);
        // The cash is waited for, not asserted at once, so it may still arrive after the ride: one
        // for each of the 16 coins.
        game.RunUntil(() => Balance == before + 16);
        bot.PlayLevel();
        Assert.True(GameManager.Instance.DidWin);
    }

    [Fact]
    public void ADragSwingsHimItsWayWithinTheLimitsAndIsNoSwipeEvenWhenItOutlastsTheRide()
    {
        using var game = Riding(out _, out var rope);
        Msg.AddListener<Player_SwipedMsg>(() => Assert.Fail("A drag on the rope was taken for a swipe."));
        float Angle() => VectorExtensions.RemapRotation(rope.Handle.EulerAngles.Z);

        // The same 500 wide drag turns the handle 20 degrees when it comes in one frame and takes
        // it to 120 when spread over 20, so a single frame's turn is limited.
        game.Drag(new(20, 400), new(520, 400), frames: 1);
        Assert.Equal(-20, Angle(), 0.1f);
        game.Drag(new(20, 400), new(520, 400), frames: 20);
        Assert.Equal(-120, Angle(), 0.1f);

        var onScreen = Camera.Main.WorldToViewport(PlayerController.Instance.PlayerMain!.Find("Hips")!.Position);
        Assert.InRange(onScreen.X, 0.6f, 1);

        // The button goes down during the ride and comes up half a second after its end, 380
        // further right. The last three steps give a swipe message time to reach the failing
        // listener.
        game.Game.Input.SetButton(true, new(20, 400));
        game.RunUntil(() => !rope.IsActive);
        game.Run(0.5f);
        game.Game.Input.SetButton(false, new(400, 400));
        game.Step(3);
    }

    [Fact]
    public void EverySkinGripsTheHandleWhereTheAgentDoes()
    {
        using var game = TestGame.AtLevel(1);
        foreach (var item in ShopItemsHolder.Instance.GetItemsByType(ShopItemType.Skin))
        {
            Assert.Equal(GripWhenHanging(Template.Parse("use: characters/rig")), GripWhenHanging(item.ViewObject));
        }

        static Vector3 GripWhenHanging(Template skin)
        {
            var animator = skin.Instantiate().Require<Animator>();
            animator.Play("Rope");
            // Advancing by zero compares the grips at the very start of the clip.
            animator.Advance(0);
            return animator.GetBone("Right Grip").Position;
        }
    }

    private static GameDriver Riding(out Bot bot, out RopeMovement rope)
    {
        var game = TestGame.AtLevel(9);
        bot = new Bot(game);
        Msg.QueueMsg(new Game_StartGame());
        bot.PlayUntil(() => PlayerRope.Instance.IsSteering);
        rope = (RopeMovement)LaserManager.Instance.LaserHolder.CurrentLaser!;
        return game;
    }
}
