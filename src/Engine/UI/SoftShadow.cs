namespace Velto.Engine;

/// <summary>A blurred box, as a shadow or a glow. It goes before the image that it lies under.</summary>
public sealed class SoftShadow : Graphic
{
    public float Radius { get; init; }
    public float Blur { get; init; } = 10;
    public float Spread { get; init; }
    public Vector2 Offset { get; init; }

    internal override void Draw(in Pen pen) => pen.Box(pen.Area.Grown(Spread).Moved(Offset), Radius + Spread, Color, Color, blur: Blur);
}
