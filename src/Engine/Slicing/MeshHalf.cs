using System.Runtime.CompilerServices;

namespace Velto.Engine;

/// <summary>How much each limb of a ragdoll moves a vertex.</summary>
[InlineArray(RagdollShape.MostLimbs)]
public struct LimbWeights
{
    private float first;
}

/// <summary>A vertex of a posed character, in world space.</summary>
public record struct PosedVertex(Vertex Vertex, LimbWeights Weights)
{
    public readonly Vector3 Position => Vertex.Position;

    public static PosedVertex Lerp(in PosedVertex a, in PosedVertex b, float t)
    {
        var weights = new LimbWeights();
        for (var i = 0; i < RagdollShape.MostLimbs; i++) weights[i] = float.Lerp(a.Weights[i], b.Weights[i], t);
        var vertex = a.Vertex with
        {
            Position = Vector3.Lerp(a.Position, b.Position, t),
            Normal = Vector3.Lerp(a.Vertex.Normal, b.Vertex.Normal, t),
            Color = Color.Lerp(a.Vertex.Color, b.Vertex.Color, t),
        };
        return new PosedVertex(vertex, weights);
    }
}

/// <summary>The triangles on one side of a cut.</summary>
public sealed class MeshHalf
{
    public List<PosedVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public int Add(in PosedVertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange([a, b, c]);
}
