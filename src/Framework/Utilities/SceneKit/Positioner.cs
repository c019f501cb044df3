namespace Velto.Framework;

/// <summary>A place in an orthographic camera's view.</summary>
public enum ViewCorner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Middle,
}

/// <summary>Puts its object at a corner of the main camera's orthographic view.</summary>
public sealed class Positioner : Component
{
    public ViewCorner Position { get; init; }

    /// <summary>Divisors of the view's size: 10 shifts by a tenth of it, and 0 not at all.</summary>
    public Vector2 Offset { get; init; }

    protected override void OnStart()
    {
        var half = new Vector3(Camera.Main.Aspect, 1, 0) * Camera.Main.OrthographicSize;
        var corner = new Vector3(
            Position is ViewCorner.TopLeft or ViewCorner.BottomLeft ? -1 : 1,
            Position is ViewCorner.TopLeft or ViewCorner.TopRight ? 1 : -1, 0);
        Owner.Position = Position == ViewCorner.Middle ? Vector3.Zero : half * corner + Maths.SafeDivide(half * 2, new(Offset, 0));
    }
}
