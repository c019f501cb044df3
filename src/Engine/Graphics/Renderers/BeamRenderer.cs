namespace Velto.Engine;

/// <summary>A white core in a glow, one unit along its object's x. The sheath has the material's colour, the halo its emission.</summary>
public sealed class BeamRenderer : Renderer
{
    // However far away it is, a beam stays wide enough to cover a pixel or two instead of breaking up.
    private const float ThinnestPerMetre = 0.0022f;
    private const float FloorLift = 0.03f;

    /// <summary>Widths in metres; scaling the object only lengthens the beam.</summary>
    public float Core { get; set; } = 0.045f;

    public float Sheath { get; set; } = 0.17f;
    public float Halo { get; set; } = 0.6f;

    /// <summary>How much the halo's width shimmers.</summary>
    public float Flicker { get; init; } = 0.06f;

    /// <summary>How strongly the beam lights a floor at height 0.</summary>
    public float FloorGlow { get; init; }

    /// <summary>Metres in front of the eye within which the beam fades away, so that one passing the camera never fills the picture.</summary>
    public float NearFade { get; init; }

    public override Bounds Bounds => new Bounds(new(-0.5f, 0, 0), new(0.5f, 0, 0)).Transformed(Owner.WorldMatrix);

    protected internal override void Draw(DrawList list)
    {
        var (from, to) = (Owner.TransformPoint(new(-0.5f, 0, 0)), Owner.TransformPoint(new(0.5f, 0, 0)));
        var middle = (from + to) / 2;
        var widen = MathF.Max(1, Vector3.Distance(middle, list.Eye) * ThinnestPerMetre / Core);
        var shimmer = 1 + Flicker * (float)Math.Sin(Time.RealNow * 31 + middle.X * 5 + middle.Y * 7);
        var halo = Material.Emission with { A = Material.Alpha };
        if (FloorGlow > 0 && list.Shadows) LightFloor(list, from, to, halo);

        Strip(list, from, to, Stamp.Glow, Halo * shimmer * MathF.Sqrt(widen), halo, 0.3f);
        Strip(list, from, to, Stamp.Puff, Sheath * widen, Tinted(Color.White), 0);
        Strip(list, from, to, Stamp.Disc, Core * widen, Color.White with { A = Material.Alpha }, 0);
    }

    private void Strip(DrawList list, Vector3 from, Vector3 to, Stamp stamp, float width, Color color, float additive)
    {
        var side = Vector3.Cross(to - from, from - list.Eye).Normalized() * (width / 2);
        var cap = (to - from).Normalized() * (width / 2);
        Section(from - cap, 0, from, 0.5f);
        Section(from, 0.5f, to, 0.5f);
        Section(to, 0.5f, to + cap, 1);

        void Section(Vector3 start, float startU, Vector3 end, float endU) => list.Quads.Quad(
            stamp.Texture(),
            new(start - side, new(startU, 0), Faded(start - side), additive),
            new(end - side, new(endU, 0), Faded(end - side), additive),
            new(end + side, new(endU, 1), Faded(end + side), additive),
            new(start + side, new(startU, 1), Faded(start + side), additive));

        Color Faded(Vector3 corner) => NearFade <= 0
            ? color
            : color with { A = color.A * Maths.SmoothStep(Maths.Clamp01(Vector3.Dot(corner - list.Eye, list.Forward) / NearFade)) };
    }

    private void LightFloor(DrawList list, Vector3 from, Vector3 to, Color color)
    {
        var middle = (from + to) / 2;
        var strength = FloorGlow * (1 - middle.Y / 2);
        if (strength <= 0) return;
        var reach = Vector3.Abs(to - from) * 0.55f + new Vector3(Halo);
        var glow = color with { A = color.A * strength };
        list.Decals.Card(Stamp.Puff.Texture(), middle with { Y = FloorLift }, Vector3.UnitX * reach.X, Vector3.UnitZ * reach.Z, glow, 0.7f);
    }
}
