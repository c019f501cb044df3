/*
 * Checks meshes baked from YAML shapes by their volume, bone weights and vertex colours, the
 * messages for faulty shapes, and travel along a `SplinePath`. `Bake` parses the text and reads it
 * as a `Mesh` through the game's assets, so the shape tests need no scene object; the path test
 * places a component instead.
 */
namespace Velto.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// The expected volumes follow from geometry: the taper narrows one end to half, averaging
    /// 0.75, and the L-shaped outline has an area of 4 - 1 = 3. Three around, two repeated and two
    /// mirrored give 12 unit boxes. With `inside` the faces point inward and the volume turns
    /// negative.
    /// </summary>
    [Theory]
    [InlineData("{ box: [1, 2, 3] }", 6)]
    [InlineData("{ box: [1, 2, 3], round: 0.2, steps: 6 }", 5.8)]
    [InlineData("{ box: 1, taper: [0.5, 1] }", 0.75)]
    [InlineData("{ sphere: [1, 2, 1], sides: 48 }", 8.38)]
    [InlineData("{ capsule: [0.5, 2], sides: 48 }", 1.31)]
    [InlineData("{ cylinder: [1, 2], sides: 48, flat: true }", 6.28)]
    [InlineData("{ cone: [1, 3], sides: 48 }", 3.14)]
    [InlineData("{ torus: [2, 0.5], sides: 48 }", 8.86)]
    [InlineData("{ extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 1, round: 0.02 }", 3)]
    [InlineData("{ tube: [[0, 0, 0], [1, 0, 0], [2, 0, 0]], radius: 1, sides: 48, smooth: 2 }", 6.28)]
    [InlineData("{ box: 1, at: [2, 0, 0], turn: [10, 20, 30], around: 3, repeat: [2, 0, 5, 0], mirror: z }", 12)]
    [InlineData("{ box: 1, inside: true }", -1)]
    public void AShapeIsClosedFacesOutwardAndHoldsItsVolume(string shape, float volume)
    {
        var mesh = Bake(shape);
        var triangles = mesh.Indices.Chunk(3).Select(corners => Array.ConvertAll(corners, i => mesh.Vertices[i].Position)).ToList();

        // Only a closed surface encloses the same volume from wherever it is measured.
        foreach (var from in (Vector3[])[Vector3.Zero, new(7, -5, 3)])
        {
            var enclosed = triangles.Sum(t => Vector3.Dot(t[0] - from, Vector3.Cross(t[1] - from, t[2] - from))) / 6;
            // The 2 percent leave room for round shapes, whose flat sides enclose slightly less
            // than the true curve.
            Assert.Equal(volume, enclosed, MathF.Abs(volume) * 0.02f);
        }
    }

    [Fact]
    public void AMirroredLimbFollowsTheBonesOfTheOtherSide()
    {
        var mesh = Bake("""
            loft: [{ at: [1, 0, 0], radius: 0.1, bone: [LeftArm, Chest, 0.25] }, { at: [1, 1, 0], radius: 0.1 }]
            bone: Chest
            mirror: x
            """);
        foreach (var (vertex, weights) in mesh.Vertices.Zip(mesh.Weights!))
        {
            // The upper ring names no bone and falls back to the shape's own, `Chest`, which is
            // the same on both sides. The height is tested first because x alone would give the
            // upper vertices an arm. Below, the copy at negative x gets `RightArm` with the same
            // share of 0.25.
            var expected =
                vertex.Position switch { { Y: > 0.5f } => ("Chest", 0), { X: > 0 } => ("LeftArm", 0.25f), _ => ("RightArm", 0.25f) };
            Assert.Equal(expected, (mesh.BoneNames[weights.A], weights.WeightOfB));
        }
    }

    [Fact]
    public void AGroupPaintsOnlyWhatHasNoColourAndAShadowReachesAcrossShapes()
    {
        var mesh = Bake("""
            - { group: [{ box: 0.01, color: ff0000 }, { box: 0.01, at: [5, 0, 0] }], color: 0000ff }
            - { shadow: 1, strength: 0.5, at: [5, 0, 0] }
            """);
        // The first vertex is on the red box, the last on the box coloured by the group. The
        // shadow lies 5 away from the first and right on the second, where a strength of 0.5
        // halves the blue.
        Assert.Equal(new Color(1, 0, 0), mesh.Vertices[0].Color);
        Assert.Equal(0, mesh.Vertices[^1].Color.R);
        Assert.Equal(0.5f, mesh.Vertices[^1].Color.B, 0.01f);
    }

    [Theory]
    [InlineData("{ cylindre: [1, 2] }", "the nearest is 'cylinder'")]
    [InlineData("{ box: 1, sides: 4 }", "unknown field 'sides'")]
    [InlineData("{ lathe: [[1, 0], [1, 0]] }", "a point is repeated")]
    [InlineData("{ tube: [[0, 0, 0], [0, 1, 0]], radius: [1] }", "a radius for every point")]
    public void AFaultyShapeIsNamed(string shape, string fault) =>
        Assert.Contains(fault, Assert.Throws<DataException>(() => Bake(shape)).Message);

    [Fact]
    public void APathIsTravelledEvenlyInTheWorldAndWrapsAround()
    {
        using var game = TestGame.Empty();
        var path = game.Add("{ position: [0, 5, 0], components: [SplinePath: { points: [[0, 0, 0], [0, 0, 3], [0, 0, 10]] }] }")
            .Require<SplinePath>();
        Assert.Equal(10, path.Length, 0.01f);
        // The points are unevenly spaced, 3 and then 7, yet distance 5 has to give z = 5. On a
        // length of 10, 12 wraps to 2 and -1 to 9.
        foreach (var (distance, z) in new[] { (0, 0), (5, 5), (12, 2), (-1, 9) })
        {
            Assert.Equal(0, Vector3.Distance(new Vector3(0, 5, z), path.PointAtDistance(distance)), 0.01f);
        }
        // The fraction 1 means the end and must not wrap round to the start.
        Assert.Equal(10, path.PointAtFraction(1).Z, 0.01f);
    }

    /// <summary>
    /// The game ends before the mesh is returned, so callers may use only the mesh's own data. The
    /// name `text` is what fault messages give as the source.
    /// </summary>
    private static Mesh Bake(string yaml)
    {
        using var game = TestGame.Empty();
        return new DataReader(game.Game.Assets, null).Read<Mesh>(Yaml.Parse("text", yaml));
    }
}
