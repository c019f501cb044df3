namespace Velto.Engine;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even speed.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Spline(IReadOnlyList<Vector3> points)
    {
        samples = new Vector3[(points.Count - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Through(points, (float)i / SamplesPerSpan);
            if (i > 0) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The point at a distance from the start. Distances beyond the ends wrap around; the length itself is the end.</summary>
    public Vector3 PointAt(float distance)
    {
        if (Length <= 0) return samples[0];
        if (distance < 0 || distance > Length) distance = Math.Clamp(distance - MathF.Floor(distance / Length) * Length, 0, Length);
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0) return samples[found];
        var next = ~found;
        return Vector3.Lerp(samples[next - 1], samples[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>The Catmull-Rom curve through the points: along 1.5 is between the second and the third.</summary>
    public static Vector3 Through(IReadOnlyList<Vector3> points, float along)
    {
        if (points.Count == 1) return points[0];
        var span = Math.Min((int)along, points.Count - 2);
        var t = along - span;
        var (b, c) = (points[span], points[span + 1]);
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 2 < points.Count ? points[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
