namespace Velto.Engine;

/// <summary>One cross-section of a loft: its centre, its two radii, and the colour and bones it has of its own.</summary>
public readonly record struct LoftRing(Vector3 Centre, Vector2 Radii, Color? Color = null, BoneBlend Bones = default);

/// <summary>A closed skin over a run of rings, each square to the path through their centres.</summary>
public static class Loft
{
    /// <summary>The first radius lies along x (along y on a path that starts along x). A squareness of 1 is a box.</summary>
    public static Surface Skin(IReadOnlyList<LoftRing> rings, int sides, float squareness = 0)
    {
        var surface = new Surface();
        var grid = new Vector3[rings.Count, sides];
        var across = MathF.Abs(Heading(0).X) < 0.8f ? Vector3.UnitX : Vector3.UnitY;
        for (var r = 0; r < rings.Count; r++)
        {
            // Carrying the last ring's axis along keeps the skin from twisting.
            var heading = Heading(r);
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            var deep = Vector3.Cross(heading, across);
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = float.SinCosPi(2 * (i + 0.5f) / sides);
                var radii = rings[r].Radii * float.Lerp(1, 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), squareness);
                grid[r, i] = rings[r].Centre + across * cos * radii.X + deep * sin * radii.Y;
            }
        }
        for (var r = 0; r < rings.Count; r++)
        {
            for (var i = 0; i < sides; i++)
            {
                var around = grid[r, (i + 1) % sides] - grid[r, (i + sides - 1) % sides];
                var normal = Vector3.Cross(around, grid[Math.Min(r + 1, rings.Count - 1), i] - grid[Math.Max(r - 1, 0), i]);
                normal = normal.LengthSquared() > 1e-18f ? Vector3.Normalize(normal) : Heading(r) * (r == 0 ? -1 : 1);
                surface.Add(grid[r, i], normal, rings[r].Color, rings[r].Bones);
            }
            if (r > 0) surface.Band((r - 1) * sides, r * sides, sides, closed: true);
        }
        surface.Cap(0, sides, -Heading(0));
        surface.Cap((rings.Count - 1) * sides, sides, Heading(rings.Count - 1));
        return surface;

        Vector3 Heading(int r) => Vector3.Normalize(Toward(r, -1) + Toward(r, 1));

        // Rings may share a centre (a cuff, a change of colour), so look as far as the first one that does not.
        Vector3 Toward(int r, int step)
        {
            for (var other = r + step; other >= 0 && other < rings.Count; other += step)
            {
                if (rings[other].Centre != rings[r].Centre) return Vector3.Normalize(rings[other].Centre - rings[r].Centre) * step;
            }
            return Vector3.Zero;
        }
    }

    /// <summary>Puts rings between the given ones, on a smooth curve through them.</summary>
    public static List<LoftRing> Smooth(IReadOnlyList<LoftRing> rings, int steps)
    {
        var centres = rings.Select(ring => ring.Centre).ToList();
        var radii = rings.Select(ring => new Vector3(ring.Radii, 0)).ToList();
        var result = new List<LoftRing>();
        for (var i = 0; i <= (rings.Count - 1) * steps; i++)
        {
            var along = (float)i / steps;
            var size = Vector3.Max(Spline.Through(radii, along), Vector3.Zero);
            var nearest = rings[(i + steps / 2) / steps];
            result.Add(nearest with { Centre = Spline.Through(centres, along), Radii = new Vector2(size.X, size.Y) });
        }
        return result;
    }
}
