/*
 * Turns authored points into a smooth function, built from cubic pieces that share a slope where
 * they meet. The constructor derives a slope for each point from its neighbours, and Read then
 * replaces those that the data states. Evaluate finds the stretch around x and hands it to
 * Maths.Bezier. There must be at least one point and x must rise; Read checks both, and other
 * callers of the constructor must see to it themselves.
 */
namespace Velto.Engine;

/// <summary>A smooth function through authored points. It never swings past them, and is level outside them.</summary>
public sealed class Curve : IDataValue<Curve>
{
    private readonly Vector2[] points;
    private readonly float[] slopes;

    public Curve(params Vector2[] points)
    {
        this.points = points;
        // NaturalSlope reads the points field, so that has to be assigned first.
        slopes = [.. points.Select((_, index) => NaturalSlope(index))];
    }

    public static Curve Linear { get; } = new(Vector2.Zero, Vector2.One);

    /// <summary>A name from <c>curves</c>, or a list of [x, y] or [x, y, slope] with x rising.</summary>
    public static Curve Read(DataNode node, DataReader reader)
    {
        if (node is DataScalar name) return reader.Read<Curve>(reader.Named("curves", name.Text, node));
        return reader.Baked(node, () =>
        {
            var keys = node.Items.Select(key => key.Items.Count is 2 or 3 ? key.Items : throw key.Fault("expected [x, y]")).ToList();
            Vector2[] points = [.. keys.Select(key => new Vector2(key[0].Number, key[1].Number))];
            if (points.Length == 0 || points.Zip(points.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
            {
                throw node.Fault("a curve needs points whose x rises");
            }
            var curve = new Curve(points);
            for (var i = 0; i < keys.Count; i++)
            {
                if (keys[i].Count == 3) curve.slopes[i] = keys[i][2].Number;
            }
            return curve;
        });
    }

    public float Evaluate(float x)
    {
        // Written as a negation so that NaN also ends here. With a single point, this test and the
        // next cover every x, so the search below has a following point.
        if (!(x > points[0].X)) return points[0].Y;
        if (x >= points[^1].X) return points[^1].Y;
        var i = 0;
        while (points[i + 1].X < x) i++;
        var (from, to) = (points[i], points[i + 1]);
        // Control values a third of the way in make x run evenly with t, so the fraction of x can
        // serve as t.
        var third = (to.X - from.X) / 3;
        return Maths.Bezier(from.Y, from.Y + slopes[i] * third, to.Y - slopes[i + 1] * third, to.Y, (x - from.X) / (to.X - from.X));
    }

    // The harmonic mean of the neighbouring chords keeps each stretch monotonic.
    private float NaturalSlope(int index)
    {
        if (points.Length < 2) return 0;
        var before = Chord(Math.Max(index - 1, 0));
        var after = Chord(Math.Min(index, points.Length - 2));
        // Chords of opposite sign, or a flat one, give 0, which levels a peak and avoids 0 / 0.
        // Chords 1 and 3 give 6 / 4 = 1.5; an end point sees the same chord twice and takes its
        // slope.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int index) => (points[index + 1].Y - points[index].Y) / (points[index + 1].X - points[index].X);
}
