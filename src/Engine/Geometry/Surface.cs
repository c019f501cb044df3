namespace Velto.Engine;

/// <summary>A point of a surface; the colour and bones are set only where they differ from those of its shape.</summary>
public record struct SurfacePoint(Vector3 Position, Vector3 Normal, Color? Color = null, float Glow = 0, BoneBlend Bones = default);

/// <summary>The one or two named bones that carry a point; <c>Share</c> is the second one's part.</summary>
public readonly record struct BoneBlend(string? First, string? Second = null, float Share = 0);

/// <summary>Triangles under construction. They are wound to agree with their normals, so no shape has to mind its order.</summary>
public sealed class Surface
{
    public List<SurfacePoint> Points { get; } = [];
    public List<int> Indices { get; } = [];

    public int Add(Vector3 position, Vector3 normal, Color? color = null, BoneBlend bones = default)
    {
        Points.Add(new SurfacePoint(position, normal, color, 0, bones));
        return Points.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (Points[a], Points[b], Points[c]);
        var face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() < 1e-16f) return;
        var agrees = Vector3.Dot(face, p.Normal + q.Normal + r.Normal) >= 0;
        Indices.Add(a);
        Indices.Add(agrees ? b : c);
        Indices.Add(agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two rows of points, each added in one run, with a band of quads.</summary>
    public void Band(int firstRow, int secondRow, int count, bool closed)
    {
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var next = (i + 1) % count;
            Quad(firstRow + i, firstRow + next, secondRow + next, secondRow + i);
        }
    }

    /// <summary>Closes a convex row of points with a flat lid.</summary>
    public void Cap(int row, int count, Vector3 normal)
    {
        var first = Points.Count;
        for (var i = 0; i < count; i++) Points.Add(Points[row + i] with { Normal = normal });
        for (var i = 2; i < count; i++) Triangle(first, first + i - 1, first + i);
    }

    /// <summary>Adds a moved copy of another surface.</summary>
    public void Append(Surface other, Matrix4x4 transform)
    {
        if (transform.IsIdentity)
        {
            var offset = Points.Count;
            Points.AddRange(other.Points);
            foreach (var index in other.Indices) Indices.Add(offset + index);
            return;
        }

        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var mirrored = transform.GetDeterminant() < 0;
        var first = Points.Count;
        foreach (var point in other.Points)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(point.Normal, forNormals));
            Points.Add(point with { Position = Vector3.Transform(point.Position, transform), Normal = normal });
        }
        for (var i = 0; i < other.Indices.Count; i += 3)
        {
            Indices.Add(first + other.Indices[i]);
            Indices.Add(first + other.Indices[i + (mirrored ? 2 : 1)]);
            Indices.Add(first + other.Indices[i + (mirrored ? 1 : 2)]);
        }
    }

    public void Change(Func<SurfacePoint, SurfacePoint> change, int from = 0)
    {
        for (var i = from; i < Points.Count; i++) Points[i] = change(Points[i]);
    }

    /// <summary>Gives every triangle one normal, for gems and rocks.</summary>
    public void Facet()
    {
        var corners = Indices.ConvertAll(index => Points[index]);
        Points.Clear();
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : a.Normal;
            Points.AddRange([a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal }]);
            (Indices[i], Indices[i + 1], Indices[i + 2]) = (i, i + 1, i + 2);
        }
    }

    public void TurnInsideOut()
    {
        Change(point => point with { Normal = -point.Normal });
        Indices.Reverse();
    }

    /// <summary>Narrows or widens the surface from its bottom to its top, where x and z are scaled by <paramref name="top"/>.</summary>
    public void Taper(Vector2 top)
    {
        var (low, high) = HeightRange();
        var slope = (top - Vector2.One) / (high - low);
        Change(point =>
        {
            var (p, n) = (point.Position, point.Normal);
            var scale = Vector2.Max(Vector2.One + slope * (p.Y - low), new Vector2(1e-3f));
            var (x, z) = (n.X / scale.X, n.Z / scale.Y);
            var normal = Vector3.Normalize(new Vector3(x, n.Y - x * slope.X * p.X - z * slope.Y * p.Z, z));
            return point with { Position = new Vector3(p.X * scale.X, p.Y, p.Z * scale.Y), Normal = normal };
        });
    }

    public (float Low, float High) HeightRange()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in Points) (low, high) = (MathF.Min(low, point.Position.Y), MathF.Max(high, point.Position.Y));
        return (low, MathF.Max(high, low + 1e-5f));
    }
}
