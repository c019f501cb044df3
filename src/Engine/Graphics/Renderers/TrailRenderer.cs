using System.Runtime.InteropServices;

namespace Velto.Engine;

/// <summary>A fading strip along the way that its object has come.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>How long a point stays, in seconds.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public float MinDistance { get; init; } = 0.05f;
    public bool Emitting { get; set; } = true;
    public bool UnscaledTime { get; init; }

    /// <summary>The speed at which laid points move off, for something that runs on the spot.</summary>
    public Vector3 Drift { get; set; }

    private readonly List<(Vector3 Position, float Age)> points = [];

    private protected override int Count => points.Count + (Emitting ? 1 : 0);

    public void Clear() => points.Clear();

    /// <summary>Moves every point that has been laid.</summary>
    public void Shift(Vector3 offset)
    {
        foreach (ref var point in CollectionsMarshal.AsSpan(points)) point.Position += offset;
    }

    /// <summary>Ages the strip and lays a point. The game does this every frame.</summary>
    public void Advance(float delta)
    {
        Shift(Drift * delta);
        foreach (ref var point in CollectionsMarshal.AsSpan(points)) point.Age += delta;
        while (points.Count > 0 && points[0].Age >= Lifetime) points.RemoveAt(0);
        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Owner.Position) >= MinDistance))
        {
            points.Add((Owner.Position, 0));
        }
    }

    protected override void OnDisable() => Clear();

    protected override void LateUpdate() => Advance(UnscaledTime ? Time.RealDelta : Time.Delta);

    private protected override (Vector3, float) PointAt(int index) =>
        index < points.Count ? (points[index].Position, points[index].Age / Lifetime) : (Owner.Position, 0);
}
