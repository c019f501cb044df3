using SkiaSharp;
using Svg.Skia;

namespace Velto.Engine;

/// <summary>A piece of 2D art: an SVG file, turned into pixels when it is first shown.</summary>
public sealed class Sprite(string svg) : IDataValue<Sprite>
{
    private const int LongestSide = 256;

    public Texture Texture => field ??= Paint();

    public static Sprite Read(DataNode node, DataReader reader)
    {
        reader.Folder.Require(node.Text, node, ".svg");
        return reader.Baked(node.Text, () => new Sprite(reader.Folder.ReadText(node.Text, ".svg")));
    }

    private Texture Paint()
    {
        using var document = SKSvg.CreateFromSvg(svg);
        var size = document.Picture!.CullRect.Size;
        var scale = LongestSide / MathF.Max(size.Width, size.Height);
        using var bitmap = new SKBitmap((int)(size.Width * scale), (int)(size.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(document.Picture);
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }
}
