namespace Velto.Engine;

/// <summary>Quaternions in the engine's terms: degrees, applied about z, then x, then y. In a * b, b turns first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var straightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        var yaw = straightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = straightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (radians * Maths.RadiansToDegrees + 360) % 360;
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var w = 1 + Vector3.Dot(from, to);
        if (w > 0.000001f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
        return AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
    }

    /// <summary>The normalised linear blend, with t held between 0 and 1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion SmoothDamp(Quaternion value, Quaternion target, ref Quaternion velocity, float smoothTime, float delta)
    {
        if (Quaternion.Dot(value, target) < 0) target = -target;
        var wide = velocity.AsVector4();
        var result = Maths.SmoothDamp(value.AsVector4(), target.AsVector4(), ref wide, smoothTime, delta);
        velocity = wide.AsQuaternion();
        return Quaternion.Normalize(result.AsQuaternion());
    }
}
