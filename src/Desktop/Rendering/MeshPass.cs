using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>Draws the meshes of a view, with their outlines.</summary>
internal sealed class MeshPass(GL gl)
{
    private const float ReferenceHeight = 960;

    // A software driver transforms vertices on this thread and fills pixels on others, which start only when it is flushed.
    private const int IndicesBetweenFlushes = 15_000;

    private readonly ShaderProgram rigid = new(gl, "mesh");
    private readonly ShaderProgram skinned = new(gl, "mesh", "SKINNED");

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    public void Draw(DrawList view, List<MeshDraw> draws, Area area, bool alphaIsCoverage)
    {
        var blended = draws == view.Blended;
        ShaderProgram? program = null;
        var unflushed = 0;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            var wanted = draw.BoneCount > 0 ? skinned : rigid;
            if (wanted != program) Prepare(program = wanted, view, alphaIsCoverage, blended);
            SetPose(program, draw, view);
            SetMaterial(program, draw, blended);
            if (draw.Material.DoubleSided) gl.Disable(EnableCap.CullFace);
            else gl.Enable(EnableCap.CullFace);

            var mesh = Meshes[draw.Mesh];
            mesh.Draw();
            if (!blended && draw.Outline is { Width: > 0, Color.A: > 0 } outline) DrawOutline(program, mesh, outline, area);
            if ((unflushed += draw.Mesh.Indices.Length) < IndicesBetweenFlushes) continue;
            unflushed = 0;
            gl.Flush();
        }
        gl.Disable(EnableCap.CullFace);
    }

    private static void Prepare(ShaderProgram program, DrawList view, bool alphaIsCoverage, bool blended)
    {
        var lighting = view.Lighting;
        var solidAlpha = alphaIsCoverage ? 1 : 0;
        program.Use();
        program.SetCamera(view);
        program.Set("key", lighting.Key);
        program.Set("keyDirection", FromCamera(lighting.KeyDirection));
        program.Set("fill", lighting.Fill);
        program.Set("fillDirection", FromCamera(lighting.FillDirection));
        program.Set("rim", lighting.Rim);
        program.Set("sky", lighting.Sky);
        program.Set("ground", lighting.Ground);
        program.Set("solidAlpha", new Vector4(solidAlpha));

        // Solids turn into the fog; what is blended fades out in it.
        program.Set("fogColor", blended ? Color.Clear : lighting.FogColor with { A = solidAlpha });

        Vector3 FromCamera(Vector3 direction) => (view.Right * direction.X + view.Up * direction.Y + view.Forward * direction.Z).Normalized();
    }

    private static void SetMaterial(ShaderProgram program, in MeshDraw draw, bool blended)
    {
        var (material, shading) = (draw.Material, draw.Material.Shading);
        program.Set("tint", material.Color * draw.Tint * new Color(1, 1, 1, material.Alpha));
        program.Set("emission", material.Emission * draw.Tint);
        program.Set("surface", new Vector4(material.Rim, material.Gloss, material.Threshold, Flag(material.Fog)));
        program.Set("mode", new Vector4(
            Flag(shading is Shading.Unlit or Shading.Additive), Flag(shading == Shading.Emissive), Flag(blended), Flag(shading == Shading.Additive)));

        static float Flag(bool on) => on ? 1 : 0;
    }

    private void SetPose(ShaderProgram program, in MeshDraw draw, DrawList view)
    {
        var placing = draw.BoneCount > 0 ? view.Bones[draw.FirstBone] : draw.World;

        // The world is left-handed, so fronts are clockwise, unless a negative scale has turned the mesh inside out.
        gl.FrontFace(placing.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (draw.BoneCount > 0)
        {
            program.Set("bones", CollectionsMarshal.AsSpan(view.Bones).Slice(draw.FirstBone, draw.BoneCount));
            return;
        }
        program.Set("world", placing);
        program.Set("normalToWorld", Matrix4x4.Invert(placing, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity);
    }

    // The outline is the far side of a slightly fatter copy.
    private void DrawOutline(ShaderProgram program, GpuMesh mesh, Silhouette outline, Area area)
    {
        var height = 2 * outline.Width / ReferenceHeight;
        program.Set("outline", new Vector4(height * area.Height / area.Width, height, 0, 0));
        program.Set("tint", outline.Color);
        gl.CullFace(TriangleFace.Front);
        mesh.Draw();
        gl.CullFace(TriangleFace.Back);
        program.Set("outline", Vector4.Zero);
    }
}
