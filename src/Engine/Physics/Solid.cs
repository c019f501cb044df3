using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velto.Engine;

/// <summary>A box given by three half edges and grown by a radius, which makes it a ball or a capsule too.</summary>
public readonly record struct Solid(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    /// <summary>Half the size of the smallest upright box around the shape.</summary>
    public Vector3 Extents => Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);

    public static Solid Box(Vector3 center, Vector3 size) =>
        new(center, Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2, 0);

    public static Solid Capsule(Vector3 from, Vector3 to, float radius) => new((from + to) / 2, default, (to - from) / 2, default, radius);

    /// <summary>The radius takes the middle one of the three scales, so that a capsule stretched lengthwise stays as thick.</summary>
    public Solid Transformed(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        var middle = MathF.Max(MathF.Min(x, y), MathF.Min(MathF.Max(x, y), z));
        return new Solid(
            Vector3.Transform(Center, matrix),
            Vector3.TransformNormal(X, matrix),
            Vector3.TransformNormal(Y, matrix),
            Vector3.TransformNormal(Z, matrix),
            Radius * MathF.Sqrt(middle));
    }

    /// <summary>The point of the shape that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Center + Toward(X, direction) + Toward(Y, direction) + Toward(Z, direction);
        var length = direction.Length();
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    private static Vector3 Toward(Vector3 edge, Vector3 direction) => Vector3.Dot(edge, direction) < 0 ? -edge : edge;
}
