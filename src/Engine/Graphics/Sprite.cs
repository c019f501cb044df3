using SkiaSharp;
using Svg.Skia;

namespace Velto.Engine;

/// <summary>A piece of 2D art: an SVG file, which is parsed and turned into pixels only when it is first shown.</summary>
public sealed class Sprite(string name, string svg) : IDataValue<Sprite>
{
    private const int LongestSide = 256;

    private readonly Lazy<SKSvg> document = new(() => SKSvg.CreateFromSvg(svg));

    /// <summary>A picture that is not drawn by hand, such as a portrait.</summary>
    public Sprite(string name, Texture rendered) : this(name, "") => Rendered = rendered;

    public string Name => name;
    public Texture? Rendered { get; }

    /// <summary>In the file's own units.</summary>
    public Vector2 Size => Rendered != null ? new(Rendered.Width, Rendered.Height) : new(Picture.CullRect.Width, Picture.CullRect.Height);

    /// <summary>For use in the 3D scene. The interface paints sprites at the size it shows them.</summary>
    public Texture Texture => field ??= Rendered ?? Paint();

    private SKPicture Picture => document.Value.Picture!;

    public static Sprite Read(DataNode node, DataReader reader)
    {
        reader.Folder.Require(node.Text, node, ".svg");
        return reader.Baked(node.Text, () => new Sprite(node.Text, reader.Folder.ReadText(node.Text, ".svg")));
    }

    public override string ToString() => name;

    internal void Paint(SKCanvas canvas, Vector2 pixels)
    {
        canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        canvas.DrawPicture(Picture);
    }

    private Texture Paint()
    {
        var pixels = Vector2.Round(Size * LongestSide / MathF.Max(Size.X, Size.Y));
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, pixels);
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }
}
