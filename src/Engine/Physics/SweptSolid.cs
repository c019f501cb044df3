using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velto.Engine;

/// <summary>A shape's way through one physics step.</summary>
public readonly struct SweptSolid
{
    // Nothing travels this far in one step: such a shape was put somewhere else, and touches nothing on the way.
    internal const float LongestMove = 10;

    public readonly Solid From;
    public readonly Solid To;
    public readonly Vector3 Min;
    public readonly Vector3 Max;

    public SweptSolid(in Solid from, in Solid to)
    {
        From = Vector3.Distance(from.Center, to.Center) > LongestMove ? to : from;
        To = to;
        Min = Vector3.Min(From.Center - From.Extents, To.Center - To.Extents);
        Max = Vector3.Max(From.Center + From.Extents, To.Center + To.Extents);
    }

    public bool Overlaps(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    /// <summary>Whether the two shapes touch at any moment of the step. Crossing one place at different moments is no touch.</summary>
    public bool Meets(in SweptSolid other) =>
        Overlaps(other.Min, other.Max) && NarrowPhase.PointTest(new Offsets(this, other), JVector.Zero);

    /// <summary>Every offset from a point of one shape to a point of the other during the step; it holds zero when they touch.</summary>
    private readonly struct Offsets(SweptSolid a, SweptSolid b) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 along = direction;
            var before = a.From.Farthest(along) - b.From.Farthest(-along);
            var after = a.To.Farthest(along) - b.To.Farthest(-along);
            result = Vector3.Dot(before, along) > Vector3.Dot(after, along) ? before : after;
        }

        public void GetCenter(out JVector point) => point = a.To.Center - b.To.Center;
    }
}
