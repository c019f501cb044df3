namespace Velto.Engine;

/// <summary>A small generator (SplitMix64) that gives the same numbers for a seed on every machine.</summary>
public sealed class SeededRandom(ulong seed)
{
    private ulong state = seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xffffff;

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = Range(-Vector3.One, Vector3.One);
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    public Vector3 OnUnitSphere => InsideUnitSphere.Normalized();

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>From min to max, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    private ulong Next()
    {
        var bits = state += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return bits ^ bits >> 31;
    }
}

/// <summary>The current game's random generator.</summary>
public static class Rng
{
    public static float Value => Game.Current.Random.Value;
    public static Vector3 InsideUnitSphere => Game.Current.Random.InsideUnitSphere;
    public static Vector3 OnUnitSphere => Game.Current.Random.OnUnitSphere;

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int max) => Game.Current.Random.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Range(float, float)"/>
    public static float Range(float min, float max) => Game.Current.Random.Range(min, max);

    public static Vector3 Range(Vector3 min, Vector3 max) => Game.Current.Random.Range(min, max);
}
