/*
 * Turns the finished scene into the picture on the given screen area. Draw resolves the scene,
 * makes the bloom if the profile asks for it, and then runs one finishing program picked by the
 * effects in use. The scene stays on texture unit 1 throughout, while unit 0 carries whichever
 * bloom picture is read next.
 */
using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>Puts the drawn scene on the screen. Edge smoothing, bloom and the screen pass share the one pass of full size.</summary>
internal sealed class PostPass(GL gl)
{
    private const int BloomShrink = 4;

    private readonly ShaderProgram extract = new(gl, "post", "EXTRACT");
    private readonly ShaderProgram blur = new(gl, "post", "BLUR");
    private readonly Dictionary<(bool Bloom, bool Wave, bool Smooth), ShaderProgram> finishes = [];
    /// <summary>
    /// A core OpenGL context refuses to draw without a vertex array bound, even when no vertex data
    /// is read.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private RenderTarget? glow;
    private RenderTarget? halfBlurred;

    public void Draw(RenderTarget scene, PostProfile? profile, Area screen)
    {
        scene.Resolve();
        gl.BindVertexArray(noVertices);
        // Unit 0 is made active again after the scene is bound, so the binds in MakeBloom,
        // including those made while creating targets, do not displace the scene.
        gl.ActiveTexture(TextureUnit.Texture1);
        scene.Texture.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
        var size = new Vector2(scene.Area.Width, scene.Area.Height);
        var intensity = profile?.Bloom?.Intensity ?? 0;
        if (intensity > 0) MakeBloom(size);

        var wave = profile?.ScreenPass is { } pass
            ? pass.GetVector("FocalPoint") with { Z = pass.GetFloat("Time"), W = pass.GetFloat("Magnification") }
            : default;
        // The wave is left out unless its time is above zero and its magnification is not zero.
        // Smoothing is for scenes without multisampling, whose edges are still rough.
        var finish = Finish(intensity > 0, wave is { Z: > 0, W: not 0 }, smooth: scene.Kind != TargetKind.Multisampled);
        finish.Use();
        finish.Set("intensity", new Vector4(intensity));
        finish.Set("wave", wave);
        Cover(screen, finish, size);
    }

    /// <summary>Leaves the bloom bound.</summary>
    private void MakeBloom(Vector2 sceneSize)
    {
        // A scene of 540x960 gets a bloom of 135x240. Sized raises a side that comes out as zero
        // to one pixel.
        var (width, height) = ((int)sceneSize.X / BloomShrink, (int)sceneSize.Y / BloomShrink);
        glow = RenderTarget.Sized(glow, gl, width, height);
        halfBlurred = RenderTarget.Sized(halfBlurred, gl, width, height);
        // The two targets take turns, since a texture must not be read while it is drawn into. The
        // blur runs sideways and then upwards, each with a step of one bloom pixel: 4 / 540 is 1 /
        // 135 of the width.
        Cover(glow.Area, extract, sceneSize);
        glow.Texture.Bind();
        Cover(halfBlurred.Area, blur, new(BloomShrink / sceneSize.X, 0));
        halfBlurred.Texture.Bind();
        Cover(glow.Area, blur, new(0, BloomShrink / sceneSize.Y));
        glow.Texture.Bind();
    }

    private ShaderProgram Finish(bool bloom, bool wave, bool smooth)
    {
        if (finishes.TryGetValue((bloom, wave, smooth), out var program)) return program;
        string[] switches = [bloom ? "BLOOM" : "NO_BLOOM", wave ? "WAVE" : "NO_WAVE", smooth ? "SMOOTH" : "NO_SMOOTH"];
        // Each combination of switches is compiled when first needed and then kept, so at most
        // eight exist.
        return finishes[(bloom, wave, smooth)] = new ShaderProgram(gl, "post", switches);
    }

    private void Cover(Area area, ShaderProgram program, Vector2 measure)
    {
        area.Bind(gl);
        program.Use();
        program.SetSampler("scene", 1);
        program.Set("measure", measure.AsVector4());
        // No buffer supplies these three vertices, so the shader has to place them itself.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
