namespace Velto.Engine;

/// <summary>The local rotation of every bone of a skeleton, and the position of the first.</summary>
internal sealed class Pose(int boneCount)
{
    public Quaternion[] Turns { get; } = new Quaternion[boneCount];
    public Vector3 Root { get; set; }

    public void Set(Pose other)
    {
        other.Turns.CopyTo(Turns, 0);
        Root = other.Root;
    }

    public void BlendToward(Pose other, float weight)
    {
        if (weight >= 1) Set(other);
        if (weight is <= 0 or >= 1) return;
        for (var i = 0; i < Turns.Length; i++) Turns[i] = Quaternion.Lerp(Turns[i], other.Turns[i], weight);
        Root = Vector3.Lerp(Root, other.Root, weight);
    }
}
