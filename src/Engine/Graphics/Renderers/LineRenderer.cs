/*
 * Supplies the points that the inherited Draw joins into a strip.
 */
namespace Velto.Engine;

/// <summary>A line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; init; } = [default, default];
    public Space Space { get; init; } = Space.World;

    private protected override int Count => Points.Count;

    /// <summary>
    /// The share goes by index, not distance: three points give 0, 0.5 and 1. Max spares a lone
    /// point 0/0.
    /// </summary>
    private protected override (Vector3, float) PointAt(int index) =>
        (Space == Space.World ? Points[index] : Owner.TransformPoint(Points[index]), index / MathF.Max(1, Count - 1));
}
