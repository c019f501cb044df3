/*
 * Translates one shape node into a call on Lathe, Prisms or Loft and returns the resulting
 * Surface. ModelReader picks the kind by looking a field's name up in Options, deals with group,
 * use, light and shadow itself, and hands other kinds to Read. The helpers below Read fetch
 * options from the same node by name, with a fallback for most that are absent. Input that would
 * leave an edge or a loft without direction is refused with a fault on its node.
 */
namespace Velto.Engine;

/// <summary>Makes the bare surface of one authored shape, before it is painted and placed.</summary>
internal sealed class ShapeReader(DataNode node, DataReader reader, float detail)
{
    private const int DefaultSides = 12;

    /// <summary>Every kind of shape, with the fields that only it understands.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Options = new Dictionary<string, string[]>
    {
        ["box"] = ["round", "steps"],
        ["sphere"] = ["sides", "arc"],
        ["capsule"] = ["sides"],
        ["cylinder"] = ["top", "round", "sides", "arc"],
        ["cone"] = ["top", "round", "sides", "arc"],
        ["torus"] = ["sides", "arc"],
        ["lathe"] = ["sides", "arc"],
        ["extrude"] = ["depth", "round"],
        ["star"] = ["depth", "round"],
        ["tube"] = ["radius", "smooth", "sides", "square"],
        ["loft"] = ["smooth", "sides", "square"],
        ["quad"] = ["cells", "tiles"],
        ["floor"] = ["cells", "tiles"],
        ["wall"] = ["cells", "tiles"],
        ["disc"] = ["sides"],
        ["group"] = [],
        ["use"] = ["with"],
        ["light"] = ["strength"],
        ["shadow"] = ["strength"],
    };

    /// <summary>
    /// Detail scales the count, but three is the least that encloses anything: 12 at detail 0.5
    /// gives 6, and at 0.1 gives 3.
    /// </summary>
    private int Sides => Math.Max(3, (int)MathF.Round(Number("sides", DefaultSides) * detail));
    private float Arc => Number("arc", 360);
    private float Round => Number("round", 0);

    /// <summary>
    /// Also used by ModelReader for a whole shape. An empty node gives a blend whose First is null,
    /// which Paint takes as unset.
    /// </summary>
    public static BoneBlend Bones(DataNode? node) => node switch
    {
        null or { IsEmpty: true } => default,
        DataScalar => new BoneBlend(node.Text),
        { Items: [var first, var second, var share] } => new BoneBlend(first.Text, second.Text, share.Number),
        _ => throw node.Fault("expected a bone, or [bone, bone, share of the second]"),
    };

    /// <summary>
    /// The last branch serves "wall", so a kind added to Options without a branch here would come
    /// out as a wall. Cylinder and cone differ only in the fallback for "top": the bottom radius or
    /// 0. Disc drops the last point of its arc because a full turn ends where it began.
    /// </summary>
    public Surface Read(string kind, DataNode value) => kind switch
    {
        "box" => Prisms.Box(reader.Read<Vector3>(value), Round, Math.Max(1, (int)(Number("steps", 1) * detail))),
        "sphere" => Lathe.Sphere(reader.Read<Vector3>(value), Sides, Arc),
        "capsule" => Lathe.Capsule(Pair(value).X, Pair(value).Y, Sides),
        "cylinder" => Lathe.Cylinder(Pair(value).X, Number("top", Pair(value).X), Pair(value).Y, Round, Sides, Arc),
        "cone" => Lathe.Cylinder(Pair(value).X, Number("top", 0), Pair(value).Y, Round, Sides, Arc),
        "torus" => Lathe.Torus(Pair(value).X, Pair(value).Y, Sides, Arc),
        "lathe" => Lathe.Turn(Points<Vector2>(value, 2), Sides, Arc),
        "extrude" => Polygon(Points<Vector2>(value, 3)),
        "star" => Star(reader.Read<Vector3>(value)),
        "disc" => Prisms.Patch(Outline.Arc(Vector2.Zero, value.Number, 0, 360, Sides)[..^1]),
        "tube" => Skin([.. Points<Vector3>(value, 2).Select((point, i) => new LoftRing(point, TubeRadius(i)))]),
        "loft" => Skin([.. value.Items.Select(Ring)]),
        "quad" => Sheet(Pair(value), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        "floor" => Sheet(Pair(value), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        _ => Sheet(Pair(value), Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitX),
    };

    private float Number(string key, float fallback) => reader.Read(node[key], fallback);

    private Vector2 Pair(DataNode value) => reader.Read<Vector2>(value);

    private T[] Points<T>(DataNode value, int least)
    {
        var points = reader.Read<T[]>(value);
        if (points.Length < least) throw value.Fault($"expected {least} points or more");
        // Equal neighbours would make an edge of zero length, which has no normal. Only neighbours
        // are compared, so an outline may still end on its first point.
        return points.Zip(points.Skip(1)).Any(pair => Equals(pair.First, pair.Second)) ? throw value.Fault("a point is repeated") : points;
    }

    /// <summary>
    /// The vector holds the number of tips, the outer radius and the inner radius; 5 tips make 10
    /// corners.
    /// </summary>
    private Surface Star(Vector3 star) => Polygon(Outline.Star((int)star.X, star.Y, star.Z));

    private Surface Polygon(Vector2[] points)
    {
        // An outline closed by hand repeats its start, and the prisms close it themselves.
        if (points[0] == points[^1]) points = points[..^1];
        // The mere presence of "depth" decides between a solid and a one-sided patch.
        return node["depth"] is { } depth ? Prisms.Extrude(points, depth.Number, Round) : Prisms.Patch(points);
    }

    private Surface Sheet(Vector2 size, Vector3 across, Vector3 along, Vector3 normal)
    {
        // Sheet divides by these counts, hence the minimum of 1; fractions are cut off, so 2.7
        // becomes 2.
        var cells = Vector2.Max(reader.Read(node["cells"], Vector2.One), Vector2.One);
        return Prisms.Sheet(across * size.X, along * size.Y, normal, (int)cells.X, (int)cells.Y, reader.Read<Color[]>(node["tiles"], []));
    }

    /// <summary>
    /// A list is read as one entry per point, so [0.1, 0.2] is the radii of two points, not an
    /// oval; an oval needs a pair inside the list. Surplus entries are ignored.
    /// </summary>
    private Vector2 TubeRadius(int point) => node["radius"] switch
    {
        null => throw node.Fault("a tube needs 'radius'"),
        DataList radii => point < radii.Items.Count ? Pair(radii.Items[point]) : throw radii.Fault("expected a radius for every point"),
        var radius => Pair(radius),
    };

    /// <summary>
    /// Colour and bone stay unset when absent, so that a ring can leave them to the shape's own
    /// paint.
    /// </summary>
    private LoftRing Ring(DataNode ring)
    {
        ring.Allow("at", "radius", "color", "bone");
        var radii = Pair(ring["radius"] ?? throw ring.Fault("a ring needs 'radius'"));
        return new LoftRing(reader.Read(ring["at"], Vector3.Zero), radii, reader.Read<Color?>(ring["color"], null), Bones(ring["bone"]));
    }

    private Surface Skin(List<LoftRing> rings)
    {
        // All is true for an empty list without reading rings[0], so a loft with no rings, or only
        // one, is refused here too.
        if (rings.All(ring => ring.Centre == rings[0].Centre)) throw node.Fault("a loft needs rings at two places or more");
        return Loft.Skin(Loft.Smooth(rings, Math.Max(1, (int)Number("smooth", 1))), Sides, Number("square", 0));
    }
}
