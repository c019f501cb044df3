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

/// <summary>A texture that can be drawn into. With several samples a pixel, it holds the picture once it is resolved.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint resolved;
    private readonly List<uint> renderbuffers = [];

    public RenderTarget(GL gl, int width, int height, bool depth = false, uint samples = 0)
    {
        this.gl = gl;
        Texture = new GpuTexture(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        Area = new Area(samples > 0 ? gl.GenFramebuffer() : resolved, 0, 0, width, height);
        Area.Bind(gl);
        if (samples > 0) Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        if (depth) Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples);
    }

    public GpuTexture Texture { get; }
    public Area Area { get; }

    /// <summary>The given target if it has the size, or else a new one in its place.</summary>
    public static RenderTarget Sized(RenderTarget? old, GL gl, int width, int height, bool depth = false, uint samples = 0)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (old != null && (old.Area.Width, old.Area.Height) == (width, height)) return old;
        old?.Dispose();
        return new RenderTarget(gl, width, height, depth, samples);
    }

    public void Resolve()
    {
        if (Area.Framebuffer == resolved) return;
        var (width, height) = (Area.Width, Area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Area.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (Area.Framebuffer != resolved) gl.DeleteFramebuffer(Area.Framebuffer);
        gl.DeleteFramebuffer(resolved);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
