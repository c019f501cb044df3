namespace Velto.Engine;

/// <summary>A smooth path through points in its object's space. It gives points in the world.</summary>
public sealed class SplinePath : Component, IDataChecked
{
    public required IReadOnlyList<Vector3> Points { get; init; }

    private Spline? spline;

    public Spline Spline => spline ??= new Spline(Points);
    public float Length => Spline.Length;

    /// <inheritdoc cref="Spline.PointAt"/>
    public Vector3 PointAtDistance(float distance) => Owner.TransformPoint(Spline.PointAt(distance));

    public Vector3 PointAtFraction(float fraction) => PointAtDistance(fraction * Length);

    /// <summary>A rope along the path, in its object's space, whose rings take the colours in turn.</summary>
    public Mesh BuildRope(float radius, float ringSpacing, IReadOnlyList<Color> colors)
    {
        var spans = Math.Max(1, (int)MathF.Ceiling(Length / ringSpacing));
        var rings = Enumerable.Range(0, spans + 1)
            .Select(i => new LoftRing(Spline.PointAt(Length * ((float)i / spans)), new Vector2(radius), colors[i % colors.Count]));
        return new Model(Loft.Skin([.. rings], sides: 6)).Bake();
    }

    string? IDataChecked.FindFault() => Points.Count < 2 ? "a path needs two points or more" : null;
}
