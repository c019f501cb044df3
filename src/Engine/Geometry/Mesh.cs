namespace Velto.Engine;

/// <summary>A corner of a mesh. Glow, from 0 to 1, is how much of its colour shines by itself.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>The two bones that move a vertex: B with the given weight, A with the rest.</summary>
public record struct BoneWeights(int A, int B = 0, float WeightOfB = 0);

/// <summary>Triangles that never change once made. Cross(b - a, c - a) points out of a triangle's front.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? weights = null) : IDataValue<Mesh>
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public BoneWeights[]? Weights { get; } = weights;
    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>For a model whose shapes name bones: the bones that the weights count.</summary>
    public IReadOnlyList<string> BoneNames { get; init; } = [];

    /// <summary>Bakes a model file, or shapes written in place, once.</summary>
    public static Mesh Read(DataNode node, DataReader reader)
    {
        // Every use of a template with parameters has nodes of its own; those that read the same share one mesh.
        return node is DataScalar ? Bake(node.Text) : reader.Baked(node, () => Bake(Wording(node)));

        Mesh Bake(string key) => reader.Baked(key, () => new ModelReader(reader).Read(node).Bake());
    }

    private static string Wording(DataNode node) => node switch
    {
        DataList => $"[{string.Join(',', node.Items.Select(Wording))}]",
        DataMap => $"{{{string.Join(',', node.Fields.Select(field => $"{field.Name}:{Wording(field.Value)}"))}}}",
        _ => node.Text,
    };
}
