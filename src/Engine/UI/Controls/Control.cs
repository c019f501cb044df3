namespace Velto.Engine;

/// <summary>A widget that the pointer can press, on its own rectangle or on anything below it that blocks.</summary>
public abstract class Control : Widget
{
    protected Control() => Blocks = true;

    public bool Hovered => Game.Current.Pointer.Hovered == this;
    public bool Pressed => Game.Current.Pointer.Pressed == this;

    protected internal virtual void OnPointerDown() { }

    /// <summary>The press has ended, wherever the pointer is, or has turned into a drag of something else.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>The press has ended on this control.</summary>
    protected internal virtual void OnPointerClick() { }
}

/// <summary>A drag in screen pixels: where it began, where it is, and its latest movement in one frame.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);

/// <summary>A control that takes over a press that moves, also from a button inside it.</summary>
public abstract class DragArea : Control
{
    protected internal virtual void OnBeginDrag(Drag drag) { }

    protected internal virtual void OnDrag(Drag drag) { }

    protected internal virtual void OnEndDrag(Drag drag) { }
}
