namespace Velto.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Outlined words that shrink to fit their rectangle. <c>&lt;color=#RRGGBB&gt;</c>, or a colour's name, tints a part.</summary>
public sealed class Text : Graphic
{
    private const float IconGap = 0.25f;

    public string Value { get; set; } = "";
    public float Size { get; set; } = 28;
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Starts at the top of the rectangle instead of sitting in its middle.</summary>
    public bool FromTop { get; init; }

    public bool Wrap { get; init; }
    public bool Shrink { get; init; } = true;
    public bool Markup { get; init; } = true;
    public float LineHeight { get; init; } = 1.25f;
    public float Slant { get; init; }

    /// <summary>In reference pixels. Without one, the theme's share of the size.</summary>
    public float? Outline { get; set; }

    /// <summary>Stands before the words and is aligned with them, as the cash before a price.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>In ems.</summary>
    public float IconSize { get; init; } = 1.5f;

    private TextBlock? block;

    private float Lead => Icon == null ? 0 : IconSize + IconGap;

    internal override void Draw(in Pen pen)
    {
        block ??= new TextBlock();
        block.Set(this, pen.Area.Size, Lead);
        if (Icon != null)
        {
            var middle = LineStart(pen.Area, block, 0) + new Vector2(IconSize, Glyphs.CapHeight) * block.Size / 2;
            var area = Area.Around(middle, new(IconSize * block.Size)).Fitting(Icon.Size);
            pen.Quad(pen.Snapped(area), pen.Art(Icon, area.Size), Color.White with { A = Color.A });
        }

        // All the ink goes down first, so that no letter's outline cuts into its neighbour.
        var outline = Outline ?? block.Size * pen.Theme.TextOutline;
        if (outline > 0) DrawLetters(pen, block, outline);
        DrawLetters(pen, block, 0);
    }

    private void DrawLetters(in Pen pen, TextBlock block, float outline)
    {
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var at = LineStart(pen.Area, block, line);
            if (line == 0) at.X += Lead * block.Size;
            for (var i = block.Lines[line].First; i < block.Lines[line].End; i++)
            {
                var (_, glyph, tint) = block.Letters[i];
                var color = outline > 0 ? OutlineColor ?? pen.Theme.Ink : tint ?? Color with { A = 1 };
                glyph.Draw(pen, at, block.Size, color with { A = color.A * Color.A }, Slant, outline);
                at.X += glyph.Advance * block.Size;
            }
        }
    }

    private Vector2 LineStart(Area area, TextBlock block, int line)
    {
        var height = ((block.Lines.Count - 1) * LineHeight + Glyphs.CapHeight) * block.Size;
        var top = FromTop ? area.Max.Y : area.Center.Y + height / 2;
        var spare = area.Size.X - block.Lines[line].Width * block.Size;
        return new(area.Min.X + spare * (int)Align / 2, top - (Glyphs.CapHeight + line * LineHeight) * block.Size);
    }
}
