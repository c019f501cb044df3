namespace Velto.Framework;

/// <summary>Ranges of numbers and angles.</summary>
public static class FloatExtensions
{
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static bool Between(this float value, float from, float to) => from <= value && value <= to;

    /// <summary>Lifts the negative one of two far-apart angles by a full turn, so that a blend takes the short way.</summary>
    public static (float From, float To) RemapRotation(float from, float to)
    {
        if (MathF.Abs(to - from) < 90 || from * to >= 0) return (from, to);
        return from < 0 ? (from + 360, to) : (from, to + 360);
    }
}
