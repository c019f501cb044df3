/*
 * Draws a view's solid or blended meshes with one shader program. Draw sets the camera, light and
 * fog once, then for each mesh Place finds or poses the vertices and sifts the triangles,
 * SetMaterial sets the colours, and the front triangles are drawn. A solid's outline follows from
 * its back triangles. The sieve, the posed vertices and the posed buffer are shared and
 * overwritten by the next mesh, so each mesh must be finished before another is placed.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>Draws the meshes of a view, with their outlines.</summary>
internal sealed class MeshPass(GL gl)
{
    /// <summary>
    /// Outline widths are given in pixels of a picture this high, so they keep their proportion at
    /// other sizes.
    /// </summary>
    private const float ReferenceHeight = 960;

    // A software driver transforms vertices on this thread and fills pixels on others, which start only when it is flushed.
    private const int IndicesBetweenFlushes = 10_000;

    private static readonly int[] Attributes = [3, 3, 4, 1];

    private readonly ShaderProgram program = new(gl, "mesh");
    private readonly TriangleSieve sieve = new();
    private readonly VertexBuffer posedBuffer = new(gl, Attributes);
    private Vertex[] posed = [];

    public GpuCache<Mesh, VertexBuffer> Meshes { get; } =
        new(mesh => new VertexBuffer(gl, Attributes).Upload<Vertex>(mesh.Vertices, BufferUsageARB.StaticDraw));

    public void Draw(DrawList view, List<MeshDraw> draws, Area area, bool alphaIsCoverage)
    {
        if (draws.Count == 0) return;
        // The list's identity, not its content, tells the blended pass from the solid one, so the
        // caller has to pass the view's own list.
        var blended = draws == view.Blended;
        var unflushed = 0;
        Prepare(view, alphaIsCoverage, blended);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            var buffer = Place(draw, view);
            SetMaterial(draw, blended);
            buffer.Draw(sieve.Fronts);
            if (!blended && draw.Outline is { Width: > 0, Color.A: > 0 } outline) DrawOutline(buffer, outline, area);
            // Only front triangles are counted. Three draws of 4,000 indices reach 12,000, so the
            // flush comes after the third and the count starts again.
            if ((unflushed += sieve.Fronts.Length) < IndicesBetweenFlushes) continue;
            unflushed = 0;
            gl.Flush();
        }
    }

    private void Prepare(DrawList view, bool alphaIsCoverage, bool blended)
    {
        var lighting = view.Lighting;
        var solidAlpha = alphaIsCoverage ? 1 : 0;
        program.Use();
        program.SetCamera(view);
        program.Set("key", lighting.Key);
        // Light directions are given along the camera's axes and turned into world ones here: (1,
        // 0, 0) becomes the view's right. The lights therefore turn with the camera.
        program.Set("keyDirection", FromCamera(lighting.KeyDirection));
        program.Set("fill", lighting.Fill);
        program.Set("fillDirection", FromCamera(lighting.FillDirection));
        program.Set("rim", lighting.Rim);
        program.Set("sky", lighting.Sky);
        program.Set("ground", lighting.Ground);
        program.Set("solidAlpha", new Vector4(solidAlpha));

        // Solids turn into the fog; what is blended fades out in it.
        program.Set("fogColor", blended ? Color.Clear : lighting.FogColor with { A = solidAlpha });

        Vector3 FromCamera(Vector3 direction) =>
            (view.Right * direction.X + view.Up * direction.Y + view.Forward * direction.Z).Normalized();
    }

    private void SetMaterial(in MeshDraw draw, bool blended)
    {
        var (material, shading) = (draw.Material, draw.Material.Shading);
        program.Set("tint", material.Color * draw.Tint * new Color(1, 1, 1, material.Alpha));
        program.Set("emission", material.Emission * draw.Tint);
        program.Set("surface", new Vector4(material.Rim, material.Gloss, material.Threshold, Flag(material.Fog)));
        // The flags are unlit, emissive, blended and additive. An additive material in the blended
        // list gives (1, 0, 1, 1), as additive counts as unlit too.
        program.Set("mode", new Vector4(
            Flag(shading is Shading.Unlit or Shading.Additive), Flag(shading == Shading.Emissive),
            Flag(blended), Flag(shading == Shading.Additive)));

        static float Flag(bool on) => on ? 1 : 0;
    }

    /// <summary>Sets a mesh's pose, and sifts its triangles.</summary>
    private VertexBuffer Place(in MeshDraw draw, DrawList view)
    {
        // A draw without bones gives an empty slice and uses its own world matrix. With bones, the
        // bones alone place the vertices, so the world matrix must be identity or they would be
        // moved twice.
        var bones = CollectionsMarshal.AsSpan(view.Bones).Slice(draw.FirstBone, draw.BoneCount);
        var world = bones.IsEmpty ? draw.World : Matrix4x4.Identity;
        var vertices = bones.IsEmpty ? draw.Mesh.Vertices : Skin(draw.Mesh, bones);
        program.Set("world", world);
        // The transposed inverse keeps normals at right angles to surfaces under uneven scaling. A
        // matrix that flattens the mesh has no inverse, and identity stands in.
        program.Set("normalToWorld", Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity);
        // A negative determinant means the mesh is mirrored, which reverses the winding of its
        // triangles. For a posed mesh the first bone decides for the whole body.
        sieve.Sift(vertices, draw.Mesh.Indices, world * view.ViewProjection,
            mirrored: (bones.IsEmpty ? world : bones[0]).GetDeterminant() < 0);
        return bones.IsEmpty ? Meshes[draw.Mesh] : posedBuffer.Upload(vertices);
    }

    // Skinned here and not in the shader, because the sieve needs the posed body.
    private ReadOnlySpan<Vertex> Skin(Mesh mesh, ReadOnlySpan<Matrix4x4> bones)
    {
        // The array only grows. After a mesh of 800 vertices, one of 500 reuses it, and the
        // returned span stops at 500 to keep the older vertices out.
        if (posed.Length < mesh.Vertices.Length) posed = new Vertex[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var (vertex, weights) = (mesh.Vertices[i], mesh.Weights![i]);
            // Blends the two bone matrices: a weight of 0.25 takes three quarters of A and one
            // quarter of B. A mesh drawn with bones must have weights, one for each vertex.
            var skin = Matrix4x4.Lerp(bones[weights.A], bones[weights.B], weights.WeightOfB);
            posed[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, skin),
                Normal = Vector3.TransformNormal(vertex.Normal, skin),
            };
        }
        return posed.AsSpan(0, mesh.Vertices.Length);
    }

    // The outline is the far side of a slightly fatter copy.
    private void DrawOutline(VertexBuffer buffer, Silhouette outline, Area area)
    {
        // The factor 2 is there because clip space runs from -1 to 1. A width of 4.8 gives 0.01 in
        // height, and on an area of 540x960 the sideways value is 0.01 * 960 / 540, about 0.0178,
        // so the line is equally thick both ways.
        var height = 2 * outline.Width / ReferenceHeight;
        program.Set("outline", new Vector4(height * area.Height / area.Width, height, 0, 0));
        program.Set("tint", outline.Color);
        buffer.Draw(sieve.Backs);
        // The program keeps its values between draws, so the next mesh would be fattened without
        // this. The tint needs no reset, as SetMaterial sets it for each mesh.
        program.Set("outline", Vector4.Zero);
    }
}
