/*
 * Holds a colour as four floats and converts it to and from hex, hue-saturation-value and game
 * data. Read takes a list of channels directly and hands text to a local parser, which peels off
 * suffixes, tries TryParseHex and then looks up a named colour through Read again. Values are
 * immutable, so each operation returns a new colour, and channels above 1 survive until ToHex
 * clamps them.
 */
using System.Globalization;

namespace Velto.Engine;

/// <summary>A colour with straight alpha. Channels may exceed 1 for things that glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IDataValue<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// default skips the constructor, so alpha is 0 here and not the parameter's default of 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>
    /// Alpha is multiplied too, unlike in the operator that takes a factor.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            // Each channel is the same wave, shifted by its offset. Hue 0 gives k = 5, 3 and 1 for
            // red, green and blue; the clamped minimum is then 0, 1 and 1, so red keeps the full
            // value.
            var k = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    /// <summary>Reads six or eight hex digits, with or without a leading '#'.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // Six digits are moved up to make room for an opaque alpha: ff8000 becomes ff8000ff.
        if (text.Length == 6) bits = bits << 8 | 0xff;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    /// <summary>Hex digits, a name from <c>colors</c> or [r, g, b, a]. "gold/0.5" sets the alpha, "gold*0.8" the brightness.</summary>
    public static Color Read(DataNode node, DataReader reader)
    {
        if (node is DataList { Items.Count: 3 or 4 } list)
        {
            return new(list.Items[0].Number, list.Items[1].Number, list.Items[2].Number, list.Items.ElementAtOrDefault(3)?.Number ?? 1);
        }
        return Parse(node.Text);

        Color Parse(string text)
        {
            // Cutting at the last mark applies suffixes from left to right: "gold*0.8/0.5" first
            // darkens gold, then sets its alpha.
            var cut = text.AsSpan().LastIndexOfAny('/', '*');
            // Hex goes first, so a name made of six or eight hex digits would be read as hex.
            if (cut < 0) return TryParseHex(text, out var hex) ? hex : Read(reader.Named("colors", text, node), reader);
            if (!float.TryParse(text.AsSpan(cut + 1), CultureInfo.InvariantCulture, out var amount))
            {
                throw node.Fault($"'{text}' is not a colour");
            }
            return text[cut] == '/' ? Parse(text[..cut]) with { A = amount } : Parse(text[..cut]) * amount;
        }
    }

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Eight upper-case hex digits, RRGGBBAA.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var range = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a range of 0.
        if (range <= 0) return (0, 0, value);
        // The strongest channel picks the third of the colour wheel. Red may give a negative
        // result, which Repeat wraps: (1, 0, 0.5) gives -0.5 sixths, so a hue of about 0.917.
        var sixths = value == R ? (G - B) / range : value == G ? (B - R) / range + 2 : (R - G) / range + 4;
        return (Maths.Repeat(sixths / 6, 1), range / value, value);
    }

    private static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
