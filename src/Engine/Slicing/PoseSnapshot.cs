namespace Velto.Engine;

/// <summary>One mesh of a character, with the matrix and the limb of each of its bones.</summary>
internal sealed record PosedMesh(Mesh Mesh, Matrix4x4[] Skinning, int[] LimbOfBone);

/// <summary>Where a limb was: its bone's frame without scale, its capsule in the world, and the limb it hangs on or -1.</summary>
internal sealed record PosedLimb(Matrix4x4 Frame, Solid Capsule, int Parent);

/// <summary>A character at the moment of a cut, copied out of the scene so that a worker thread can cut it.</summary>
internal sealed record PoseSnapshot(List<PosedMesh> Meshes, List<PosedLimb> Limbs)
{
    public static PoseSnapshot Of(Ragdoll ragdoll, IEnumerable<MeshRenderer> renderers)
    {
        var limbs = ragdoll.Bodies.ConvertAll(body => new PosedLimb(
            Maths.Compose(body.Owner.Position, body.Owner.Rotation, Vector3.One),
            body.Owner.Require<Collider>().Solid,
            LimbOf(body.Owner.Parent)));
        return new PoseSnapshot([.. renderers.Select(Pose)], limbs);

        int LimbOf(SceneObject? bone) => bone?.GetInParent<Rigidbody>() is { } body ? ragdoll.Bodies.IndexOf(body) : -1;

        PosedMesh Pose(MeshRenderer renderer) => renderer is SkinnedMeshRenderer skin
            ? new(
                skin.Model!,
                [.. Enumerable.Range(0, skin.Bones.Length).Select(skin.SkinMatrix)],
                [.. skin.Bones.Select(bone => Math.Max(LimbOf(bone), 0))])
            : new(renderer.Model!, [renderer.Owner.WorldMatrix], [Math.Max(LimbOf(renderer.Owner), 0)]);
    }

    /// <summary>Null when the plane misses the character by more than the style's reach.</summary>
    public CutBody? Cut(Plane plane, CutStyle style)
    {
        var (vertices, indices) = Flatten();
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var vertex in vertices)
        {
            var height = Plane.DotCoordinate(plane, vertex.Position);
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }
        if (lowest > style.Reach || highest < -style.Reach) return null;

        // A blade that only grazes him still has to take a piece that the player can see.
        var margin = MathF.Min(style.ThinnestPiece, (highest - lowest) / 3);
        plane.D -= Math.Clamp(0, lowest + margin, highest - margin);

        var cutter = new MeshCutter(vertices, indices, plane, new Vertex(default, default, style.CapColor, style.CapGlow));
        var below = new Plane(-plane.Normal, -plane.D);
        return new CutBody(new CutPiece(cutter.Negative, below, Limbs), new CutPiece(cutter.Positive, plane, Limbs), cutter.Center);
    }

    private (PosedVertex[] Vertices, int[] Indices) Flatten()
    {
        var vertices = new PosedVertex[Meshes.Sum(posed => posed.Mesh.Vertices.Length)];
        var indices = new List<int>();
        var next = 0;
        foreach (var (mesh, skinning, limbOfBone) in Meshes)
        {
            foreach (var index in mesh.Indices) indices.Add(next + index);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                var (a, b, share) = skinning.Length > 1 ? mesh.Weights![i] : default;
                var matrix = Matrix4x4.Lerp(skinning[a], skinning[b], share);
                var weights = new LimbWeights();
                weights[limbOfBone[a]] += 1 - share;
                weights[limbOfBone[b]] += share;
                var rest = mesh.Vertices[i];
                var normal = Vector3.TransformNormal(rest.Normal, matrix).Normalized();
                var position = Vector3.Transform(rest.Position, matrix);
                vertices[next++] = new PosedVertex(rest with { Position = position, Normal = normal }, weights);
            }
        }
        return (vertices, [.. indices]);
    }
}

/// <summary>The two sides of a cut, and its middle.</summary>
internal sealed record CutBody(CutPiece Negative, CutPiece Positive, Vector3 Center);
