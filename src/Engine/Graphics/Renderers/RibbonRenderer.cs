namespace Velto.Engine;

/// <summary>A strip through some points that always faces the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the strip's head at 0 to its tail at 1.</summary>
    public Curve? WidthCurve { get; init; }

    /// <summary>From head to tail.</summary>
    public Gradient Color { get; set; } = Gradient.White;

    /// <summary>Its cross-section: a square has crisp edges and a glow soft ones.</summary>
    public Stamp Stamp { get; init; } = Stamp.Square;

    public bool Additive { get; init; }

    private protected abstract int Count { get; }

    /// <summary>A point in the world, and how far along the strip it is.</summary>
    private protected abstract (Vector3 Position, float Along) PointAt(int index);

    protected internal override void Draw(DrawList list)
    {
        FlatVertex lastLeft = default, lastRight = default;
        var lastSide = Vector3.Zero;
        for (var i = 0; i < Count; i++)
        {
            var (position, along) = PointAt(i);
            var heading = PointAt(Math.Min(i + 1, Count - 1)).Position - PointAt(Math.Max(i - 1, 0)).Position;
            var side = Vector3.Cross(heading, position - list.Eye).Normalized();

            // A strip that doubles back would otherwise twist into a bow tie.
            lastSide = side = Vector3.Dot(side, lastSide) < 0 ? -side : side;
            side *= Width / 2 * (WidthCurve?.Evaluate(along) ?? 1);
            var left = new FlatVertex(position - side, new(0.5f, 0), Tinted(Color.Evaluate(along)), Additive ? 1 : 0);
            var right = left with { Position = position + side, Uv = new(0.5f, 1) };
            if (i > 0) list.Quads.Quad(Stamp.Texture(), lastLeft, left, right, lastRight);
            (lastLeft, lastRight) = (left, right);
        }
    }
}
