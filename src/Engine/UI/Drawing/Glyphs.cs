/*
 * Turns characters into outlines scaled to one em, kept from first use until disposal, and draws
 * them as textured quads. A draw rounds size, outline and drop into a form, gets a patch for it
 * from the pen's atlas and places that at the base line. Painting derives its texel area from the
 * same form, so picture and quad agree.
 */
using SkiaSharp;

namespace Velto.Engine;

/// <summary>The measures and pictures of the typeface's letters. Measures are in ems.</summary>
internal sealed class Glyphs : IDisposable
{
    public const float CapHeight = 0.714f;

    private const float Em = 256;

    private readonly SKFont font = new(Fonts.Heavy, Em) { Hinting = SKFontHinting.None, Subpixel = true };
    private readonly Dictionary<char, Glyph> glyphs = [];

    public Glyph this[char letter]
    {
        get
        {
            if (glyphs.TryGetValue(letter, out var glyph)) return glyph;
            // Half of a surrogate pair is no character by itself, so a pair shows as two question
            // marks.
            var text = char.IsSurrogate(letter) ? "?" : letter.ToString();
            var path = font.GetTextPath(text);
            path.Transform(SKMatrix.CreateScale(1 / Em, 1 / Em));
            return glyphs[letter] = new Glyph(path, font.MeasureText(text) / Em);
        }
    }

    public void Dispose()
    {
        foreach (var glyph in glyphs.Values) glyph.Path.Dispose();
        font.Dispose();
    }
}

/// <summary>One letter's outline.</summary>
internal sealed class Glyph(SKPath path, float advance)
{
    private readonly SKRect bounds = path.Bounds;

    public SKPath Path => path;
    public float Advance => advance;

    /// <summary>Draws the letter from a point of the base line; with a width, it draws the ink around the letter instead.</summary>
    public void Draw(in Pen pen, Vector2 at, float size, Color color, float slant, float outline = 0)
    {
        if (bounds.IsEmpty) return;
        var drop = outline > 0 ? size * pen.Theme.TextDrop : 0;
        // Half-texel steps let nearby sizes share a form: at density 1, 28.3 doubles to 56.6,
        // rounds to 57 and gives 28.5.
        var form = Vector4.Round(new Vector4(size, outline, drop, 0) * pen.Density * 2) / 2;
        var texels = Texels(form);
        var patch = pen.Atlas.Get(this, form, texels.Size, static (canvas, glyph, form) => glyph.Paint(canvas, form));
        var area = new Area(at + texels.Min / pen.Density, at + texels.Max / pen.Density);
        // A quad leans about its own centre; the shift moves that pivot to half the capital
        // height, so tall and short letters lean together.
        pen.Quad(pen.Snapped(area).Moved(new(slant * (area.Center.Y - at.Y - size * Glyphs.CapHeight / 2), 0)), patch, color, color, slant);
    }

    private Area Texels(Vector4 form)
    {
        var (size, margin, drop) = (form.X, form.Y + 1, form.Z);
        // Skia's y runs down and the interface's up, hence the negated bounds. The drop extends
        // only the bottom.
        var ink = new Area(new(bounds.Left * size, -bounds.Bottom * size - drop), new(bounds.Right * size, -bounds.Top * size))
            .Grown(margin);
        return new(Vector2.Round(ink.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(ink.Max, MidpointRounding.ToPositiveInfinity));
    }

    private void Paint(SKCanvas canvas, Vector4 form)
    {
        var (size, outline, drop) = (form.X, form.Y, form.Z);
        var texels = Texels(form);
        using var scaled = new SKPath(path);
        scaled.Transform(SKMatrix.CreateScaleTranslation(size, size, -texels.Min.X, texels.Max.Y));
        using var paint =
            new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = outline * 2 };
        if (outline > 0) paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawPath(scaled, paint);
        if (drop <= 0) return;
        canvas.Translate(0, drop);
        canvas.DrawPath(scaled, paint);
    }
}
