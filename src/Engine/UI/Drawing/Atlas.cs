using SkiaSharp;

namespace Velto.Engine;

/// <summary>A part of a texture, in texture coordinates from the top left.</summary>
internal readonly record struct Patch(Texture? Texture, Area Uv)
{
    public static Patch Whole(Texture? texture) => new(texture, new(Vector2.Zero, Vector2.One));

    /// <summary>The texture coordinate of a point given in shares from the bottom left.</summary>
    public Vector2 At(Vector2 share) => Uv.At(share with { Y = 1 - share.Y });
}

/// <summary>Art, letters and corners, painted at the size at which they are shown and packed so that they draw in few batches.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestPacked = 300;

    // Resizing the window paints everything anew; beyond this many pixels the old sizes are let go.
    private const int MostPixels = 12 << 20;

    private readonly Dictionary<(object Kind, Vector4 Form), Patch> patches = [];
    private readonly List<SKBitmap> bitmaps = [];
    private Texture? page;
    private int left;
    private int top;
    private int shelfHeight;
    private int pixels;

    /// <summary>The patch of a kind and form, which is painted the first time it is asked for.</summary>
    public Patch Get<T>(T kind, Vector4 form, Vector2 size, Action<SKCanvas, T, Vector4> paint) where T : class
    {
        if (patches.TryGetValue((kind, form), out var patch)) return patch;
        if (pixels > MostPixels)
        {
            // This frame may still show them, so their bitmaps are left to the collector.
            patches.Clear();
            bitmaps.Clear();
            (page, pixels) = (null, 0);
        }

        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));

        // A packed patch brings a clear margin of its own, so that filtering never reaches a neighbour.
        var margin = Math.Max(width, height) > LargestPacked ? 0 : 1;
        var bitmap = new SKBitmap(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas, kind, form);
        pixels += width * height;
        var picture = new Painting(bitmap);
        bitmaps.Add(bitmap);
        return patches[(kind, form)] = margin == 0 ? Patch.Whole(picture) : Pack(picture, margin);
    }

    public void Dispose() => bitmaps.ForEach(bitmap => bitmap.Dispose());

    private Patch Pack(Texture piece, int margin)
    {
        if (left + piece.Width > PageSize) (left, top, shelfHeight) = (0, top + shelfHeight, 0);
        if (page == null || top + piece.Height > PageSize)
        {
            page = new Texture(PageSize, PageSize, null);
            (left, top, shelfHeight) = (0, 0, 0);
        }
        page.Pieces.Add((left, top, piece));

        var inside = new Area(new(left, top), new(left + piece.Width, top + piece.Height)).Grown(-margin);
        left += piece.Width;
        shelfHeight = Math.Max(shelfHeight, piece.Height);
        return new(page, new(inside.Min / PageSize, inside.Max / PageSize));
    }

    // The pixels stay where they were painted. A copy would be a large object, and those bring on full collections.
    private sealed class Painting(SKBitmap bitmap) : Texture(bitmap.Width, bitmap.Height, null)
    {
        public override ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();
    }
}
