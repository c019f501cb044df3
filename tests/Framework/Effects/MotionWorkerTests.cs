/*
 * Plays motion, rotation and scale workers on a small rig and compares the target with hand-worked
 * values. A test builds the rig from a line of component data, plays the effect for some seconds,
 * then reads the target's position, forward direction or scale. The expected numbers rest on an
 * effect life of 1 s, frames of 1/60 s, $A at (2, 0, 0) and $B at (2, 4, 0) with a yaw of 90
 * degrees. Changing any of these means working the rows out again.
 */
namespace Velto.Tests;

public sealed class MotionWorkerTests
{
    /// <summary>
    /// Four points share the life in four equal slices, so 0.4 s gives 0.4 * 4 = 1.6: point 1 plus
    /// 0.6 of the way to point 2, or (1, 0.6, 0). At 0.9 s the index is 3 and the last point holds.
    /// </summary>
    private const string Path = "points: [[0, 0, 0], [1, 0, 0], [1, 1, 0], [1, 1, 1]]";
    /// <summary>
    /// Ends at 1.5 rather than 1, to tell clamped workers from unclamped ones. The two-point move
    /// stays at 2, while the three-point move from 0 through 1 to 2 runs on to 3.
    /// </summary>
    private const string Overshoot = "curve: [[0, 0], [1, 1.5]]";

    /// <summary>
    /// Times such as 0.505 fall between frame 30 (0.5 s) and frame 31, so rounding cannot change
    /// how many frames count. The three-point move blends two lerps and does not pass through its
    /// middle: halfway it is at 0.5 * (0, 4, 0) + 0.25 * (4, 0, 0) = (1, 2, 0).
    /// </summary>
    [Theory]
    [InlineData("M_MoveTwoVector3OL: { to: [2, 0, 0], stopAt: 0.505 }", 2, 1, 0, 0)]
    [InlineData($"M_MoveTwoVector3OL: {{ to: [2, 0, 0], {Overshoot} }}", 2, 2, 0, 0)]
    [InlineData($"M_MoveThreeVector3OL: {{ middle: [1, 0, 0], to: [2, 0, 0], {Overshoot} }}", 2, 3, 0, 0)]
    [InlineData("M_MoveThreeVector3OL: { middle: [0, 4, 0], to: [4, 0, 0] }", 0.5, 1, 2, 0)]
    [InlineData("M_MoveTwoTransformOL: { from: $A, to: $B }", 0.5, 2, 2, 0)]
    [InlineData("M_TransformSetPosition: { position: [2, 0, 0] }, M_MoveFromCurrentToReverseOL", 2, -2, 0, 0)]
    [InlineData("M_TransformSetPosition: { position: 2 }, M_MoveTwoVector3OL: { startFromCurrent: true }", 0.5, 1, 1, 1)]
    [InlineData("M_TransformSetParentOnPlay: { parent: $B }, M_TransformSetPosition: { position: [0, 0, 1], space: local }", 0, 3, 4, 0)]
    [InlineData($"M_MoveFollowPointsOL: {{ {Path} }}", 0.4, 1, 0.6, 0)]
    [InlineData($"M_MoveFollowPointsOL: {{ {Path} }}", 0.9, 1, 1, 1)]
    [InlineData("M_MoveFollowPointsOL: { points: [[5, 5, 5]] }", 2, 0, 0, 0)]
    [InlineData($"M_MoveFollowPointsConstant: {{ {Path}, timeBetweenSegmants: 0.5, skipCount: 2 }}", 0.7667, 1, 1, 0.5)]
    [InlineData("M_MoveFollowTransformListConstant: { points: [$A, $B], timeBetweenSegmants: 2, deltaTimeMultiplier: 2 }", 0.5167, 2, 2, 0)]
    [InlineData("M_MoveFollowTransform: { transformToFollow: $B }", 0.1, 2, 4, 0)]
    [InlineData("M_MoveMoveTowardsTrasform: { target: $A, speed: 3 }", 0.5, 1.5, 0, 0)]
    [InlineData("M_MoveToward: { movement: [0, 0, 10], speed: 4, stopAfter: 0.505 }", 2, 0, 0, 2)]
    [InlineData("M_TransformSetRotation: { rotation: [0, 90, 0] }, M_MoveForward: { speed: 2, stopAt: 0.505 }", 2, 1, 0, 0)]
    [InlineData("M_MoveSmoothDampTowardsTransform: { transformToFollow: $B, speed: 5 }", 1, 2, 4, 0)]
    [InlineData("M_TransformSetPositionAt: { transformToSet: ., positionToSet: 1, atTime: 0.5 }", 0.4, 0, 0, 0)]
    [InlineData("M_TransformSetPositionOnStop: { transformToSet: ., positionToSet: 1 }", 1.1, 1, 1, 1)]
    [InlineData("M_TransformSetRandomPositionEvery: { minPoint: $B, maxPoint: $B, randomizeEvery: 1 }", 0, 2, 4, 0)]
    public void Moves(string workers, float seconds, float x, float y, float z)
    {
        using var rig = new EffectRig(workers);
        rig.Play(seconds);
        EffectRig.Near(new(x, y, z), rig.Target.Position);
    }

