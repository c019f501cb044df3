/*
 * Turns a character into a solid mesh. Of looks the letter up in a dictionary shared across the
 * game and goes through Bake to Make when it is missing. Make gets the outline from Skia, Flatten
 * turns it into straight edges, and Extrude fills and thickens these with the help of Spans. The
 * white face and the wider ink slab are two such extrusions in one vertex list.
 */
using SkiaSharp;

namespace Velto.Engine;

/// <summary>
/// Halves are cut at height 0, which Make places at the middle of a capital.
/// </summary>
public enum LetterPart
{
    Whole,
    Upper,
    Lower,
}

/// <summary>The build of solid letters. Lengths are shares of the type's height.</summary>
public sealed record LetterStyle
{
    public Color Ink { get; init; } = Color.Black;
    public float Edge { get; init; } = 0.075f;
    public float Depth { get; init; } = 0.16f;
    /// <summary>
    /// Sideways shift per unit of height: at 0.2, a point 0.3 above the middle moves 0.06 to the
    /// right.
    /// </summary>
    public float Slant { get; init; }
    public float Spacing { get; init; } = 0.02f;
}

/// <summary>One character as a mesh, for type 1 high: a white face standing on a wider slab of ink, centred on the origin.</summary>
public sealed record Letter(Mesh Mesh, float Advance)
{
    /// <summary>
    /// The size at which Skia draws. Lengths are divided by it again, so it does not change the
    /// letter's size.
    /// </summary>
    private const float Em = 100;
    /// <summary>
    /// How far the baseline lies below the origin, which centres a capital 0.714 high.
    /// </summary>
    private const float CapitalMiddle = 0.357f;
    private const int CurveSteps = 3;

    public static Letter Of(char character, LetterStyle style, LetterPart part = LetterPart.Whole)
    {
        // The style is a record and compares by value, so equal styles share one letter and its
        // mesh.
        var key = (character, style, part);
        var made = Game.Current.Shared<Dictionary<(char, LetterStyle, LetterPart), Letter>>();
        return made.TryGetValue(key, out var letter) ? letter : made[key] = Bake(Game.Current.Assets.Folder, key);
    }

    /// <summary>
    /// The key holds all that Make is given. A new input that alters the shape must join it, or the
    /// lookup in Of would return the wrong letter.
    /// </summary>
    internal static Letter Bake(DataFolder data, (char Character, LetterStyle Style, LetterPart Part) key) =>
        data.Baked(key, () => Make(key.Character, key.Style, key.Part));

    private static Letter Make(char character, LetterStyle style, LetterPart part)
    {
        using var font = new SKFont(Fonts.Heavy, Em);
        var advance = font.MeasureText(character.ToString());
        using var face = font.GetTextPath(character.ToString(), new SKPoint(-advance / 2, CapitalMiddle * Em));
        // A stroke lies half inside the outline, hence twice the edge: 0.075 gives a width of 15,
        // of which 7.5 shows outside the face.
        using var pen =
            new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = style.Edge * 2 * Em, StrokeJoin = SKStrokeJoin.Round };
        using var edge = pen.GetFillPath(face);

