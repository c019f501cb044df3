namespace Velto.Engine;

/// <summary>Splits a mesh along a plane and closes both halves. It touches no scene, so any thread may run it.</summary>
public sealed class MeshCutter
{
    // Seams repeat a vertex with another normal or colour; rim points this close are one point.
    private const float WeldsPerMetre = 20_000;

    private readonly Plane plane;
    private readonly Dictionary<(int, int, int), List<RimEdge>> rim = [];
    private readonly List<RimEdge> edges = [];

    /// <summary>The caps take their colour and glow from <paramref name="cap"/>.</summary>
    public MeshCutter(PosedVertex[] vertices, int[] indices, Plane plane, Vertex cap)
    {
        this.plane = plane;
        var heights = new float[vertices.Length];
        var copies = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            heights[i] = Plane.DotCoordinate(plane, vertices[i].Position);
            copies[i] = HalfAt(heights[i]).Add(vertices[i]);
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (halfA, halfB, halfC) = (HalfAt(heights[a]), HalfAt(heights[b]), HalfAt(heights[c]));
            if (halfA == halfB && halfB == halfC) halfA.AddTriangle(copies[a], copies[b], copies[c]);
            else if (halfB == halfC) Split(a, b, c);
            else if (halfA == halfC) Split(b, c, a);
            else Split(c, a, b);
        }

        foreach (var edge in edges)
        {
            if (!edge.Used) Cap(FollowRim(edge), cap);
        }

        void Split(int lone, int next, int last)
        {
            var (enter, leave) = (Crossing(lone, next), Crossing(lone, last));
            var (tip, rest) = (HalfAt(heights[lone]), HalfAt(heights[next]));
            tip.AddTriangle(copies[lone], tip.Add(enter), tip.Add(leave));
            var corner = rest.Add(enter);
            rest.AddTriangle(corner, copies[next], copies[last]);
            rest.AddTriangle(corner, copies[last], rest.Add(leave));
            AddRimEdge(tip == Positive ? new RimEdge(enter, leave.Position) : new RimEdge(leave, enter.Position));
        }

        // Always measured from below, so that the two triangles on an edge agree on the point to the last bit.
        PosedVertex Crossing(int from, int to) => heights[from] > heights[to]
            ? Crossing(to, from)
            : PosedVertex.Lerp(vertices[from], vertices[to], heights[from] / (heights[from] - heights[to]));
    }

    public MeshHalf Negative { get; } = new();
    public MeshHalf Positive { get; } = new();

    /// <summary>The middle of the cut.</summary>
    public Vector3 Center => edges.Aggregate(Vector3.Zero, (sum, edge) => sum + edge.To) / Math.Max(edges.Count, 1);

    private static (int, int, int) Weld(Vector3 point)
    {
        var cell = Vector3.Round(point * WeldsPerMetre);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private MeshHalf HalfAt(float height) => height < 0 ? Negative : Positive;

    private void AddRimEdge(RimEdge edge)
    {
        var start = Weld(edge.From.Position);
        if (start == Weld(edge.To)) return;
        if (!rim.TryGetValue(start, out var leaving)) rim[start] = leaving = [];
        leaving.Add(edge);
        edges.Add(edge);
    }

    private List<PosedVertex> FollowRim(RimEdge start)
    {
        var loop = new List<PosedVertex>();
        for (var edge = start; edge is not null; edge = NextAfter(edge))
        {
            edge.Used = true;
            loop.Add(edge.From);
            if (Weld(edge.To) == Weld(start.From.Position)) break;
        }

        return loop;
    }

    // Rounding can part the two ends of a seam, so where no edge starts at the same point, one a hair away will do.
    private RimEdge? NextAfter(RimEdge edge) =>
        rim.GetValueOrDefault(Weld(edge.To))?.Find(next => !next.Used)
        ?? edges.Find(next => !next.Used && Vector3.Distance(next.From.Position, edge.To) < 4 / WeldsPerMetre);

    private void Cap(List<PosedVertex> loop, Vertex look)
    {
        if (loop.Count < 3) return;
        var normal = plane.Normal;
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(normal, across);
        var origin = loop[0].Position;
        var flat = loop.ConvertAll(point =>
            new Vector2(Vector3.Dot(point.Position - origin, across), Vector3.Dot(point.Position - origin, along)));

        // The rim runs the way the mesh's own triangles wind; the caps must wind the same way, whichever that is.
        var polygon = Outline.CounterClockwise(flat);
        var reversed = polygon[0] != flat[0];
        if (reversed) loop.Reverse();

        var (below, above) = (Negative.Vertices.Count, Positive.Vertices.Count);
        foreach (var point in loop)
        {
            Negative.Add(point with { Vertex = look with { Position = point.Position, Normal = normal } });
            Positive.Add(point with { Vertex = look with { Position = point.Position, Normal = -normal } });
        }

        foreach (var corner in Outline.Triangulate(polygon))
        {
            var (a, b, c) = reversed ? (corner.A, corner.C, corner.B) : corner;
            Negative.AddTriangle(below + a, below + b, below + c);
            Positive.AddTriangle(above + a, above + c, above + b);
        }
    }

    private sealed class RimEdge(PosedVertex from, Vector3 to)
    {
        public PosedVertex From { get; } = from;
        public Vector3 To { get; } = to;
        public bool Used { get; set; }
    }
}
