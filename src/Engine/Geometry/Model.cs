namespace Velto.Engine;

/// <summary>A pool of light or shade that tints every vertex inside a stretched ball. <c>Ball</c> places the unit sphere.</summary>
internal readonly record struct Tint(Matrix4x4 Ball, Vector3 Gain);

/// <summary>Shapes on their way to becoming one mesh, with the tints that are applied once all of them are in place.</summary>
internal sealed class Model(Surface surface)
{
    public Model() : this(new Surface()) { }

    public Surface Surface => surface;
    public List<Tint> Tints { get; } = [];

    public void Append(Model other, Matrix4x4 transform)
    {
        surface.Append(other.Surface, transform);
        Tints.AddRange(other.Tints.Select(tint => tint with { Ball = tint.Ball * transform }));
    }

    /// <summary>Darkens toward the ground, up to a height.</summary>
    public void ShadeGround(float height, float strength) => Shade(point => strength * (1 - Maths.Clamp01(point.Position.Y / height)));

    /// <summary>Darkens along the four edges where a corridor's walls meet its floor and ceiling.</summary>
    public void ShadeRoom(float halfWidth, float height, float reach, float strength) => Shade(point =>
    {
        var at = point.Position;
        var fromEdge = new Vector2(halfWidth - MathF.Abs(at.X), MathF.Min(at.Y, height - at.Y)).Length();
        return strength * (1 - Maths.Clamp01(fromEdge / reach));
    });

    public Mesh Bake()
    {
        var vertices = surface.Points
            .Select(point => new Vertex(point.Position, point.Normal, point.Color ?? Color.White, point.Glow))
            .ToArray();
        foreach (var tint in Tints) Apply(tint, vertices);

        var blends = surface.Points.ConvertAll(point => point.Bones);
        var bones = blends.SelectMany(blend => new[] { blend.First, blend.Second }).OfType<string>().Distinct().ToList();
        if (bones.Count == 0) return new Mesh(vertices, [.. surface.Indices]);
        var weights = blends.Select(blend => new BoneWeights(Index(blend.First), Index(blend.Second), blend.Share));
        return new Mesh(vertices, [.. surface.Indices], [.. weights]) { BoneNames = bones };

        int Index(string? bone) => bone == null ? 0 : bones.IndexOf(bone);
    }

    private static void Apply(Tint tint, Vertex[] vertices)
    {
        Matrix4x4.Invert(tint.Ball, out var intoBall);
        foreach (ref var vertex in vertices.AsSpan())
        {
            var nearness = 1 - Vector3.Transform(vertex.Position, intoBall).LengthSquared();
            if (nearness <= 0) continue;
            var factor = Vector3.One + tint.Gain * nearness * nearness;
            vertex.Color *= new Color(factor.X, factor.Y, factor.Z);
        }
    }

    private void Shade(Func<SurfacePoint, float> darkness) =>
        surface.Change(point => point with { Color = (point.Color ?? Color.White) * (1 - darkness(point)) });
}
