/*
 * Draws a list's batches in order from a single vertex upload, with one program for textured quads
 * and another for plain ones. With a view the quads stand in the world and use its camera; without
 * one they are placed in the area's pixels.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Velto.Engine.Texture;

namespace Velto.Desktop;

/// <summary>Draws lists of quads, in the world or over the screen.</summary>
internal sealed class QuadPass
{
    private readonly GL gl;
    private readonly Func<Texture, GpuTexture> textures;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;
    private readonly VertexBuffer buffer;

    public QuadPass(GL gl, Func<Texture, GpuTexture> textures)
    {
        (this.gl, this.textures) = (gl, textures);
        textured = new ShaderProgram(gl, "quad");
        plain = new ShaderProgram(gl, "quad", "PLAIN");
        buffer = new VertexBuffer(gl, 3, 2, 4, 1);
    }

    /// <param name="view">Null for quads that are given in the area's pixels.</param>
    public void Draw(QuadList quads, DrawList? view, Area area)
    {
        if (quads.Batches.Count == 0) return;
        buffer.Upload<FlatVertex>(CollectionsMarshal.AsSpan(quads.Vertices));
        // Both programs are prepared because each keeps its own values and the batches may switch
        // between them.
        Prepare(plain, view, area);
        Prepare(textured, view, area);
        foreach (var (texture, clip, first, count) in quads.Batches)
        {
            (texture == null ? plain : textured).Use();
            if (texture != null)
            {
                // Only quads in the world may appear far smaller than their texture, so only they
                // ask for mipmaps.
                textures(texture).Bind(shrinks: view != null);
                textured.Set("flipped", new Vector4(texture is RenderTexture ? 1 : 0));
            }
            if (clip is { } edges) ClipTo(Vector4.Round(edges), area);
            buffer.Draw(first, count);
            // Left on, the scissor would also crop the next batch that has no clip.
            if (clip != null) gl.Disable(EnableCap.ScissorTest);
        }
    }

    private static void Prepare(ShaderProgram program, DrawList? view, Area area)
    {
        program.Use();
        if (view != null)
        {
            program.SetCamera(view);
            return;
        }
        // Maps pixels, counted from the bottom left, to clip space: in an area of 540x960 the
        // point (270, 480) lands in the middle. The fog range is zeroed because the program may
        // still hold that of a world view.
        program.Set("viewProjection", Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, area.Width, 0, area.Height, -1e4f, 1e4f));
        program.Set("fogRange", Vector4.Zero);
    }

    private void ClipTo(Vector4 edges, Area area)
    {
        gl.Enable(EnableCap.ScissorTest);
        // Edges are left, bottom, right and top within the area. Edges (10, 20, 110, 70) in an
        // area starting at (100, 0) give a box of 100x50 at (110, 20). Crossed edges give an empty
        // box, not a negative size cast to unsigned.
        gl.Scissor(area.X + (int)edges.X, area.Y + (int)edges.Y,
            (uint)MathF.Max(0, edges.Z - edges.X), (uint)MathF.Max(0, edges.W - edges.Y));
    }
}
