namespace Velto.Engine;

/// <summary>A flat picture in the world. It reads the right way round to a camera that looks along the object's +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite: a portrait, or a camera's target.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Shown when there is neither a sprite nor a texture.</summary>
    public Stamp? Stamp { get; init; }

    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public bool FaceCamera { get; init; }
    public bool Additive { get; init; }

    /// <summary>Goes under all else that is blended, as a backdrop or a pool of light should.</summary>
    public bool Backdrop { get; init; }

    public override Bounds Bounds => new Bounds(new(-Size / 2, 0), new(Size / 2, 0)).Transformed(Owner.WorldMatrix);

    protected internal override void Draw(DrawList list)
    {
        if ((Texture ?? Sprite?.Texture ?? Stamp?.Texture()) is not { } texture) return;
        var world = Owner.WorldMatrix;
        var (right, up) = (world.X.AsVector3() * Size.X / 2, world.Y.AsVector3() * Size.Y / 2);
        if (FaceCamera) (right, up) = (list.Right * right.Length(), list.Up * up.Length());
        (Backdrop ? list.Decals : list.Quads).Card(texture, world.Translation, right, up, Tinted(Color), Additive ? 1 : 0);
    }
}
