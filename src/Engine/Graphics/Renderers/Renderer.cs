namespace Velto.Engine;

/// <summary>A component that can be seen.</summary>
public abstract class Renderer : Component
{
    private int ownSlots;

    /// <summary>The material of slot 0, which other renderers may share.</summary>
    public Material Material
    {
        get => Materials[0];
        set
        {
            Materials[0] = value;
            ownSlots &= ~1;
        }
    }

    /// <summary>One for each slot. Only a mesh renderer with parts has more than one.</summary>
    public List<Material> Materials { get; init; } = [new Material()];

    /// <summary>In the world.</summary>
    public virtual Bounds Bounds => new(Owner.Position, Owner.Position);

    /// <summary>A slot's material, copied on first use so that changing it changes this renderer alone.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if ((ownSlots >> slot & 1) == 0) Materials[slot] = Materials[slot].Copy();
        ownSlots |= 1 << slot;
        return Materials[slot];
    }

    protected internal abstract void Draw(DrawList list);

    /// <summary>A colour as the material tints and fades it.</summary>
    private protected Color Tinted(Color color) => color * Material.Color * new Color(1, 1, 1, Material.Alpha);
}
