/*
 * Turns a held pointer into a two-point line and a direction. A press records the start, holding
 * moves the end, and letting go zeroes the start. That zero doubles as the mark for no drag, which
 * collapses the line and clears LatestDirection.
 */
namespace Velto.Framework;

/// <summary>Draws the current drag as a line just in front of the main camera.</summary>
public sealed class TouchInput : Component
{
    /// <summary>The longest drag that is drawn, in pixels.</summary>
    public float MaxScale { get; init; }
    /// <summary>
    /// Needs at least two points, since Update writes indices 0 and 1.
    /// </summary>
    public required LineRenderer LineRenderer { get; init; }

    private Vector2 touchStartPos;
    private Vector2 touchEndPos;

    public Vector2 LatestDirection { get; private set; }

    protected override void Update()
    {
        if (Input.PointerDown) touchStartPos = Input.PointerPosition;
        if (Input.PointerHeld) touchEndPos = Input.PointerPosition;
        else touchStartPos = Vector2.Zero;

        var line = LineRenderer.Points;
        if (touchStartPos == Vector2.Zero)
        {
            line[0] = line[1] = Vector3.Zero;
            LatestDirection = Vector2.Zero;
            return;
        }

        var drag = touchEndPos - touchStartPos;
        line[0] = Camera.Main.ScreenToWorld(touchStartPos, 1);
        // Keeps the direction but caps the length: with MaxScale 100, a drag of (300, 400) is
        // drawn as (60, 80).
        line[1] = Camera.Main.ScreenToWorld(touchStartPos + drag.Normalized() * Math.Min(drag.Length(), MaxScale), 1);
        // Tilts the line about x before z is dropped; an owner pitched at 90 degrees gets no tilt.
        LatestDirection = Vector3.Transform(line[1] - line[0], Rotations.AngleAxis(90 - Owner.EulerAngles.X, Vector3.UnitX)).AsVector2();
    }
}
