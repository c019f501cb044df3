/*
 * Tests components that move their object without an effect being played. They run on the same rig
 * as the workers, but the driver alone advances time. Besides end positions, the tests check
 * smoothness from frame to frame, stopping, and the order of callbacks.
 */
namespace Velto.Tests;

public sealed class MoverTests
{
    /// <summary>
    /// Without activated, MoveForward stays put. FollowPlayerZ takes only Z from its target: $B is
    /// at (2, 4, 0), yet X and Y come out as the bare offset of 1.
    /// </summary>
    [Theory]
    [InlineData("MoveForward: { speed: 2, activated: true }", 0, 0, 2)]
    [InlineData("MoveForward: { speed: 2 }", 0, 0, 0)]
    [InlineData("FollowTransform: { transformToFollow: $B }", 2, 4, 0)]
    [InlineData("FollowPlayerZ: { target: $B, offset: [1, 1, -3] }", 1, 1, -3)]
    public void MoversActByThemselves(string component, float x, float y, float z)
    {
        using var rig = new EffectRig(component);
        rig.Driver.Run(1);
        EffectRig.Near(new(x, y, z), rig.Target.Position);
    }

    [Fact]
    public void AWandererNeverJumpsAndStopsForGood()
    {
        using var rig = new EffectRig("""
            MoveForwardLeftRight: { forwardMovementSpeed: 1, moveLeftRight: true, minValue: -1, maxValue: 1,
                leftRightMovement: { duration: 1 } }
            """);
        var mover = rig.Find<MoveForwardLeftRight>("Effect");
        mover.StartMoving();
        for (var frame = 0; frame < 300; frame++)
        {
            var before = rig.Target.Position;
            rig.Driver.Step();
            // The limit allows for the fastest honest frame: sideways 1.5 * 2 / 60 = 0.05 and
            // forward 1 / 60, together about 0.053. A jump at a change of side would exceed it.
            EffectRig.Near(before, rig.Target.Position, 0.06f);
        }
        mover.StopMoving();
        // Starting again after a stop does nothing: Z is still 5, from 300 frames at speed 1, and
        // not 6.
        mover.StartMoving();
        rig.Driver.Run(1);
        Assert.Equal(5, rig.Target.Position.Z, 0.02f);
    }

    [Fact]
    public void APulseLoopsAndATurnReturns()
    {
        using var rig = new EffectRig("""
            LocalScaleLerp: { playOnStart: true, loop: true, goDownWhenFinished: true,
                  goUp: { from: 1, to: 2, duration: 1 }, goDown: { from: 2, to: 1, duration: 1 } },
                  RotationLerp: { return: true, startLerp: { to: [0, 90, 0], duration: 1 }, returnLerp: { from: [0, 90, 0], duration: 1 } }
            """);
        var calls = new List<string>();
        // The first callback belongs to the return and the second to the outward turn, so they are
        // called in the reverse of their order here.
        rig.Find<RotationLerp>("Effect").Activate(() => calls.Add("back"), () => calls.Add("there"));
        // The pulse goes up, down and up again, ending at 2, while the turn is out at 1 s and back
        // at 2 s.
        rig.Driver.Run(3);
        EffectRig.Near(new(2), rig.Target.LocalScale);
        EffectRig.Near(Vector3.UnitZ, rig.Target.Forward);
        Assert.Equal(["there", "back"], calls);
    }
}
