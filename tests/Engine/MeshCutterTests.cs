/*
 * Checks that a mesh cut by a plane falls into two solid halves. `MeshHolder` lets the mesh be
 * described in YAML, `MeshCutter` cuts it in its constructor, and `Volume` measures the halves and
 * the whole for comparison.
 */
namespace Velto.Tests;

public sealed class MeshCutterTests
{
    [Theory]
    [InlineData("{ box: [1, 2, 1] }", 0.3f, 1, 0.2f, 0.1f)]
    [InlineData("{ capsule: [0.3, 2] }", 1, 0.1f, 0, 0.05f)]
    [InlineData("{ sphere: 1 }", 0, 1, 0, 0)]
    [InlineData("{ star: [5, 1, 0.3], depth: 0.4 }", 0, 0, 1, 0.1f)]
    [InlineData("[{ capsule: [0.2, 2], at: [0.15, 0, 0], mirror: x }]", 0.2f, 1, 0, 0.2f)]
    public void BothHalvesAreClosedAndAddUpToTheWhole(string model, float x, float y, float z, float offset)
    {
        using var game = TestGame.Empty();
        var mesh = game.Add($"components: [MeshHolder: {{ model: {model} }}]").Require<MeshHolder>().Model;
        var vertices = mesh.Vertices.Select(vertex => new PosedVertex(vertex, default)).ToArray();
        // The minus sign puts the plane at `offset` along its normal, so that `DotCoordinate` is
        // negative below it and positive above.
        var plane = new Plane(Vector3.Normalize(new Vector3(x, y, z)), -offset);

        var cutter = new MeshCutter(vertices, mesh.Indices, plane, default);

        // Only a closed surface, wound outward, encloses the same volume seen from anywhere.
        var (below, above) = (Volume(cutter.Negative, Vector3.Zero), Volume(cutter.Positive, Vector3.Zero));
        Assert.Equal(below, Volume(cutter.Negative, new Vector3(3, 4, 5)), 0.001f);
        Assert.Equal(above, Volume(cutter.Positive, new Vector3(3, 4, 5)), 0.001f);
        // Material lost or counted twice at the cut would show in this sum.
        Assert.Equal(Volume(vertices, mesh.Indices, Vector3.Zero), below + above, 0.001f);
        // Guards against a plane that misses the shape, where one empty half would satisfy the
        // other checks.
        Assert.True(below > 0.01f && above > 0.01f);
        Assert.All(cutter.Negative.Vertices, vertex => Assert.True(Plane.DotCoordinate(plane, vertex.Position) < 0.0001f));
        Assert.All(cutter.Positive.Vertices, vertex => Assert.True(Plane.DotCoordinate(plane, vertex.Position) > -0.0001f));
    }

    private static float Volume(MeshHalf half, Vector3 eye) => Volume(half.Vertices, half.Indices, eye);

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the eye and each triangle, a sixth of the
    /// triple product. Triangles facing away from the eye count positive and those facing it
    /// negative, so on a closed surface the part outside the shape cancels.
    /// </summary>
    private static float Volume(IReadOnlyList<PosedVertex> vertices, IEnumerable<int> indices, Vector3 eye) =>
        indices.Select(index => vertices[index].Position - eye).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
}

public sealed class MeshHolder : Component
{
    public required Mesh Model { get; init; }
}
