namespace Velto.Engine;

/// <summary>A clip's keys as they were written. They can be read only once the clip's skeleton is known.</summary>
public sealed record WrittenKeys(DataNode Node, DataReader Reader) : IDataValue<WrittenKeys>
{
    public static WrittenKeys Read(DataNode node, DataReader reader) => new(node, reader);
}

/// <summary>One authored key of a clip, with the poses that it builds on worked in.</summary>
internal sealed class ClipKey
{
    private const int DeepestPose = 16;

    private readonly Skeleton skeleton;
    private readonly IReadOnlyList<DataField> clipKeys;
    private readonly DataReader reader;

    public ClipKey(DataField written, WrittenKeys all, Skeleton skeleton)
    {
        (this.skeleton, clipKeys, reader) = (skeleton, all.Node.Fields, all.Reader);
        Time = written.Key.Number;
        Angles = new Vector3[skeleton.BoneNames.Length];
        Apply(written.Value, 0);
        if (written.Value is DataMap && written.Value["ease"] is { } ease) Ease = reader.Read<Curve>(ease);
    }

    public float Time { get; }
    public Vector3[] Angles { get; private set; }

    /// <summary>The root's shift. In a grounded clip, y is the gap between the floor and the body's lowest point.</summary>
    public Vector3 At { get; private set; }

    /// <summary>Paces the stretch that leads up to this key.</summary>
    public Curve? Ease { get; }

    private void Apply(DataNode node, int depth)
    {
        if (depth > DeepestPose) throw node.Fault("a pose builds on itself");
        if (node is DataScalar name)
        {
            Apply(Find(name), depth + 1);
            return;
        }

        foreach (var (key, value) in node.Fields)
        {
            switch (key.Text)
            {
                case "pose": Apply(value, depth + 1); break;
                case "at": At = reader.Read<Vector3>(value); break;
                case "mirror": Mirror(); break;
                case "ease": break;
                default: Turn(key, value is DataScalar ? new(value.Number, 0, 0) : reader.Read<Vector3>(value)); break;
            }
        }
    }

    private DataNode Find(DataScalar name) =>
        clipKeys.FirstOrDefault(key => key.Name == name.Text).Value ?? skeleton.Poses?[name.Text]
        ?? throw name.Unknown("pose", name.Text, (skeleton.Poses?.Fields ?? []).Concat(clipKeys).Select(pose => pose.Name));

    private void Turn(DataScalar bone, Vector3 angles)
    {
        var found = false;
        foreach (var side in (ReadOnlySpan<string>)["", "Left", "Right"])
        {
            var index = Array.IndexOf(skeleton.BoneNames, side + bone.Text);
            if (index >= 0) (Angles[index], found) = (angles, true);
        }
        if (!found) throw bone.Unknown("bone", bone.Text, skeleton.BoneNames);
    }

    private void Mirror()
    {
        Angles = [.. skeleton.Opposites.Select((other, index) => other == index ? Angles[index] * new Vector3(1, -1, -1) : Angles[other])];
        At *= new Vector3(-1, 1, 1);
    }
}
