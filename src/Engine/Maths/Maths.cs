/*
 * Stateless helpers for interpolation, wrapping, springs and matrices. Each Bezier blends two
 * curves of one degree less. The Vector3 and float forms of SmoothDamp widen their values and run
 * the Vector4 form, so the spring is written only once. Its velocity belongs to the caller, who
 * must pass the same variable at each step.
 */
namespace Velto.Engine;

/// <summary>The number and vector operations that System.Numerics lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>
    /// NaN fails the comparison and becomes 0.
    /// </summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Interpolates with t held between 0 and 1; <c>float.Lerp</c> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>
    /// Also works on a falling range: from 10 to 0, the value 4 gives -6 / -10 = 0.6. Equal ends
    /// give 0 instead of dividing by 0.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>
    /// Expects t from 0 to 1; beyond that the cubic turns back, so 2 gives -4.
    /// </summary>
    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    /// <summary>
    /// Floor, unlike the % operator, wraps negative values upwards: -1 with length 4 gives 3.
    /// </summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// With length 3, the value 5 is 2 past the turn and gives 3 - 2 = 1.
    /// </summary>
    public static float PingPong(float value, float length) => length > 0 ? length - MathF.Abs(Repeat(value, length * 2) - length) : 0;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        // The test for 0 matters when maxStep is negative, since equal points would then divide by
        // 0. A negative step moves away from the target.
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>The quadratic Bézier curve, unclamped.</summary>
    public static Vector3 Bezier(Vector3 from, Vector3 middle, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, middle, t), Vector3.Lerp(middle, to, t), t);

    /// <summary>The cubic Bézier curve, unclamped.</summary>
    public static Vector3 Bezier(Vector3 from, Vector3 middle1, Vector3 middle2, Vector3 to, float t) =>
        Vector3.Lerp(Bezier(from, middle1, middle2, t), Bezier(middle1, middle2, to, t), t);

    public static float Bezier(float from, float middle, float to, float t) =>
        float.Lerp(float.Lerp(from, middle, t), float.Lerp(middle, to, t), t);

    public static float Bezier(float from, float middle1, float middle2, float to, float t) =>
        float.Lerp(Bezier(from, middle1, middle2, t), Bezier(middle1, middle2, to, t), t);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static Vector4 SmoothDamp(Vector4 value, Vector4 target, ref Vector4 velocity, float smoothTime, float delta)
    {
        // Velocity is left as it was, so motion resumes after a frame in which no time passes.
        if (delta <= 0) return value;
        // The floor keeps a smoothTime of 0 from dividing by 0; the value then all but jumps to
        // its target.
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = value - target;
        // This is the exact solution of the spring, not an approximation, so with a still target
        // two half steps end where one whole step does. From rest at offset 1, with smoothTime and
        // delta both 1, stiffness is 2, push is 2 and the offset left is 3 * 0.135 = 0.41.
        var push = (velocity + offset * stiffness) * delta;
        velocity = (velocity - push * stiffness) * decay;
        return target + (offset + push) * decay;
    }

    public static Vector3 SmoothDamp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        var wide = velocity.AsVector4();
        var result = SmoothDamp(value.AsVector4(), target.AsVector4(), ref wide, smoothTime, delta);
        velocity = wide.AsVector3();
        return result.AsVector3();
    }

    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        var wide = new Vector4(velocity);
        var result = SmoothDamp(new Vector4(value), new Vector4(target), ref wide, smoothTime, delta);
        velocity = wide.X;
        return result.X;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > 0.00001f ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > 0.00001f ? Vector2.Normalize(vector) : default;

    /// <summary>Divides by components; a division by 0 gives 0.</summary>
    public static Vector3 SafeDivide(Vector3 a, Vector3 b) => Vector3.ConditionalSelect(Vector3.Equals(b, default), default, a / b);

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Vectors multiply from the left, so the rows are the rotated axes, and scaling a row
        // stretches the object along its own axis before it turns.
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
