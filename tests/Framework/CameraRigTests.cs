/*
 * Checks the camera's shakes, impulses, following and flights inside an EffectRig, whose landmark
 * B at (2, 4, 0), facing +x, is the target for the last two. Tests run a stretch of time and
 * compare poses, and some change GameSpeed to tell scaled time from real time.
 */
namespace Velto.Tests;

public sealed class CameraRigTests
{
    [Fact]
    public void AShakeStaysSmallLastsInScaledTimeAndEndsAtRest()
    {
        using var rig = new EffectRig("M_CameraNormalShake", children: "{ name: Eye, components: [CameraShaker: { cameraTransform: . }] }");
        var eye = rig.Root.Find("Eye")!;
        // At half speed, 0.45 real seconds are 0.225 scaled ones and the shake still runs; 0.1
        // more makes 0.275 and it is over. A shake of that length in real time would have ended
        // before the first check.
        GameSpeed.Set(0.5f);
        rig.Play(0.45f);
        Assert.InRange(eye.LocalPosition.Length(), 0.001f, 0.15f);
        rig.Driver.Run(0.1f);
        Assert.Equal(Vector3.Zero, eye.LocalPosition);
    }

    /// <summary>
    /// The sense turns the backward push positive, so one range serves both directions.
    /// </summary>
    [Theory]
    [InlineData("M_CameraImpulseOnPlay", 1)]
    [InlineData("M_CameraBackImpulseOnPlay: { backDistanceMultiplier: 1 }", -1)]
    public void AnImpulsePushesOutSurvivesAPauseAndDecays(string worker, float sense)
    {
        using var rig = new EffectRig(worker, children: """
            { name: Eye, components: [CameraImpulse: { impulseTransform: ., impulseRadius: [1, 1, 2], impulseSpeed: 2, velocitySpeed: 9 }] }
            """);
        var eye = rig.Root.Find("Eye")!;
        rig.Play(0.1f);
        GameSpeed.Set(0);
        rig.Driver.Run(0.1f);
        Assert.InRange(eye.LocalPosition.Z * sense, 0.4f, 2);
        GameSpeed.Set(1);
        rig.Driver.Run(2);
        EffectRig.Near(Vector3.Zero, eye.LocalPosition);
    }

    [Fact]
    public void ASwitchedOffChannelFollowsOnceTheLevelStarts()
    {
        // The channels that play no part here use Rest as both transform and target, so they have
        // nothing to move.
        using var rig = new EffectRig("Msg", children: """
            { name: Rig, children: [{ name: Rest }], components: [CamMovement: { followMovement: false, movementSmoothDamp: 5,
                  movementTransform: ., movementTarget: $B, rotationTransform: ., rotationTarget: $B, rotationSmoothDamp: 5,
                  yPivotTransform: $Rest, yPivotTarget: $Rest, xRotationTransform: $Rest, xRotationTarget: $Rest,
                  xMovementTransform: $Rest, xMovementTarget: $Rest, zDepthTransform: $Rest, zDepthTarget: $Rest }] }
            """);
        var mover = CamMovement.Instance.Owner;
        rig.Driver.Run(1);
        // Rotation already follows B while the position stays at the origin, because
        // followMovement is off until the start message arrives.
        EffectRig.Near(Vector3.UnitX, mover.Forward);
        Assert.Equal(Vector3.Zero, mover.Position);
        Msg.FireMsg(Msg.GetMessage(nameof(Game_GameStarted))!);
        rig.Driver.Run(1);
        EffectRig.Near(new(2, 4, 0), mover.Position);
    }

    [Fact]
    public void AFlightArrivesAndSaysSoOnce()
    {
        using var rig = new EffectRig("""
            WorkerProbe, CameraShaker: { cameraTransform: . }, CameraGetter: { cameraPoint: $B, movement: { duration: 1 },
                  rotation: { duration: 1 }, onCameraPathFinished: '.:WorkerProbe.Note(arrived)' }
            """);
        rig.Find<CameraGetter>("Effect").Activate();
        rig.Driver.Run(2);
        EffectRig.Near(new(2, 4, 0), rig.Target.Position);
        EffectRig.Near(Vector3.UnitX, rig.Target.Forward);
        // The effect is never played, so the probe notes no play or tick, and a second arrival
        // would show as another entry.
        Assert.Equal(["arrived"], rig.Find<WorkerProbe>("Effect").Calls);
    }
}
