namespace Velto.Engine;

/// <summary>Draws in one widget's space, with the fade, clip and squash that its ancestors have handed down.</summary>
internal struct Pen(QuadList quads)
{
    private const float Overhang = 60;

    private static readonly Vector3 Luminance = new(0.3f, 0.55f, 0.15f);

    private readonly Area screen = new(Vector2.Zero, Screen.Size);
    private readonly float canvasScale = Canvas.Scale;
    private Matrix3x2 toScreen;

    public Atlas Atlas { get; } = Game.Current.Shared<Atlas>();
    public Theme Theme { get; } = Theme.Current;
    public float Alpha { get; set; } = 1;
    public float Brightness { get; set; } = 1;
    public float Greyness { get; set; }
    public float Additive { get; set; }
    public Area Clip { get; set; } = new(Vector2.Zero, Screen.Size);

    /// <summary>A change of shape in screen space that the objects themselves know nothing of.</summary>
    public Matrix3x2 Warp { get; set; } = Matrix3x2.Identity;

    /// <summary>The current widget's rectangle.</summary>
    public Area Area { get; private set; }

    /// <summary>The texels to paint for each reference pixel. It rises in whole steps, so that a pop does not repaint.</summary>
    public float Density { get; private set; }

    /// <summary>False when the widget cannot be seen.</summary>
    public bool MoveTo(Graphic graphic)
    {
        (toScreen, Area) = (graphic.ToScreen * Warp, graphic.Area);
        var zoom = MathF.Max(toScreen.X.Length(), toScreen.Y.Length()) / canvasScale;
        Density = canvasScale * Math.Clamp(MathF.Ceiling(zoom - 0.4f), 1, 3);
        quads.Clip = Clip == screen ? null : new Vector4(Clip.Min, Clip.Max.X, Clip.Max.Y);
        return graphic.Color.A > 0 && !Area.Grown(Overhang).Transformed(toScreen).Within(Clip).IsEmpty;
    }

    /// <summary>Moves a rectangle onto whole screen pixels when it is shown at its own size, which keeps its texels crisp.</summary>
    public readonly Area Snapped(Area area)
    {
        if (MathF.Abs(toScreen.M11 - Density) + MathF.Abs(toScreen.M22 - Density) > 0.0001f) return area;
        var corner = Vector2.Transform(area.Min, toScreen);
        return area.Moved((Vector2.Round(corner + new Vector2(0.01f)) - corner) / Density);
    }

    public readonly void Quad(Area area, in Patch patch, Color color) => Quad(area, patch, color, color);

    public readonly void Quad(Area area, in Patch patch, Color bottom, Color top, float slant = 0)
    {
        if (area.IsEmpty) return;
        var lean = new Vector2(slant * area.Size.Y / 2, 0);
        (bottom, top) = (Shade(bottom), Shade(top));
        quads.Quad(
            patch.Texture,
            Corner(area.Min - lean, patch.At(Vector2.Zero), bottom),
            Corner(area.At(Vector2.UnitY) + lean, patch.At(Vector2.UnitY), top),
            Corner(area.Max + lean, patch.At(Vector2.One), top),
            Corner(area.At(Vector2.UnitX) - lean, patch.At(Vector2.UnitX), bottom));
    }

    /// <summary>A part of a picture, given in shares of it.</summary>
    public readonly void Part(Area area, in Patch patch, Area shares, Color color) =>
        Quad(new(area.At(shares.Min), area.At(shares.Max)), Cut(patch, shares), color);

    /// <summary>The part of a picture that a clock hand sweeps over in a share of a turn.</summary>
    public readonly void Sweep(Area area, in Patch patch, float turn, Color color)
    {
        const float Eighth = 0.125f;
        var middle = new Vector2(0.5f);
        color = Shade(color);
        for (var start = 0f; start < turn; start += Eighth)
        {
            var (from, to) = (Edge(start), Edge(MathF.Min(turn, start + Eighth)));
            quads.Triangle(
                patch.Texture,
                Corner(area.Center, patch.At(middle), color),
                Corner(area.At(from), patch.At(from), color),
                Corner(area.At(to), patch.At(to), color));
        }

        Vector2 Edge(float share)
        {
            var (x, y) = MathF.SinCos(share * MathF.Tau);
            return middle + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    /// <summary>A nine-slice: corners of a fixed size, which take a share of the picture, and stretched sides between them.</summary>
    public readonly void Sliced(Area area, in Patch patch, Vector2 corner, Vector2 share, Color bottom, Color top, bool hollow = false)
    {
        if (area.IsEmpty) return;
        corner = Vector2.Min(corner, area.Size / 2);
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            var low = Color.Lerp(bottom, top, (places[y].Y - area.Min.Y) / area.Size.Y);
            var high = Color.Lerp(bottom, top, (places[y + 1].Y - area.Min.Y) / area.Size.Y);
            for (var x = 0; x < 3; x++)
            {
                if (!hollow || x != 1 || y != 1) Quad(Cell(places, x, y), Cut(patch, Cell(shares, x, y)), low, high);
            }
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));

    private static Patch Cut(in Patch patch, Area shares) =>
        patch with { Uv = new(patch.At(shares.At(Vector2.UnitY)), patch.At(shares.At(Vector2.UnitX))) };

    private readonly FlatVertex Corner(Vector2 point, Vector2 uv, Color shaded) =>
        new(new(Vector2.Transform(point, toScreen), 0), uv, shaded, Additive);

    private readonly Color Shade(Color color)
    {
        var rgb = color.ToVector4().AsVector3();
        rgb = Vector3.Min(Vector3.One, Vector3.Lerp(rgb, new(Vector3.Dot(rgb, Luminance)), Greyness) * Brightness);
        return new(rgb.X, rgb.Y, rgb.Z, color.A * Alpha);
    }
}
