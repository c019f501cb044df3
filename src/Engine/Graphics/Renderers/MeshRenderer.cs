namespace Velto.Engine;

/// <summary>A line around a mesh's silhouette. Its width is in pixels of a picture 960 high.</summary>
public sealed class Silhouette
{
    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 2;
}

/// <summary>Draws a model at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    // Keeps a shadow clear of carpets and floor markings.
    private const float ShadowLift = 0.05f;

    public Mesh? Model { get; set; }

    /// <summary>Further models, drawn with the materials of slots 1 and up.</summary>
    public Mesh[] Parts { get; init; } = [];

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public Silhouette? Outline { get; set; }

    /// <summary>Casts a soft shadow straight down, on a floor at <see cref="FloorHeight"/>.</summary>
    public bool Shadow { get; set; }

    public float FloorHeight { get; set; }

    public override Bounds Bounds => Model?.Bounds.Transformed(Owner.WorldMatrix) ?? base.Bounds;

    protected internal override void Draw(DrawList list)
    {
        if (Model == null) return;
        var (bounds, world) = (Bounds, Owner.WorldMatrix);
        list.Add(Posed(new MeshDraw(Model, Material, world, Tint) { Outline = Outline }, list), bounds);
        for (var i = 0; i < Parts.Length; i++)
        {
            var material = Materials[Math.Min(i + 1, Materials.Count - 1)];
            list.Add(new MeshDraw(Parts[i], material, world, Tint), Parts[i].Bounds.Transformed(world));
        }
        if (Shadow && list.Shadows && bounds.Max.Y > FloorHeight) DrawShadow(list, bounds);
    }

    private protected virtual MeshDraw Posed(in MeshDraw draw, DrawList list) => draw;

    // The higher its caster, the wider and fainter a shadow is.
    private void DrawShadow(DrawList list, in Bounds bounds)
    {
        var height = MathF.Max(0, bounds.Min.Y - FloorHeight);
        var reach = bounds.Size * 0.5f + new Vector3(0.2f + height * 0.08f);
        var color = list.Lighting.Shadow with { A = list.Lighting.Shadow.A / (1 + height * 0.5f) };
        var middle = bounds.Center with { Y = FloorHeight + ShadowLift };
        list.Decals.Card(Stamp.Puff.Texture(), middle, Vector3.UnitX * reach.X, Vector3.UnitZ * reach.Z, color);
    }
}
