/*
 * Lays out a Text for drawing: Set parses its value into letters once, then breaks them into lines
 * at falling sizes until they fit. Breaking works in ems, so a smaller size gives more room and
 * new breaks while the letters stay valid. Text reads the letters, lines and size afterwards.
 */
namespace Velto.Engine;

/// <summary>A text broken into coloured letters and lines, at the largest size that fits its rectangle.</summary>
internal sealed class TextBlock
{
    private const string ColorOn = "<color=";
    private const string ColorOff = "</color>";
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;

    private readonly Glyphs glyphs = Game.Current.Shared<Glyphs>();
    private (string Value, float Size, Vector2 Room, float Lead) laidOut;

    public List<(char Letter, Glyph Glyph, Color? Color)> Letters { get; } = [];

    /// <summary>Widths are in ems.</summary>
    public List<(int First, int End, float Width)> Lines { get; } = [];

    public float Size { get; private set; }

    /// <param name="lead">The ems that an icon takes before the first line.</param>
    public void Set(Text text, Vector2 room, float lead)
    {
        // Wrap, Shrink, Markup and LineHeight are not compared. They are init-only on Text, so a
        // block must stay with one Text.
        if (laidOut == (text.Value, text.Size, room, lead)) return;
        laidOut = (text.Value, text.Size, room, lead);
        Parse(text.Value, text.Markup);
        // Sizes fall to whole numbers: 28 gives 26.6 and so 26, then 24.
        for (Size = text.Size; ; Size = MathF.Floor(Size * ShrinkStep))
        {
            var width = Break(text.Wrap ? room.X / Size : float.MaxValue, lead) * Size;
            var height = ((Lines.Count - 1) * text.LineHeight + Glyphs.CapHeight) * Size;
            // A rectangle of zero size counts as no limit and keeps the full size.
            if (!text.Shrink || Size <= SmallestSize || room == default || width <= room.X && height <= room.Y) return;
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> name, out Color color)
    {
        if (Color.TryParseHex(name, out color)) return true;
        var assets = Game.Current.Assets;
        if (assets.Folder.Document("colors")[name.ToString()] is not { } named) return false;
        color = Color.Read(named, new DataReader(assets, null));
        return true;
    }

    private void Parse(ReadOnlySpan<char> rest, bool markup)
    {
        Letters.Clear();
        // Null means the text's own colour. Colours do not nest: a closing tag returns to null,
        // and a tag with an unreadable colour is shown as letters.
        Color? color = null;
        while (!rest.IsEmpty)
        {
            var length = 1;
            if (markup && rest.StartsWith(ColorOff))
            {
                (color, length) = (null, ColorOff.Length);
            }
            else if (markup && rest.StartsWith(ColorOn) && rest.IndexOf('>') is > 0 and var end
                && TryReadColor(rest[ColorOn.Length..end], out var read))
            {
                (color, length) = (read, end + 1);
            }
            else if (markup && (rest.StartsWith("<b>") || rest.StartsWith("</b>")))
            {
                // The typeface is as bold as it gets.
                length = rest.IndexOf('>') + 1;
            }
            else
            {
                Letters.Add((rest[0], glyphs[rest[0]], color));
            }
            rest = rest[length..];
        }
    }

    /// <returns>The width of the widest line.</returns>
    private float Break(float room, float lead)
    {
        Lines.Clear();
        var (first, width, widest) = (0, lead, 0f);
        var space = (Index: -1, Width: 0f);
        // The extra step past the last letter closes the final line, so empty text still gets one
        // line.
        for (var i = 0; i <= Letters.Count; i++)
        {
            var ends = i == Letters.Count || Letters[i].Letter == '\n';
            if (!ends)
            {
                if (Letters[i].Letter == ' ') space = (i, width);
                width += Letters[i].Glyph.Advance;
                // Without a space in this line, a long word runs over. Otherwise the loop goes
                // back to the last space, which is dropped: with letters one em wide and room for
                // 5, "ab cdef" overflows at e and becomes "ab" and "cdef".
                if (width <= room || space.Index < first) continue;
                (i, width) = space;
            }
            Lines.Add((first, i, width));
            (first, widest, width) = (i + 1, MathF.Max(widest, width), 0);
        }
        return widest;
    }
}
