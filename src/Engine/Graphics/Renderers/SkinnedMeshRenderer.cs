namespace Velto.Engine;

/// <summary>Draws a model whose vertices follow bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    private Mesh? measured;
    private Bounds?[] boneBounds = [];

    /// <summary>What the model's weights index.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, from the model's space to that bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>True measures the posed body; false trusts the rest pose, and may cull a body that has strayed from its object.</summary>
    public bool UpdateWhenOffscreen { get; set; } = true;

    public override Bounds Bounds
    {
        get
        {
            if (!IsSkinned || !UpdateWhenOffscreen) return base.Bounds;
            if (measured != Model) Measure(Model!);
            Bounds? all = null;
            for (var i = 0; i < Bones.Length; i++)
            {
                if (boneBounds[i]?.Transformed(SkinMatrix(i)) is { } part) all = all?.Including(part) ?? part;
            }
            return all ?? base.Bounds;
        }
    }

    private bool IsSkinned => Model?.Weights != null && Bones.Length > 0 && BindPoses.Length == Bones.Length;

    /// <summary>Takes the bones' present pose as the one that the model was made in.</summary>
    public void Bind(SceneObject[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        Bones = bones;
        BindPoses = Array.ConvertAll(
            bones, bone => Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? Owner.WorldMatrix * toBone : default);
    }

    /// <summary>From the model's space to the world, for the vertices that a bone carries.</summary>
    public Matrix4x4 SkinMatrix(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;

    // Unless code has given it bones, it finds those that its model names beside its own object.
    protected override void OnCreate()
    {
        if (Bones.Length > 0 || Model?.BoneNames is not { Count: > 0 } names) return;
        var top = Owner.Parent ?? Owner;
        Bind([.. names.Select(name => top.Find(name) ?? throw new InvalidOperationException($"{top.Path} has no bone '{name}'."))]);
    }

    private protected override MeshDraw Posed(in MeshDraw draw, DrawList list)
    {
        if (!IsSkinned) return draw;
        var first = list.Bones.Count;
        for (var i = 0; i < Bones.Length; i++) list.Bones.Add(SkinMatrix(i));
        return draw with { FirstBone = first, BoneCount = Bones.Length };
    }

    private void Measure(Mesh model)
    {
        measured = model;
        boneBounds = new Bounds?[MaxBones];
        for (var i = 0; i < model.Vertices.Length; i++)
        {
            var (point, weights) = (model.Vertices[i].Position, model.Weights![i]);
            ref var bounds = ref boneBounds[weights.WeightOfB > 0.5f ? weights.B : weights.A];
            bounds = bounds?.Including(point) ?? new Bounds(point, point);
        }
    }
}
