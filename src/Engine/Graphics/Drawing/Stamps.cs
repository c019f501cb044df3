/*
 * Paints one small square texture per stamp when the class is first used, and hands out the same
 * textures from then on. Paint walks the pixels and asks Coverage how solid the shape is at each.
 */
namespace Velto.Engine;

/// <summary>The white shapes that particles, ribbons and shadows are printed with.</summary>
public enum Stamp
{
    Glow,
    Square,
    Disc,
    Glint,
    Ring,

    /// <summary>A disc with a wide, soft edge.</summary>
    Puff,
}

/// <summary>Draws the stamps from their formulas.</summary>
public static class Stamps
{
    private const int Size = 64;

    /// <summary>
    /// Texture indexes this by the enum's value, so the stamps must stay numbered from 0 without
    /// gaps.
    /// </summary>
    private static readonly Texture[] Textures = [.. Enum.GetValues<Stamp>().Select(Paint)];

    public static Texture Texture(this Stamp stamp) => Textures[(int)stamp];

    private static Texture Paint(Stamp stamp)
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            // Pixels 0 to 63 map to -1 to 1, and Abs folds the four quarters into one.
            var point = Vector2.Abs(new Vector2(i % Size, i / Size) / (Size - 1) * 2 - Vector2.One);
            // All four channels get the same byte, so the colour fades along with the alpha.
            pixels.AsSpan(i * 4, 4).Fill((byte)(Maths.Clamp01(Coverage(stamp, point)) * 255));
        }
        return new Texture(Size, Size, pixels);
    }

    /// <summary>
    /// Results may leave 0 to 1, and Paint clamps them. Large factors make narrow edges: Disc is
    /// solid once inside reaches 1/12, under three pixels from the rim.
    /// </summary>
    private static float Coverage(Stamp stamp, Vector2 point)
    {
        var inside = Maths.Clamp01(1 - point.Length());
        return stamp switch
        {
            Stamp.Glow => inside * inside * (2 - inside),
            Stamp.Square => (1 - MathF.Max(point.X, point.Y)) * 12,
            Stamp.Disc => inside * 12,
            Stamp.Glint => MathF.Max((1 - MathF.Sqrt(point.X) - MathF.Sqrt(point.Y)) * 8, inside * inside * inside),
            Stamp.Ring => (0.09f - MathF.Abs(inside - 0.1f)) * 20,
            _ => Maths.SmoothStep(Maths.Clamp01(inside * 1.7f)),
        };
    }
}
