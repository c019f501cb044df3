/*
 * Offers stateless arithmetic on angles and vectors, working component by component and returning
 * new values, so the arguments stay as they were.
 */
namespace Velto.Framework;

/// <summary>Shortcuts for vectors.</summary>
public static class VectorExtensions
{
    /// <summary>The same angle between -180 and 180.</summary>
    public static float RemapRotation(float value) => MathF.Abs(value) <= 180 ? value : MathF.IEEERemainder(value, 360);

    /// <summary>Zeroes each component where the modifier has a 1.</summary>
    public static Vector3 Reset(this Vector3 vector, Vector3 modifier) =>
        Vector3.ConditionalSelect(Vector3.Equals(modifier, Vector3.One), Vector3.Zero, vector);

    /// <summary>
    /// The comparison is exact and yields a mask for each component: (3, 4) with modifier (1, 0)
    /// gives (0, 4), while a modifier of 0.99 changes nothing.
    /// </summary>
    public static Vector2 Reset(this Vector2 vector, Vector2 modifier) =>
        Vector2.ConditionalSelect(Vector2.Equals(modifier, Vector2.One), Vector2.Zero, vector);

    public static Vector3 MultiplyBy(this Vector3 vector, Vector3 by) => vector * by;

    public static Vector3 MultiplyBy(this Vector3 vector, float x, float y, float z) => vector * new Vector3(x, y, z);

    public static Vector3 MiddlePoint(Vector3 a, Vector3 b) => (a + b) * 0.5f;
}
