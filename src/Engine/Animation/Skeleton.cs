namespace Velto.Engine;

/// <summary>A tree of bones and the named poses that its clips share. Bones named Left… and Right… mirror each other.</summary>
public sealed class Skeleton : Asset, IDataChecked
{
    /// <summary>The objects of this template that carry a <see cref="Bone"/> are the bones; the first is the root.</summary>
    public required Template Bones { get; init; }

    public DataNode? Poses { get; init; }

    private Bone[] bones = [];
    private int[] parents = [];

    public string[] BoneNames { get; private set; } = [];

    /// <summary>For each bone, its partner on the other side, or itself.</summary>
    internal int[] Opposites { get; private set; } = [];

    internal Pose Rest { get; private set; } = new(0);

    string? IDataChecked.FindFault()
    {
        bones = [.. Bones.Prototype.GetAllInChildren<Bone>()];
        if (bones.Length == 0) return $"'{Bones}' has no Bone";
        BoneNames = [.. bones.Select(bone => bone.Owner.Name)];
        parents = [.. bones.Select(bone => Array.FindIndex(bones, other => other.Owner == bone.Owner.Parent))];
        Opposites = [.. BoneNames.Select((name, index) => Array.IndexOf(BoneNames, OtherSide(name)) is >= 0 and var found ? found : index)];
        Rest = MakePose(new Vector3[bones.Length], default);
        return null;
    }

    /// <summary>The pose of authored angles. A left bone's are mirrored, so that the same numbers suit both sides.</summary>
    internal Pose MakePose(ReadOnlySpan<Vector3> angles, Vector3 shift)
    {
        var pose = new Pose(bones.Length) { Root = bones[0].Owner.LocalPosition + shift };
        for (var i = 0; i < bones.Length; i++)
        {
            var turn = Rotations.Euler(angles[i] * bones[i].Signs);
            pose.Turns[i] = bones[i].Owner.LocalRotation * (IsLeft(BoneNames[i]) ? Mirror(turn) : turn);
        }
        return pose;
    }

    /// <summary>How high the lowest pad is in a pose; a skeleton without pads stands on its root's rest position.</summary>
    internal float Clearance(Pose pose)
    {
        Span<Matrix4x4> placed = stackalloc Matrix4x4[bones.Length];
        var lowest = float.MaxValue;
        for (var i = 0; i < bones.Length; i++)
        {
            placed[i] = Maths.Compose(i == 0 ? pose.Root : bones[i].Owner.LocalPosition, pose.Turns[i], Vector3.One);
            if (parents[i] >= 0) placed[i] *= placed[parents[i]];
            foreach (var pad in bones[i].Pads) lowest = MathF.Min(lowest, Vector3.Transform(pad.AsVector3(), placed[i]).Y - pad.W);
        }
        return lowest == float.MaxValue ? pose.Root.Y - Rest.Root.Y : lowest;
    }

    internal static Quaternion Mirror(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    private static bool IsLeft(string name) => name.StartsWith("Left", StringComparison.Ordinal);

    private static string OtherSide(string name) => IsLeft(name) ? name.Replace("Left", "Right") : name.Replace("Right", "Left");
}
