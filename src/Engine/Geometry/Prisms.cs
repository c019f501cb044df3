/*
 * Builds surfaces from points with explicit normals, leaving the winding to Surface.Triangle,
 * which also drops triangles without area. Extrude and Patch rely on Outline for point order and
 * triangles, and Extrude also for its inset and corners. Box is an extrusion when its edges are
 * sharp and a split sphere when they are round. Sheet lays out a grid whose points are shared
 * unless tiles colour the cells.
 */
namespace Velto.Engine;

/// <summary>Shapes with flat faces: boxes, extrusions and sheets, all centred on their origin.</summary>
public static class Prisms
{
    /// <summary>
    /// A rounded box needs at least one step, since the angles are divided by it.
    /// </summary>
    public static Surface Box(Vector3 size, float round, int steps)
    {
        var half = size / 2;
        var (x, y) = (half.X, half.Y);
        if (round <= 0) return Extrude([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], size.Z, 0);

        // A sphere cut into its eight octants, each pushed out to a corner.
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        // Round is capped at the smallest half size, so this never goes negative: size (2, 4, 6)
        // with round 5 gives round 1 and inner (0, 1, 2).
        var inner = half - new Vector3(round);
        var surface = new Surface();
        // The equator and each quarter's border occur twice, once per neighbouring octant; the gap
        // between the twins becomes a flat side. One step gives 4 rows of 8 points.
        var (rows, columns) = (2 * (steps + 1), 4 * (steps + 1));
        for (var row = 0; row < rows; row++)
        {
            var upper = row / (steps + 1);
            // Subtracting upper repeats the equator: with one step the rows lie at -90, 0, 0 and
            // 90 degrees.
            var (rise, spread) = float.SinCosPi((row - upper) * 0.5f / steps - 0.5f);
            for (var column = 0; column < columns; column++)
            {
                var quarter = column / (steps + 1);
                var (sin, cos) = float.SinCosPi((column - quarter) * 0.5f / steps);
                var normal = new Vector3(cos * spread, rise, sin * spread);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
                surface.Add(corner * inner + normal * round, normal);
            }
            if (row > 0) surface.Band((row - 1) * columns, row * columns, columns, closed: true);
        }
        // On the first and last rows spread is 0, so each quarter shrinks to one point and a
        // single quad through the four closes the box.
        foreach (var lid in (int[])[0, (rows - 1) * columns])
        {
            surface.Quad(lid, lid + columns / 4, lid + columns / 2, lid + columns * 3 / 4);
        }
        return surface;
    }

    /// <summary>A polygon in x and y, given depth along z.</summary>
    public static Surface Extrude(IReadOnlyList<Vector2> points, float depth, float bevel)
    {
        var surface = new Surface();
        var polygon = Outline.CounterClockwise(points);
        // At half the depth the two rims meet and the side band vanishes.
        bevel = MathF.Min(bevel, depth / 2);
        var face = Outline.Inset(polygon, bevel);
        // Inset keeps the order and number of points, so triangles cut from the outline also fit
        // the smaller face.
        var triangles = Outline.Triangulate(polygon).ToList();
        var corners = Outline.Corners(polygon, closed: true, Outline.Crease);
        var rims = new List<int>();
        foreach (var side in (float[])[-1, 1])
        {
            var lid = surface.Points.Count;
            foreach (var point in face) surface.Add(new Vector3(point, side * depth / 2), Vector3.UnitZ * side);
            foreach (var (a, b, c) in triangles) surface.Triangle(lid + a, lid + b, lid + c);

            rims.Add(surface.Points.Count);
            foreach (var (point, normal) in corners) surface.Add(new Vector3(point, side * (depth / 2 - bevel)), new Vector3(normal, 0));
            for (var i = 0; bevel > 0 && i < corners.Count; i++)
            {
                var next = (i + 1) % corners.Count;
                // The bevel joins sideways normals on the rim to z normals on the lid, which
                // shades it as a rounded edge.
                surface.Quad(rims[^1] + i, rims[^1] + next, lid + OnFace(next), lid + OnFace(i));
            }
        }
        surface.Band(rims[0], rims[1], corners.Count, closed: true);
        return surface;

        // Hard edges make corners outnumber polygon points, so the match is by value; it relies on
        // no two polygon points being equal.
        int OnFace(int corner) => Array.IndexOf(polygon, corners[corner].Point);
    }

    /// <summary>A one-sided rectangle cut into cells, which catch baked light. Tile colours alternate over them.</summary>
    public static Surface Sheet(Vector3 across, Vector3 along, Vector3 normal, int columns, int rows, IReadOnlyList<Color> tiles)
    {
        var surface = new Surface();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                // Tiled cells own their four points so that colours do not blend: 2 by 2 cells
                // take 16 points, against 9 when shared.
                if (tiles.Count == 0) Add(column, row, null);
                else if (row < rows && column < columns) AddTile(column, row);
            }
            if (tiles.Count == 0 && row > 0) surface.Band((row - 1) * (columns + 1), row * (columns + 1), columns + 1, closed: false);
        }
        return surface;

        // Columns and rows must be at least 1; the offsets then run from -0.5 to 0.5.
        int Add(int column, int row, Color? color) =>
            surface.Add(across * ((float)column / columns - 0.5f) + along * ((float)row / rows - 0.5f), normal, color);

        void AddTile(int x, int y)
        {
            // Each row starts half the list further on: two colours make a checkerboard, and with
            // four the second row starts at the third.
            var color = tiles[(x + y * Math.Max(1, tiles.Count / 2)) % tiles.Count];
            surface.Quad(Add(x, y, color), Add(x + 1, y, color), Add(x + 1, y + 1, color), Add(x, y + 1, color));
        }
    }

    /// <summary>A one-sided polygon facing +z.</summary>
    public static Surface Patch(IReadOnlyList<Vector2> points)
    {
        var surface = new Surface();
        var polygon = Outline.CounterClockwise(points);
        foreach (var point in polygon) surface.Add(new Vector3(point, 0), Vector3.UnitZ);
        foreach (var (a, b, c) in Outline.Triangulate(polygon)) surface.Triangle(a, b, c);
        return surface;
    }
}
