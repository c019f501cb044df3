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

internal enum TargetKind
{
    Flat,
    WithDepth,
    Multisampled,
}

/// <summary>A texture that can be drawn into. A multisampled one holds the picture once it is resolved.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint Samples = 4;
    private const FramebufferTarget Bound = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint resolved;
    private readonly List<uint> renderbuffers = [];

    public RenderTarget(GL gl, int width, int height, TargetKind kind = TargetKind.Flat)
    {
        (this.gl, Kind) = (gl, kind);
        Texture = new GpuTexture(gl, width, height);
        gl.BindFramebuffer(Bound, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture(Bound, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        Area = new Area(kind == TargetKind.Multisampled ? gl.GenFramebuffer() : resolved, 0, 0, width, height);
        Area.Bind(gl);
        if (kind != TargetKind.Flat) Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        if (kind == TargetKind.Multisampled) Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
    }

    public TargetKind Kind { get; }
    public GpuTexture Texture { get; }
    public Area Area { get; }

    /// <summary>The given target if it has the size and kind, or else a new one in its place.</summary>
    public static RenderTarget Sized(RenderTarget? old, GL gl, int width, int height, TargetKind kind = TargetKind.Flat)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (old != null && (old.Area.Width, old.Area.Height, old.Kind) == (width, height, kind)) return old;
        old?.Dispose();
        return new RenderTarget(gl, width, height, kind);
    }

    /// <summary>Averages the samples into its own <see cref="Texture"/>, or that of another target of its size.</summary>
    public void Resolve(RenderTarget? into = null)
    {
        if (Kind != TargetKind.Multisampled) return;
        var (width, height) = (Area.Width, Area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Area.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (into ?? this).resolved);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (Area.Framebuffer != resolved) gl.DeleteFramebuffer(Area.Framebuffer);
        gl.DeleteFramebuffer(resolved);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    private void Attach(FramebufferAttachment place, InternalFormat format)
    {
        var samples = Kind == TargetKind.Multisampled ? Samples : 0;
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(Bound, place, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
