/*
 * Supplies the blending step of Lerp for numbers, colours, rotations and vectors. The base class
 * reads the timer, bends its progress through Curve and passes the resulting weight to GetValue
 * here, which mixes the ends and any middle points. Types with middle points add their own Start,
 * which stores the points and then calls Begin.
 */
namespace Velto.Framework;

// The straight forms stop at their ends; the Bézier forms follow an overshooting curve past them.

public sealed class FloatLerp : Lerp<float>
{
    public override float GetValue(float t) => Maths.Lerp(From, To, t);
}

public sealed class ColorLerp : Lerp<Color>
{
    public override Color GetValue(float t) => Color.Lerp(From, To, t);
}

public sealed class QuaternionLerp : Lerp<Quaternion>
{
    /// <summary>
    /// A default Quaternion is all zeros, which is no valid rotation, so both ends begin as
    /// identity until they are set.
    /// </summary>
    public QuaternionLerp() => From = To = Quaternion.Identity;

    public override Quaternion GetValue(float t) => Rotations.Lerp(From, To, t);
}

public sealed class ThreeFloatLerp : Lerp<float>
{
    /// <summary>
    /// The inherited two-ended Start and SetValues leave this as it was, so a run begun through
    /// them bends towards the old point.
    /// </summary>
    public float Middle { get; set; }

    public void SetValues(float from, float middle, float to) => (From, Middle, To) = (from, middle, to);

    public void Start(float from, float middle, float to, Action? onFinished = null)
    {
        SetValues(from, middle, to);
        Begin(onFinished);
    }

    /// <summary>
    /// Middle pulls the path without being reached: with 0, 1, 0 a weight of 0.5 gives 0.5.
    /// </summary>
    public override float GetValue(float t) => Maths.Bezier(From, Middle, To, t);
}

public sealed class FourFloatLerp : Lerp<float>
{
    public float Middle1 { get; set; }
    public float Middle2 { get; set; }

    public void SetValues(float from, float middle1, float middle2, float to) =>
        (From, Middle1, Middle2, To) = (from, middle1, middle2, to);

    public void Start(float from, float middle1, float middle2, float to, Action? onFinished = null)
    {
        SetValues(from, middle1, middle2, to);
        Begin(onFinished);
    }

    public override float GetValue(float t) => Maths.Bezier(From, Middle1, Middle2, To, t);
}

public abstract class Vector3Lerp : Lerp<Vector3>;

public sealed class TwoVector3Lerp : Vector3Lerp
{
    /// <summary>Follows the curve past the ends after all, as a panel that pops in does.</summary>
    public bool Overshoots { get; init; }

    /// <summary>
    /// Between 0 and 10, a curve value of 1.1 gives 11 with Overshoots and 10 without.
    /// </summary>
    public override Vector3 GetValue(float t) => Overshoots ? Vector3.Lerp(From, To, t) : Maths.Lerp(From, To, t);
}

public sealed class ThreeVector3Lerp : Vector3Lerp
{
    public Vector3 Middle { get; set; }

    public void SetValues(Vector3 from, Vector3 middle, Vector3 to) => (From, Middle, To) = (from, middle, to);

    public void Start(Vector3 from, Vector3 middle, Vector3 to, Action? onFinished = null)
    {
        SetValues(from, middle, to);
        Begin(onFinished);
    }

    public override Vector3 GetValue(float t) => Maths.Bezier(From, Middle, To, t);
}

public sealed class FourVector3Lerp : Vector3Lerp
{
    public Vector3 Middle1 { get; set; }
    public Vector3 Middle2 { get; set; }

    public void SetValues(Vector3 from, Vector3 middle1, Vector3 middle2, Vector3 to) =>
        (From, Middle1, Middle2, To) = (from, middle1, middle2, to);

    public void Start(Vector3 from, Vector3 middle1, Vector3 middle2, Vector3 to, Action? onFinished = null)
    {
        SetValues(from, middle1, middle2, to);
        Begin(onFinished);
    }

    /// <summary>
    /// Progress before Curve is applied. Like GetValue, this read ends the run and calls the
    /// callback once the timer reaches its To.
    /// </summary>
    public float GetTime() => Timer.Value;

    public void Copy(FourVector3Lerp other)
    {
        Curve = other.Curve;
        // Takes only the timer's range and duration; the callback, UnScaledTime and running state
        // stay this object's own.
        Timer.Copy(other.Timer);
        SetValues(other.From, other.Middle1, other.Middle2, other.To);
    }

    public override Vector3 GetValue(float t) => Maths.Bezier(From, Middle1, Middle2, To, t);
}