    /// <summary>
    /// Going from 350 to 70 takes the short way through 360: half of 80 degrees past 350 is 30. The
    /// three-angle form works on the angles themselves, so 0 to 360 is a full turn and not a
    /// standstill.
    /// </summary>
    [Theory]
    [InlineData("M_RotateOL: { from: [0, 350, 0], to: [0, 70, 0] }", 0.5, 30)]
    [InlineData("M_RotateTwoTransformOL: { from: $A, to: $B }", 0.5, 45)]
    [InlineData("M_RotateThreeVector3OL: { middle: [0, 180, 0], to: [0, 360, 0] }", 0.75, 270)]
    [InlineData("M_TransformSetRotation: { rotation: [0, 80, 0] }, M_RotateGoBackToZeroOL: { transformToRotate: . }", 0.5, 40)]
    [InlineData("M_RotateAsTransform: { transformToRotateAs: $B }", 0.1, 90)]
    [InlineData("M_RotateLookAtOnUpdate: { target: $A }", 0.1, 90)]
    [InlineData("M_RotateLookAtVector3: { target: [-1, 0, 0] }", 0.1, 270)]
    [InlineData("M_RotateOnAxis: { axis: [0, 1, 0], speed: 100 }", 0.5, 50)]
    [InlineData("M_RotateRandomOnPlay: { minRotation: [0, 20, 0], maxRotation: [0, 20, 0] }", 0, 20)]
    public void Turns(string workers, float seconds, float yaw)
    {
        using var rig = new EffectRig(workers);
        rig.Play(seconds);
        // Comparing directions instead of angles lets 270 and -90 count as the same turn.
        EffectRig.Near(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, yaw, 0)), rig.Target.Forward);
    }

    /// <summary>
    /// With stopAt the scale holds at 1.5 from 0.505 s, but the end of the effect still writes
    /// endScale unless stopAtStop is set. A scale set at 1 s, the very end of the life, is not
    /// applied.
    /// </summary>
    [Theory]
    [InlineData("M_ScaleTwoVector3OL: { startScale: 3, endScale: 2 }", 0, 3)]
    [InlineData("M_ScaleTwoVector3OL: { startScale: 1, endScale: 2, stopAt: 0.505 }", 0.8, 1.5)]
    [InlineData("M_ScaleTwoVector3OL: { startScale: 1, endScale: 2, stopAt: 0.505 }", 2, 2)]
    [InlineData("M_ScaleTwoVector3OL: { startScale: 1, endScale: 2, stopAt: 0.505, stopAtStop: true }", 2, 1.5)]
    [InlineData("M_ScaleThreeVector3OL: { startScale: 1, middleScale: 3, endScale: 1 }", 0.5, 2)]
    [InlineData("M_TransformSetScaleAt: { scaleToSet: 4, at: 0.5 }", 0.6, 4)]
    [InlineData("M_TransformSetScaleAt: { scaleToSet: 4, at: 1 }", 2, 1)]
    public void Scales(string workers, float seconds, float scale)
    {
        using var rig = new EffectRig(workers);
        rig.Play(seconds);
        EffectRig.Near(new(scale), rig.Target.LocalScale);
    }

    [Fact]
    public void APathCanEndItsEffectEarly()
    {
        using var rig = new EffectRig($"M_MoveFollowPointsOL: {{ {Path}, stopOnEnd: true }}");
        // The last of four slices begins at 0.75 s, so 0.8 s is past the path's end yet inside the
        // 1 s life.
        rig.Play(0.8f);
        Assert.False(rig.Effect.IsPlaying);
    }
}
