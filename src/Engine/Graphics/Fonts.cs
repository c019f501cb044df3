/*
 * Loads the typeface once, from a font embedded in the assembly, for Letter.
 */
using SkiaSharp;

namespace Velto.Engine;

/// <summary>The game's typeface.</summary>
public static class Fonts
{
    public static SKTypeface Heavy { get; } = SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream("Heavy.ttf"));
}
