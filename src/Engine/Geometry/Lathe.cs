/*
 * Builds round shapes by sweeping an outline about the y axis. Turn does the work: it lays down
 * one row of vertices per outline corner, then joins neighbouring rows with bands. The other
 * methods only prepare a profile for it, running from the bottom up, and choose a crease. Vertices
 * must be added row by row, since the bands find them by index.
 */
namespace Velto.Engine;

/// <summary>Shapes made by turning a profile of (radius, height) points about the y axis.</summary>
public static class Lathe
{
    /// <summary>Turns a profile drawn from the bottom up; part of a turn is centred on +z.</summary>
    public static Surface Turn(IReadOnlyList<Vector2> profile, int sides, float arc = 360, float crease = Outline.Crease)
    {
        var surface = new Surface();
        var closed = arc >= 360;
        // A full turn wraps round to its first column; a partial one needs a column at both ends.
        var columns = closed ? sides : sides + 1;
        // A profile that ends exactly where it began is a ring: the repeated point is dropped and
        // the last row joins the first.
        var loop = profile.Count > 2 && profile[0] == profile[^1];
        var rows = Outline.Corners(loop ? [.. profile.SkipLast(1)] : profile, loop, crease);
        foreach (var (point, outward) in rows)
        {
            // On the axis a smooth surface has one normal, or its tip would shade like a pinwheel.
            var normal = point.X == 0 && MathF.Abs(outward.Y) > 0.8f ? new Vector2(0, MathF.Sign(outward.Y)) : outward;
            for (var i = 0; i < columns; i++)
            {
                // Angle 0 is +z. A full turn is shifted by half a side, so 4 sides stand at 45,
                // 135, 225 and 315 degrees; an arc of 180 with 2 sides gives -90, 0 and 90.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(closed ? 360 * (i + 0.5f) / sides : arc * i / sides - arc / 2));
                surface.Add(new Vector3(point.X * sin, point.Y, point.X * cos), new Vector3(normal.X * sin, normal.Y, normal.X * cos));
            }
        }
        for (var row = 0; row < (loop ? rows.Count : rows.Count - 1); row++)
        {
            surface.Band(row * columns, (row + 1) % rows.Count * columns, columns, closed);
        }
        return surface;
    }

    public static Surface Sphere(Vector3 radii, int sides, float arc = 360)
    {
        var surface = new Surface();
        var profile = Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, (sides + 1) / 2));
        surface.Append(Turn(profile, sides, arc, crease: 180), Matrix4x4.CreateScale(radii));
        return surface;
    }

    public static Surface Capsule(float radius, float height, int sides)
    {
        // Height includes both round ends: radius 0.5 and height 2 put their centres at -0.5 and
        // 0.5. The minimum keeps the centres apart when the height is too small for the radius.
        var end = new Vector2(0, MathF.Max(height / 2 - radius, 1e-4f));
        var steps = Math.Max(2, sides / 4);
        return Turn([.. Outline.Arc(-end, radius, -90, 0, steps), .. Outline.Arc(end, radius, 0, 90, steps)], sides, crease: 180);
    }

    public static Surface Cylinder(float bottom, float top, float height, float round, int sides, float arc = 360)
    {
        var y = height / 2;
        // Distinct removes points that coincide, as when a top radius of 0 makes a cone.
        if (round <= 0) return Turn([.. new Vector2[] { new(0, -y), new(bottom, -y), new(top, y), new(0, y) }.Distinct()], sides, arc);
        Vector2[] profile =
        [
            new(0, -y), new(bottom - round, -y), new(bottom, round - y),
            new(top, y - round), new(MathF.Max(top - round, 0), y), new(0, y),
        ];
        return Turn([.. profile.Distinct()], sides, arc, crease: 70);
    }

    public static Surface Torus(float radius, float thickness, int sides, float arc = 360)
    {
        var profile = Outline.Arc(new Vector2(radius, 0), thickness, 0, 360, Math.Clamp(sides / 2, 4, 8));
        // Turn tests the ends for exact equality, which computed sines and cosines may miss.
        profile[^1] = profile[0];
        return Turn(profile, sides, arc, crease: 180);
    }
}
