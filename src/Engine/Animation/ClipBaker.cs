namespace Velto.Engine;

/// <summary>Runs smooth curves through a clip's keys and samples them into evenly spaced poses.</summary>
internal static class ClipBaker
{
    private const int FramesPerSecond = 60;

    public static Pose[] Bake(AnimationClip clip, ClipKey[] keys)
    {
        var skeleton = clip.Skeleton;
        var shift = new Track(keys, clip.Loop, key => key.At with { Y = RootHeight(key) });
        var turns = skeleton.BoneNames.Select((_, bone) => new Track(keys, clip.Loop, key => key.Angles[bone])).ToArray();
        var frames = new Pose[Math.Max(1, (int)MathF.Ceiling(keys[^1].Time * FramesPerSecond)) + 1];
        var angles = new Vector3[turns.Length];
        for (var frame = 0; frame < frames.Length; frame++)
        {
            var time = keys[^1].Time * (frame / (frames.Length - 1f));
            var next = Array.FindIndex(keys, key => key.Time >= time);
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            if (to.Ease != null) time = float.Lerp(from.Time, to.Time, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));

            for (var bone = 0; bone < turns.Length; bone++) angles[bone] = turns[bone].Evaluate(time);
            var pose = frames[frame] = skeleton.MakePose(angles, shift.Evaluate(time));
            if (!clip.Grounded) continue;

            // Between two keys on the floor the body stays on it; in the air it is only kept from going through.
            var gap = skeleton.Clearance(pose);
            if (gap < 0 || (from.At.Y == 0 && to.At.Y == 0)) pose.Root -= Vector3.UnitY * gap;
        }
        return frames;

        float RootHeight(ClipKey key) => key.At.Y - (clip.Grounded ? skeleton.Clearance(skeleton.MakePose(key.Angles, default)) : 0);
    }

    private sealed class Track
    {
        private readonly Curve[] axes;

        public Track(ClipKey[] keys, bool loop, Func<ClipKey, Vector3> valueOf)
        {
            var points = keys.Select(key => new Vector4(valueOf(key), key.Time)).ToList();
            if (loop && points.Count > 1)
            {
                // A key from the lap before and one from the lap after make the seam as smooth as the rest.
                var lap = points[^1] - points[0];
                points = [points[^2] - lap, .. points, points[1] + lap];
            }
            axes = [.. Enumerable.Range(0, 3).Select(axis => new Curve([.. points.Select(point => new Vector2(point.W, point[axis]))]))];
        }

        public Vector3 Evaluate(float time) => new(axes[0].Evaluate(time), axes[1].Evaluate(time), axes[2].Evaluate(time));
    }
}
