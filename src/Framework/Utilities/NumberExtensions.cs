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

/// <summary>Shortcuts for vectors.</summary>
public static class VectorExtensions
{
    /// <summary>The same angle between -180 and 180.</summary>
    public static float RemapRotation(float value) => MathF.Abs(value) <= 180 ? value : MathF.IEEERemainder(value, 360);

    /// <summary>Zeroes each component where the modifier has a 1.</summary>
    public static Vector3 Reset(this Vector3 vector, Vector3 modifier) =>
        Vector3.ConditionalSelect(Vector3.Equals(modifier, Vector3.One), Vector3.Zero, vector);

    public static Vector2 Reset(this Vector2 vector, Vector2 modifier) =>
        Vector2.ConditionalSelect(Vector2.Equals(modifier, Vector2.One), Vector2.Zero, vector);

    public static Vector3 MultiplyBy(this Vector3 vector, Vector3 by) => vector * by;

    public static Vector3 MultiplyBy(this Vector3 vector, float x, float y, float z) => vector * new Vector3(x, y, z);

    public static Vector3 MiddlePoint(Vector3 a, Vector3 b) => (a + b) * 0.5f;
}

/// <summary>Coin tosses.</summary>
public static class RandomSystem
{
    /// <summary>True with a probability given in percent.</summary>
    public static bool Check(float probability) => Rng.Range(0, 100) < probability;

    public static int RandomPosNeg() => Rng.Range(0, 2) * 2 - 1;
}
