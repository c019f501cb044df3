namespace Velto.Engine;

/// <summary>Flat point lists: the profiles of lathes and the polygons of extrusions.</summary>
public static class Outline
{
    /// <summary>A bend sharper than this many degrees is a hard edge.</summary>
    public const float Crease = 50;

    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi((from + (to - from) * i / steps) / 180);
            points[i] = centre + radius * new Vector2(cos, sin);
        }
        return points;
    }

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Arc(Vector2.Zero, 1, 90, 450, points * 2).SkipLast(1).Select((point, i) => point * (i % 2 == 0 ? outer : inner))];

    /// <summary>Each point with its outward normal; a hard edge appears twice, once for each side.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> Corners(IReadOnlyList<Vector2> points, bool closed, float crease)
    {
        var corners = new List<(Vector2, Vector2)>();
        for (var i = 0; i < points.Count; i++)
        {
            var before = Edge(points, closed || i > 0 ? i - 1 : i);
            var after = Edge(points, closed || i < points.Count - 1 ? i : i - 1);
            if (Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) < float.CosPi(crease / 180))
            {
                corners.Add((points[i], Outward(before)));
                corners.Add((points[i], Outward(after)));
            }
            else
            {
                // The longer edge has more say, which keeps a face flat beside its bevel.
                corners.Add((points[i], Outward(before + after)));
            }
        }
        return corners;
    }

    /// <summary>A counter-clockwise polygon with every edge moved inward.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> polygon, float distance) =>
    [
        .. polygon.Select((point, i) =>
        {
            var (before, after) = (Outward(Edge(polygon, i - 1)), Outward(Edge(polygon, i)));
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
        }),
    ];

    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> polygon) =>
        polygon.Select((point, i) => Cross(point, Edge(polygon, i))).Sum() >= 0 ? [.. polygon] : [.. polygon.Reverse()];

    /// <summary>Cuts a counter-clockwise polygon into triangles, ear by ear.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] polygon)
    {
        var left = Enumerable.Range(0, polygon.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(At(i)));
            yield return At(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) At(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (polygon[corner.A], polygon[corner.B], polygon[corner.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(i => polygon[i]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static Vector2 Edge(IReadOnlyList<Vector2> points, int from) =>
        points[(from + 1) % points.Count] - points[(from + points.Count) % points.Count];

    private static Vector2 Outward(Vector2 edge) => Vector2.Normalize(new Vector2(edge.Y, -edge.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