        var vertices = new List<Vertex>();
        var (bottom, top) = (part == LetterPart.Upper ? 0 : -1, part == LetterPart.Lower ? 0 : 1);
        // Smaller z is nearer the viewer. At the default depth the face spans -0.04 to 0 and the
        // slab 0 to 0.16, so they meet at 0.
        Extrude(Flatten(face, style.Slant, bottom, top), -style.Depth / 4, 0, Color.White, vertices);
        if (edge != null && style.Edge > 0) Extrude(Flatten(edge, style.Slant, bottom, top), 0, style.Depth, style.Ink, vertices);
        // Triangles share no vertices, since each corner carries its own normal and shade, so the
        // indices just count up.
        return new(new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]), advance / Em + style.Spacing);
    }

    /// <summary>The path as straight edges, with y up, squashed flat where it leaves the wanted heights.</summary>
    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath path, float slant, float bottom, float top)
    {
        var edges = new List<(Vector2, Vector2)>();
        var raw = new SKPoint[4];
        // Closing each contour matters to Spans, whose winding count returns to 0 only for closed
        // shapes.
        using var walk = path.CreateIterator(forceClose: true);
        for (var verb = walk.Next(raw); verb != SKPathVerb.Done; verb = walk.Next(raw))
        {
            // Skia's y points down, so it is negated, and subtracting y times the slant leans the
            // top to the right.
            var p = Array.ConvertAll(raw, point => new Vector3(point.X - point.Y * slant, -point.Y, 0) / Em);
            if (verb == SKPathVerb.Line) Add(p[0], p[1]);
            if (verb is not (SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic)) continue;
            // Neighbouring pieces compute their common point from the same t, so its height
            // matches exactly and yields one level in Extrude.
            for (var i = 0f; i < CurveSteps; i++) Add(At(i / CurveSteps), At((i + 1) / CurveSteps));

            Vector3 At(float t) => verb == SKPathVerb.Cubic ? Maths.Bezier(p[0], p[1], p[2], p[3], t) : Maths.Bezier(p[0], p[1], p[2], t);
        }
        return edges;

        void Add(Vector3 from, Vector3 to)
        {
            // Edges wholly beyond the limits are dropped. One from (0, -0.5) to (1, 0.5) with a
            // bottom of 0 is cut to start at (0.5, 0).
            if (MathF.Max(from.Y, to.Y) > bottom && MathF.Min(from.Y, to.Y) < top) edges.Add((Within(from, to), Within(to, from)));
        }

        Vector2 Within(Vector3 end, Vector3 other)
        {
            var y = Math.Clamp(end.Y, bottom, top);
            return y == end.Y ? end.AsVector2() : new(XAt((end.AsVector2(), other.AsVector2()), y), y);
        }
    }

    // The faces are cut into level bands, which copes with holes and with a stroke that overlaps itself.
    private static void Extrude(List<(Vector2 From, Vector2 To)> edges, float front, float back, Color color, List<Vertex> vertices)
    {
        // No edge begins or ends between two neighbouring levels, so the edges crossing a band's
        // middle cross all of it.
        var levels = edges.SelectMany(edge => new[] { edge.From.Y, edge.To.Y }).Distinct().Order().ToList();
        // Maps a pair of edges to the height where its filling began. A pair that bounds several
        // bands in a row stays open and becomes one quad.
        var open = new Dictionary<(int Left, int Right), float>();
        for (var band = 0; band < levels.Count; band++)
        {
            var y = levels[band];
            // The top level has no band above it; its empty list closes whatever is still open.
            var spans = band + 1 < levels.Count ? Spans(edges, (y + levels[band + 1]) / 2) : [];
            // The copy allows removal from the dictionary inside the loop.
            foreach (var (span, low) in open.Where(pair => !spans.Contains(pair.Key)).ToList())
            {
                var (left, right) = (edges[span.Left], edges[span.Right]);
                Vector2 a = new(XAt(left, low), low), b = new(XAt(left, y), y), c = new(XAt(right, y), y), d = new(XAt(right, low), low);
                Quad(new(a, front), new(b, front), new(c, front), new(d, front), -Vector3.UnitZ);
                // The face ends at 0, against the slab, so it needs no back. The reversed corners
                // turn this quad the other way.
                if (back > 0) Quad(new(d, back), new(c, back), new(b, back), new(a, back), Vector3.UnitZ);
                Wall(a, b);
                Wall(c, d);
                open.Remove(span);
            }
            foreach (var span in spans) open.TryAdd(span, y);
        }
        // Level edges never bound a span, so their walls are made here. Both directions are built
        // because the edge alone does not tell which side is outside.
        foreach (var (from, to) in edges.Where(edge => edge.From.Y == edge.To.Y && edge.From != edge.To))
        {
            Wall(from, to);
            Wall(to, from);
        }

        void Wall(Vector2 from, Vector2 to) =>
            Quad(new(from, back), new(to, back), new(to, front), new(from, front),
                new Vector3(from.Y - to.Y, to.X - from.X, 0).Normalized());

        void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, a, c, d])
            {
                // The front brightens with height, from about 0.87 at the foot of a capital to
                // 1.12 at its top; walls and back stay at 0.75.
                vertices.Add(new Vertex(corner, normal, color * (normal.Z < 0 ? 1 + corner.Y * 0.35f : 0.75f)));
            }
        }
    }

    /// <summary>The pairs of edges between which the shape is filled at a height.</summary>
    private static List<(int Left, int Right)> Spans(List<(Vector2 From, Vector2 To)> edges, float y)
    {
        var spans = new List<(int, int)>();
        var (winding, left) = (0, 0);
        // Counting only one end as inclusive skips level edges and counts a shared corner once.
        var crossing = Enumerable.Range(0, edges.Count).Where(i => edges[i].From.Y <= y != edges[i].To.Y <= y);
        foreach (var i in crossing.OrderBy(i => XAt(edges[i], y)))
        {
            if (winding == 0) left = i;
            // Upward edges add 1 and downward ones take 1. Overlapping strokes (+1, +1, -1, -1)
            // give one span, while the sides of an O (-1, +1, -1, +1) give two with the hole
            // between.
            winding += edges[i].To.Y > edges[i].From.Y ? 1 : -1;
            if (winding == 0) spans.Add((left, i));
        }
        return spans;
    }

    /// <summary>
    /// The edge must not be level, or this divides by 0; Spans and Flatten pass only edges whose
    /// ends differ in height.
    /// </summary>
    private static float XAt((Vector2 From, Vector2 To) edge, float y) =>
        float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));
}
