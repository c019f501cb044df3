/*
 * Holds one OpenGL texture and keeps it in step with an engine texture. CatchUp sends the full
 * picture once and then only the pieces added since the last call, while Bind chooses the filter
 * and makes mipmaps on demand. Uploads go through IsDrawn, whose setter marks the mipmaps as out
 * of date.
 */
using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>A picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    /// <summary>
    /// How many pieces have been uploaded, which is also the index of the next one. This relies on
    /// pieces being appended and never reordered or removed.
    /// </summary>
    private int pieces;
    private bool hasMipmaps;
    private bool usesMipmaps;

    public GpuTexture(GL gl, int width, int height)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        gl.BindTexture(Flat, Handle);
        // Null reserves the room without sending pixels.
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>False while it is blank.</summary>
    public bool IsDrawn
    {
        get;
        // Any assignment drops the mipmaps, even true over true, because the smaller levels no
        // longer match the new picture.
        set => (field, hasMipmaps) = (value, false);
    }

    /// <summary>Uploads whatever of a texture has not been uploaded yet.</summary>
    public void CatchUp(Engine.Texture texture)
    {
        // The full picture must go first, since it would otherwise cover the pieces. With no
        // pixels and no pieces the texture stays blank.
        if (!IsDrawn && !texture.Pixels.IsEmpty) Upload(0, 0, texture);
        while (pieces < texture.Pieces.Count)
        {
            var (x, y, piece) = texture.Pieces[pieces++];
            Upload(x, y, piece);
        }
    }

    /// <param name="shrinks">It may be shown far smaller than it is, which is worth the cost of mipmaps.</param>
    public void Bind(bool shrinks = false)
    {
        gl.BindTexture(Flat, Handle);
        // Generates only when the levels are missing or stale: after an upload the first shrinking
        // bind pays for them, and later ones reuse them. A bind that does not shrink leaves them
        // as they are.
        if (shrinks && !hasMipmaps) gl.GenerateMipmap(Flat);
        hasMipmaps |= shrinks;
        // The filter is stored with the texture, so it is set only when the use changes.
        if (shrinks == usesMipmaps) return;
        usesMipmaps = shrinks;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(shrinks ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Upload(int x, int y, Engine.Texture piece)
    {
        gl.BindTexture(Flat, Handle);
        gl.TexSubImage2D<byte>(Flat, 0, x, y, (uint)piece.Width, (uint)piece.Height, PixelFormat.Rgba, PixelType.UnsignedByte, piece.Pixels);
        IsDrawn = true;
    }
}
