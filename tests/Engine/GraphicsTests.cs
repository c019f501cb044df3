/*
 * Checks the camera's mathematics, the draw lists that `Frame.Fill` collects, and renderers,
 * particles and 3D text. Scenes are added as YAML to a `GameDriver`, and the results are read from
 * components or from the views of a filled `Frame`, without looking at a picture. xUnit creates a
 * new instance of the class for every test case, so the driver in the field isn't shared between
 * cases and `Dispose` ends it.
 */
namespace Velto.Tests;

public sealed class GraphicsTests : IDisposable
{
    private readonly GameDriver game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("fieldOfView: 50")]
    [InlineData("orthographic: true")]
    [InlineData("viewport: [0.5, 0.25, 0.5, 0.5]")]
    public void ScreenPointsAgreeWithWhatIsDrawn(string fields)
    {
        // The half turn makes the camera look along -z from z = 37, slightly downward, so the
        // point at z = 30 lies about 7 ahead.
        game.Add($"{{ position: [0, 3, 37], rotation: [9, 180, 0], components: [Camera: {{ {fields} }}] }}");
        var (camera, point) = (Camera.Main, new Vector3(-1, 2, 30));

        var pixel = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.Projection);

        Assert.True(clip.X > 0, "Looking along -z, world -x is to the right.");
        // Viewport coordinates run from 0 to 1 and clip coordinates after the division by W from
        // -1 to 1, hence the doubling and the shift.
        Assert.True(Vector2.Distance(camera.WorldToViewport(point).AsVector2() * 2 - Vector2.One, clip.AsVector2() / clip.W) < 1e-4f);
        // The Z of the screen point carries the depth, without which a pixel would stand for a
        // whole line of points.
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(pixel.AsVector2(), pixel.Z)) < 1e-3f);
    }

    [Fact]
    public void AFrameHoldsWhatEachCameraSeesInTheOrderOfDrawing()
    {
        // The camera with depth 1 is listed first but has to be drawn second. The sphere at z = -9
        // is behind both cameras and belongs in no list.
        game.Add("""
            children:
              - { components: [Camera: { depth: 1, layers: [3], clear: false }] }
              - { components: [Camera] }
              - { position: [0, 0, 9], components: [MeshRenderer: { model: { sphere: 1 } }] }
              - { position: [0, 0, 4], components: [MeshRenderer: { model: { sphere: 1 } }] }
              - { position: [0, 0, -9], components: [MeshRenderer: { model: { sphere: 1 } }] }
              - { position: [0, 0, 5], components: [MeshRenderer: { model: { sphere: 1 }, material: { alpha: 0.5 } }] }
              - { position: [0, 0, 7], components: [MeshRenderer: { model: { sphere: 1 }, material: { shading: additive } }] }
              - { position: [0, 0, 6], layer: 3, components: [MeshRenderer: { model: { sphere: 1 } }] }
            """);
        var frame = new Frame();

        frame.Fill(game.Game);

        // M43 is the z of the translation, which identifies each sphere. Solids go from near to
        // far, blended ones from far to near so that they mix over what lies behind them.
        Assert.Equal([4, 9], frame.Views[0].Solids.Select(draw => draw.World.M43));
        Assert.Equal([7, 5], frame.Views[0].Blended.Select(draw => draw.World.M43));
        Assert.Equal([6], frame.Views[1].Solids.Select(draw => draw.World.M43));
    }

    [Fact]
    public void AnOwnMaterialLeavesTheSharedOneAlone()
    {
        var (first, second) = (Beam(), Beam());

        first.OwnMaterial().SetColor(Material.BaseColor, Color.Black);

        // Asking again has to return the copy that was coloured, not a new copy of the shared
        // material.
        Assert.Equal(Color.Black, first.OwnMaterial().Color);
        Assert.NotEqual(Color.Black, second.Material.Color);

        Renderer Beam() => game.Add("use: lasers/beam").Require<Renderer>();
    }

    [Theory]
    [InlineData(0.2f, 0, 0.15f)]
    [InlineData(1.5f, 0.2f, 0.8f)]
    [InlineData(6, 1, 1)]
    public void ABeamThatReachesTheCameraFadesInsteadOfFillingThePicture(float metres, float least, float most)
    {
        game.Add("{ position: [0, 3.2, 37.8], rotation: [9, 180, 0], components: [Camera] }");
        var forward = Camera.Main.Owner.Forward;
        // The turn of 90 degrees stands the beam upright, so its scaled length of 4.2 runs across
        // the view from top to bottom.
        var beam = game.Add("{ use: lasers/beam, rotation: [0, 0, 90], scale: [4.2, 1, 1] }");
        beam.Position = Camera.Main.Owner.Position + forward * metres;
        var frame = new Frame();

        frame.Fill(game.Game);

        // A standing beam, as the lasers have them; its ends lie a little deeper than its middle in a camera that looks down.
        var full = beam.Require<BeamRenderer>().Material.Alpha;
        // Dividing the strongest corner by the material's own alpha gives the fade alone: 1 at 6
        // metres means no fading, at most 0.15 at 0.2 metres.
        var strongest = frame.Views[0].Quads.Vertices.Max(corner => corner.Color.A);
        Assert.InRange(strongest / full, least, most);
    }

    [Fact]
    public void ParticlesOutliveAStopAndControlReachesChildren()
    {
        const string system = "components: [ParticleSystem: { playOnEnable: false, loop: true, burst: 5, rate: 20 }]";
        var top = game.Add($"{{ {system}, children: [{{ {system} }}] }}");
        var (parent, child) = (top.Require<ParticleSystem>(), top.Children[0].Require<ParticleSystem>());

        // Only the parent is told to play and stop, while the child is the one counted.
        parent.Play();
        game.Run(0.52f);
        parent.Stop();
        game.Run(0.3f);
        // The burst gives 5 and 0.52 s at a rate of 20 gives 10 whole particles. The 15 remain
        // through 0.3 s after the stop, with none added.
        Assert.Equal(15, child.ParticleCount);

        game.Run(1);
        Assert.Equal(0, child.ParticleCount);
    }

    [Fact]
    public void TheHalvesOfLettersMakeUpTheWhole()
    {
        var text = game.Add("components: [Text3D: { text: B O }]").Require<Text3D>();

        var (whole, upper, lower) = (text.Split(), text.Split(LetterPart.Upper), text.Split(LetterPart.Lower));

        // The space makes no piece, so `B O` yields two.
        Assert.Equal(2, whole.Count);
        Assert.Equal(FaceArea(whole), FaceArea(upper) + FaceArea(lower), 0.001f);
        Assert.All(upper, piece => Assert.Equal(0, piece.Require<Renderer>().Bounds.Min.Y, 0.001f));

        // Sums the triangles facing -z, taking vertices in consecutive threes. The cross product's
        // length is twice a triangle's area, which doesn't matter when sums are compared; back
        // faces are clamped to 0 and side walls contribute none.
        static float FaceArea(List<SceneObject> pieces) => pieces
            .SelectMany(piece => piece.Require<MeshRenderer>().Model!.Vertices.Chunk(3))
            .Sum(corners => MathF.Max(
                0, -Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Z));
    }
}
