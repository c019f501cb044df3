/*
 * Sends the level's messages to a location's moving scenery in their playing order and checks the
 * speed that each leaves behind. The order matters, as the same swipe or pass message has no
 * effect before the start or after the end.
 */
namespace Velto.Tests;

public sealed class TreadmillTests
{
    [Fact]
    public void TheChainHurriesOnASwipeStaysWholeAndStopsAtTheEnd()
    {
        using var game = TestGame.Empty();
        game.Add("components: [Msg]");
        var mover = game.Add("use: locations/Env-Office").Require<WorldMover>();
        game.Step(3);
        Assert.Equal(0, SpeedAfter(Msg.GetMessage(nameof(Player_SwipedMsg))!));
        Assert.Equal(mover.MoveSpeed, SpeedAfter(new Game_GameStarted(1)));
        Assert.Equal(mover.QuickSpeed, SpeedAfter(Msg.GetMessage(nameof(Player_SwipedMsg))!));
        Assert.Equal(mover.MoveSpeed, SpeedAfter(Msg.GetMessage(nameof(Laser_LaserPassed))!));
        Assert.Equal(0, SpeedAfter(new Game_GameEnded(1, Game_EndGame.Win())));
        Assert.Equal(0, SpeedAfter(Msg.GetMessage(nameof(Laser_LaserPassed))!));

        float SpeedAfter(Message message)
        {
            Msg.QueueMsg(message);
            game.Run(5);
            // The last segment must stay within one segment length, twelve units and a little, of
            // the reset point.
            Assert.InRange(mover.Objects[^1].Position.Z, mover.ResetPoint.Position.Z - 12.01f, mover.ResetPoint.Position.Z);
            foreach (var (far, near) in mover.Objects.Zip(mover.Objects.Skip(1)))
            {
                // The first child of each segment marks where the next one joins, so any gap or
                // overlap shows here.
                Assert.Equal(near.Children[0].Position.Z, far.Position.Z, 0.001f);
            }
            return mover.CurrentSpeed;
        }
    }
}
