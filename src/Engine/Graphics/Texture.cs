namespace Velto.Engine;

/// <summary>A picture in memory: RGBA bytes with premultiplied alpha, top row first.</summary>
public class Texture(int width, int height, byte[]? pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Empty for a picture that lives only on the graphics card.</summary>
    public virtual ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Smaller pictures pasted in, from the top left. The list only grows, so the renderer uploads each piece once.</summary>
    public List<(int X, int Y, Texture Piece)> Pieces { get; } = [];
}
