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
internal sealed class Atlas
{
    private const int PageSize = 1024;
    private const int LargestPacked = 300;
    private const int Gap = 2;

    // Resizing the window paints everything anew; beyond this many pixels the old sizes are let go.
    private const int MostPixels = 12 * PageSize * PageSize;

    private readonly Dictionary<(object Kind, Vector4 Form), Patch> patches = [];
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
            patches.Clear();
            (page, pixels) = (null, 0);
        }

        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas, kind, form);
        pixels += width * height;
        return patches[(kind, form)] = Math.Max(width, height) > LargestPacked
            ? Patch.Whole(new Texture(width, height, bitmap.Bytes))
            : Pack(bitmap);
    }

    private Patch Pack(SKBitmap bitmap)
    {
        if (left + bitmap.Width + Gap > PageSize) (left, top, shelfHeight) = (Gap, top + shelfHeight + Gap, 0);
        if (page == null || top + bitmap.Height + Gap > PageSize)
        {
            page = new Texture(PageSize, PageSize, new byte[PageSize * PageSize * 4]);
            (left, top, shelfHeight) = (Gap, Gap, 0);
        }

        var source = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            source.Slice(y * bitmap.RowBytes, bitmap.Width * 4).CopyTo(page.Pixels.AsSpan(((top + y) * PageSize + left) * 4));
        }
        page.Version++;

        var corner = new Vector2(left, top);
        left += bitmap.Width + Gap;
        shelfHeight = Math.Max(shelfHeight, bitmap.Height);
        return new(page, new(corner / PageSize, (corner + new Vector2(bitmap.Width, bitmap.Height)) / PageSize));
    }
}
