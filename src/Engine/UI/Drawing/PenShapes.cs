using SkiaSharp;

namespace Velto.Engine;

/// <summary>Rounded boxes and art, as a pen draws them.</summary>
internal static class PenShapes
{
    private const string Disc = "disc";

    /// <summary>A rounded box: solid, or only a rim of some width, or with an edge that is blurred over some distance.</summary>
    public static void Box(this in Pen pen, Area area, float radius, Color bottom, Color top, float rim = 0, float blur = 0)
    {
        radius = MathF.Min(radius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        if (radius <= 0 && rim <= 0 && blur <= 0)
        {
            pen.Quad(area, Patch.Whole(null), bottom, top);
            return;
        }
        var margin = blur + 1 / pen.Density;
        var corner = MathF.Max(radius, MathF.Max(rim, blur)) + margin;
        pen.Sliced(area.Grown(margin), pen.Round(corner, radius, rim, blur), new(corner), new(0.5f), bottom, top, hollow: rim > 0);
    }

    /// <summary>The picture of a box that is all corners, with a clear texel around it.</summary>
    public static Patch Round(this in Pen pen, float corner, float radius, float rim = 0, float blur = 0)
    {
        var form = Vector4.Round(new Vector4(corner, radius, rim, blur) * pen.Density);
        return pen.Atlas.Get(Disc, form, new(form.X * 2), static (canvas, _, form) =>
        {
            var (corner, radius, rim, blur) = (form.X, form.Y, form.Z, form.W);
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = softness };
            using var outer = new SKRoundRect(SKRect.Inflate(SKRect.Create(corner * 2, corner * 2), -blur - 1, -blur - 1), radius);
            using var inner = new SKRoundRect(outer);
            inner.Deflate(rim, rim);
            if (rim > 0) canvas.DrawRoundRectDifference(outer, inner, paint);
            else canvas.DrawRoundRect(outer, paint);
        });
    }

    /// <summary>A sprite painted for a size in reference pixels.</summary>
    public static Patch Art(this in Pen pen, Sprite sprite, Vector2 size)
    {
        var texels = Vector2.Round(size * pen.Density);
        return pen.Atlas.Get(sprite, new(texels, 0, 0), texels, static (canvas, sprite, form) => sprite.Paint(canvas, form.AsVector2()));
    }

    /// <summary>The largest rectangle of a shape that fits into the middle of another.</summary>
    public static Area Fitting(this Area area, Vector2 shape) =>
        Area.Around(area.Center, shape * MathF.Min(area.Size.X / shape.X, area.Size.Y / shape.Y));
}
