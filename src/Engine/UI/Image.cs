namespace Velto.Engine;

/// <summary>How an image uncovers as its fill amount rises: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A sprite, a texture or, with neither, a rounded box in its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of the sprite: a portrait, say, or what a camera sees.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Shows what this camera renders into its target.</summary>
    public Camera? Camera { get; init; }

    /// <summary>Fills the rectangle instead of keeping the picture's proportions.</summary>
    public bool Stretch { get; init; }

    /// <summary>Below 1 the sprite is painted smaller than it is shown, which is all that a large, soft picture needs.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>The size of the sprite's corners, in its own units. Only what lies between them stretches.</summary>
    public Vector2 Slice { get; init; }

    public bool Additive { get; init; }
    public FillMethod Fill { get; init; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Of a box's corners; a large one makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>The width of the line inside a box's edge.</summary>
    public float Outline { get; set; }

    /// <summary>The height of the darker band along a box's bottom.</summary>
    public float Lip { get; init; }

    /// <summary>The strength of the highlight on a box's upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>Multiplies a box's colour toward its bottom.</summary>
    public Color Shade { get; init; } = Color.White;

    internal override void Draw(in Pen given)
    {
        if (FillAmount <= 0) return;
        var pen = given with { Additive = Additive ? 1 : 0 };
        var area = pen.Area;
        if ((Texture ?? Camera?.Target ?? Sprite?.Rendered) is { } texture)
        {
            DrawPicture(pen, Stretch ? area : area.Fitting(new(texture.Width, texture.Height)), Patch.Whole(texture));
        }
        else if (Sprite != null && Slice != default)
        {
            pen.Sliced(Filled(area, Slice * 2), pen.Art(Sprite, Sprite.Size), Slice, Slice / Sprite.Size, Color, Color);
        }
        else if (Sprite != null)
        {
            area = Stretch ? area : area.Fitting(Sprite.Size);
            DrawPicture(pen, pen.Snapped(area), pen.Art(Sprite, area.Size * Detail));
        }
        else if (Fill == FillMethod.Radial)
        {
            DrawPicture(pen, area, pen.Round(area.Size.X / 2, Radius, Outline));
        }
        else
        {
            DrawBox(pen, pen.Snapped(Filled(area, new(MathF.Min(Radius * 2, MathF.Min(area.Size.X, area.Size.Y))))));
        }
    }

    private Vector2 FilledShare => Fill == FillMethod.Vertical ? new(1, FillAmount) : new(FillAmount, 1);

    // A bar keeps its round ends however short it is.
    private Area Filled(Area area, Vector2 least) => area with { Max = area.Min + least + (area.Size - least) * FilledShare };

    private void DrawPicture(in Pen pen, Area area, in Patch patch)
    {
        if (Fill == FillMethod.Radial) pen.Sweep(area, patch, FillAmount, Color);
        else pen.Part(area, patch, new(Vector2.Zero, FilledShare), Color);
    }

    private void DrawBox(in Pen pen, Area area)
    {
        var radius = MathF.Min(Radius, MathF.Min(area.Size.X, area.Size.Y) / 2);

        // The body reaches halfway under the outline, so that neither a gap nor a fringe shows.
        var (body, bodyRadius) = (area.Grown(-Outline / 2), radius - Outline / 2);
        var face = body with { Min = body.Min + new Vector2(0, Lip) };
        if (Lip > 0)
        {
            var lip = Color * Shade * pen.Theme.LipBrightness;
            pen.Box(body with { Max = body.Max with { Y = MathF.Min(body.Max.Y, face.Min.Y + bodyRadius * 2) } }, bodyRadius, lip, lip);
        }
        pen.Box(face, bodyRadius, Color * Shade, Color);
        if (Gloss > 0)
        {
            var inset = Outline + MathF.Min(face.Size.X, face.Size.Y) / 20;
            var shine = face.Grown(-inset);
            var white = Color.White with { A = Gloss * Color.A };
            pen.Box(shine with { Min = shine.Min with { Y = face.Center.Y } }, bodyRadius - inset, white with { A = white.A / 4 }, white);
        }
        if (Outline <= 0) return;
        var ink = OutlineColor ?? pen.Theme.Ink with { A = Color.A };
        pen.Box(area, radius, ink, ink, rim: Outline);
    }
}
