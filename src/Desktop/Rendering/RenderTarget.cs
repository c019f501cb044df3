using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left. Framebuffer 0 is the window.</summary>
internal readonly record struct Area(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}

/// <summary>A texture that can be drawn into. One for a scene has depth and four samples a pixel, and must be resolved.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint Samples = 4;
    private const FramebufferTarget Bound = FramebufferTarget.Framebuffer;
    private const TextureTarget Multisampled = TextureTarget.Texture2DMultisample;

    private readonly GL gl;
    private readonly uint resolved;
    private readonly uint samples;
    private readonly uint depth;

    public RenderTarget(GL gl, int width, int height, bool forScene = false)
    {
        this.gl = gl;
        Texture = new GpuTexture(gl, width, height);
        gl.BindFramebuffer(Bound, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture(Bound, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        Area = new Area(forScene ? gl.GenFramebuffer() : resolved, 0, 0, width, height);
        if (!forScene) return;

        Area.Bind(gl);
        gl.BindTexture(Multisampled, samples = gl.GenTexture());
        gl.TexImage2DMultisample(Multisampled, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        gl.FramebufferTexture(Bound, FramebufferAttachment.ColorAttachment0, samples, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth = gl.GenRenderbuffer());
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent32f, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Bound, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    public GpuTexture Texture { get; }
    public Area Area { get; }

    /// <summary>The given target if it has the size, or else a new one in its place.</summary>
    public static RenderTarget Sized(RenderTarget? old, GL gl, int width, int height, bool forScene = false)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (old != null && (old.Area.Width, old.Area.Height) == (width, height)) return old;
        old?.Dispose();
        return new RenderTarget(gl, width, height, forScene);
    }

    /// <summary>Binds the samples themselves, for a shader that averages them on its way.</summary>
    public void BindSamples() => gl.BindTexture(Multisampled, samples);

    /// <summary>Averages the samples into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        var (width, height) = (Area.Width, Area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Area.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    // Deleting what was never made, or twice, is allowed and does nothing.
    public void Dispose()
    {
        gl.DeleteFramebuffer(Area.Framebuffer);
        gl.DeleteFramebuffer(resolved);
        gl.DeleteTexture(samples);
        gl.DeleteRenderbuffer(depth);
        Texture.Dispose();
    }
}
