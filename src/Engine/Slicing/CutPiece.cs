namespace Velto.Engine;

/// <summary>What a piece has of a limb: a capsule in the bone's frame, and whether it still hangs on the limb above.</summary>
internal sealed record LimbPart(int Limb, Vector3 From, Vector3 To, float Radius, bool Joined);

/// <summary>One side of a cut character: its mesh, skinned anew to the limbs that it has something of.</summary>
internal sealed class CutPiece
{
    // Less weight than this is the fringe of a limb that went with the other piece.
    private const float Fringe = 0.3f;
    private const float ThinnestCapsule = 0.04f;

    /// <summary>The piece is what lies above <paramref name="side"/>.</summary>
    public CutPiece(MeshHalf half, Plane side, List<PosedLimb> limbs)
    {
        Normal = side.Normal;
        var sums = new Vector4[limbs.Count];
        var depths = new float[limbs.Count];
        foreach (var vertex in half.Vertices)
        {
            for (var limb = 0; limb < limbs.Count; limb++)
            {
                if (vertex.Weights[limb] < Fringe) continue;
                sums[limb] += new Vector4(vertex.Position, 1);
                depths[limb] = MathF.Max(depths[limb], Plane.DotCoordinate(side, vertex.Position));
            }
        }

        var kept = Enumerable.Range(0, limbs.Count).Where(limb => sums[limb].W > 0).ToArray();
        var weights = new BoneWeights[half.Vertices.Count];
        var vertices = new Vertex[weights.Length];
        for (var i = 0; i < weights.Length; i++)
        {
            vertices[i] = half.Vertices[i].Vertex;
            weights[i] = Strongest(half.Vertices[i].Weights, kept);
        }
        Mesh = new Mesh(vertices, [.. half.Indices], weights);

        var sewn = FindSeams(kept);
        foreach (var index in kept)
        {
            var limb = limbs[index];
            var joined = kept.Contains(limb.Parent) && (sewn[index, limb.Parent] || Plane.DotCoordinate(side, limb.Frame.Translation) > 0);
            var radius = MathF.Max(MathF.Min(limb.Capsule.Radius, depths[index] / 2), ThinnestCapsule);
            var (from, to) = Clip(limb.Capsule, side, radius, sums[index].AsVector3() / sums[index].W);
            Matrix4x4.Invert(limb.Frame, out var toBone);
            Parts.Add(new LimbPart(index, Vector3.Transform(from, toBone), Vector3.Transform(to, toBone), radius, joined));
            BindPoses.Add(toBone);
        }
    }

    /// <summary>In world space as the character stood; its weights index <see cref="Parts"/>.</summary>
    public Mesh Mesh { get; }

    public List<LimbPart> Parts { get; } = [];
    public List<Matrix4x4> BindPoses { get; } = [];

    /// <summary>Points away from the other piece.</summary>
    public Vector3 Normal { get; }

    private static BoneWeights Strongest(LimbWeights weights, int[] kept)
    {
        var (first, second) = (0, -1);
        for (var i = 1; i < kept.Length; i++)
        {
            if (weights[kept[i]] > weights[kept[first]]) (first, second) = (i, first);
            else if (second < 0 || weights[kept[i]] > weights[kept[second]]) second = i;
        }
        var share = second < 0 ? 0 : weights[kept[second]];
        return share > 0 ? new BoneWeights(first, second, share / (share + weights[kept[first]])) : new BoneWeights(first, first);
    }

    /// <summary>The stretch of a capsule that stays clear of the cut, or a ball in the middle of the flesh when none does.</summary>
    private static (Vector3 From, Vector3 To) Clip(Solid capsule, Plane side, float radius, Vector3 middle)
    {
        var (from, to) = (capsule.Center - capsule.Y, capsule.Center + capsule.Y);
        var (a, b) = (Plane.DotCoordinate(side, from) - radius, Plane.DotCoordinate(side, to) - radius);
        if (a < 0 && b < 0) return a > -2 * radius && b > -2 * radius ? (from - side.Normal * a, to - side.Normal * b) : (middle, middle);
        var crossing = Vector3.Lerp(from, to, a / (a - b));
        return (a < 0 ? crossing : from, b < 0 ? crossing : to);
    }

    // Limbs that share a triangle must stay joined wherever the joint itself went, or the skin between them would stretch.
    private bool[,] FindSeams(int[] kept)
    {
        var sewn = new bool[RagdollShape.MostLimbs, RagdollShape.MostLimbs];
        for (var i = 0; i < Mesh.Indices.Length; i++)
        {
            var (corner, next) = (Mesh.Weights![Mesh.Indices[i]], Mesh.Weights[Mesh.Indices[i - i % 3 + (i + 1) % 3]]);
            var (a, b, c) = (kept[corner.A], kept[corner.B], kept[next.A]);
            sewn[a, b] = sewn[b, a] = sewn[a, c] = sewn[c, a] = true;
        }
        return sewn;
    }
}
