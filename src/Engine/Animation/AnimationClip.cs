namespace Velto.Engine;

/// <summary>A movement of a skeleton, authored as poses at times and baked into frames.</summary>
public sealed class AnimationClip : Asset, IDataChecked
{
    public required Skeleton Skeleton { get; init; }

    /// <summary>Seconds to pose. The last key ends the clip; in a loop it repeats the first.</summary>
    public required WrittenKeys Keys { get; init; }

    public bool Loop { get; init; }

    /// <summary>Off for a body that hangs or flies, whose height is then a plain shift.</summary>
    public bool Grounded { get; init; } = true;

    /// <summary>Root motion: how far one play carries the object, and by how many degrees it turns it.</summary>
    public Vector3 Travel { get; init; }
    public float Turn { get; init; }

    /// <summary>The name of an event of the animator, to the second at which the clip raises it.</summary>
    public Dictionary<string, float> Events { get; init; } = [];

    private ClipKey[] keys = [];
    private Pose[] frames = [];

    public float Length => MathF.Max(keys[^1].Time, Clock.FrameSeconds);

    string? IDataChecked.FindFault()
    {
        keys = [.. Keys.Node.Fields.Select(key => new ClipKey(key, Keys, Skeleton))];
        var rising = keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        if (rising) frames = Keys.Reader.Baked(Keys.Node, () => ClipBaker.Bake(this, keys));
        return rising ? null : "a clip needs keys whose times rise";
    }

    internal void Sample(float normalizedTime, bool mirrored, Pose into)
    {
        var place = (Loop ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime)) * (frames.Length - 1);
        var index = Math.Min((int)place, frames.Length - 2);
        var (from, to, weight) = (frames[index], frames[index + 1], place - index);
        for (var bone = 0; bone < into.Turns.Length; bone++)
        {
            var turn = Quaternion.Lerp(from.Turns[bone], to.Turns[bone], weight);
            if (mirrored) into.Turns[Skeleton.Opposites[bone]] = Skeleton.Mirror(turn);
            else into.Turns[bone] = turn;
        }
        into.Root = Vector3.Lerp(from.Root, to.Root, weight) * new Vector3(mirrored ? -1 : 1, 1, 1);
    }
}
