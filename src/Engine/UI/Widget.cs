namespace Velto.Engine;

/// <summary>A piece of the interface that occupies its object's rectangle.</summary>
public abstract class Widget : Component
{
    /// <summary>Takes the pointer, and so keeps it from whatever lies underneath.</summary>
    public bool Blocks { get; set; }

    public Area Area => UIRect.AreaOf(Owner);
    public Vector2 ScreenCenter => Vector2.Transform(Area.Center, ToScreen);

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = Owner.WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Changes how this object and all below it are drawn.</summary>
    internal virtual void Style(ref Pen pen) { }

    /// <summary>Whether the pointer can reach this object, and those below it, at a point.</summary>
    internal virtual bool Admits(Vector2 screenPoint) => true;
}

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Without one, the theme's ink.</summary>
    public Color? OutlineColor { get; set; }

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    internal abstract void Draw(in Pen pen);
}

/// <summary>Fades a whole tree. An invisible tree takes no presses.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer through the whole tree.</summary>
    public bool Interactable { get; set; } = true;

    internal override void Style(ref Pen pen) => pen.Alpha *= Alpha;

    internal override bool Admits(Vector2 screenPoint) => Interactable && Alpha > 0;
}

/// <summary>Cuts off, for the eye and for the pointer, whatever of its tree lies outside its rectangle.</summary>
public sealed class Mask : Widget
{
    internal override void Style(ref Pen pen) => pen.Clip = pen.Clip.Within(Area.Transformed(ToScreen * pen.Warp));

    internal override bool Admits(Vector2 screenPoint) => Contains(screenPoint);
}
