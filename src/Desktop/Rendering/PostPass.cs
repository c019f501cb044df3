using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>Puts the drawn scene on the screen. Edge smoothing, bloom and the screen pass share the one pass of full size.</summary>
internal sealed class PostPass(GL gl, bool smoothEdges)
{
    private const int BloomShrink = 4;

    private readonly ShaderProgram extract = new(gl, "post", "EXTRACT");
    private readonly ShaderProgram blur = new(gl, "post", "BLUR");
    private readonly Dictionary<(bool Bloom, bool Wave), ShaderProgram> finishes = [];
    private readonly uint noVertices = gl.GenVertexArray();
    private RenderTarget? glow;
    private RenderTarget? halfBlurred;

    public void Draw(GpuTexture scene, PostProfile? profile, Area screen)
    {
        gl.BindVertexArray(noVertices);
        var texel = new Vector2(1f / scene.Width, 1f / scene.Height);
        var intensity = profile?.Bloom?.Intensity ?? 0;
        if (intensity > 0) MakeBloom(scene, texel);

        var wave = profile?.ScreenPass is { } pass
            ? pass.GetVector("FocalPoint") with { Z = pass.GetFloat("Time"), W = pass.GetFloat("Magnification") }
            : default;
        var finish = Finish(intensity > 0, wave is { Z: > 0, W: not 0 });
        finish.Use();
        finish.SetSampler("bloom", 1);
        finish.Set("intensity", new Vector4(intensity));
        finish.Set("wave", wave);
        Cover(screen, finish, scene, texel);
    }

    private void MakeBloom(GpuTexture scene, Vector2 texel)
    {
        var (width, height) = (scene.Width / BloomShrink, scene.Height / BloomShrink);
        glow = RenderTarget.Sized(glow, gl, width, height);
        halfBlurred = RenderTarget.Sized(halfBlurred, gl, width, height);
        Cover(glow.Area, extract, scene, texel);
        Cover(halfBlurred.Area, blur, glow.Texture, new(texel.X * BloomShrink, 0));
        Cover(glow.Area, blur, halfBlurred.Texture, new(0, texel.Y * BloomShrink));
        gl.ActiveTexture(TextureUnit.Texture1);
        glow.Texture.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private ShaderProgram Finish(bool bloom, bool wave)
    {
        if (finishes.TryGetValue((bloom, wave), out var program)) return program;
        string?[] switches = [bloom ? "BLOOM" : null, wave ? "WAVE" : null, smoothEdges ? "SMOOTH" : null];
        return finishes[(bloom, wave)] = new ShaderProgram(gl, "post", [.. switches.OfType<string>()]);
    }

    private void Cover(Area area, ShaderProgram program, GpuTexture source, Vector2 texel)
    {
        area.Bind(gl);
        program.Use();
        program.Set("texel", texel.AsVector4());
        source.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
