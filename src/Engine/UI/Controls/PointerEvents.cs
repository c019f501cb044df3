/*
 * Turns the pointer's state into hover, press, drag and click, once for each Update. Dispatch
 * finds the widget under the pointer, then handles a new press, the movement and the release in
 * that order, so a press and release within one frame still click. Pressed and dragArea are kept
 * apart because a press may land on a button inside a drag area, which takes it over once it moves
 * far enough.
 */
namespace Velto.Engine;

/// <summary>Hands the pointer to the topmost widget under it, or else to the collider that it points at.</summary>
public sealed class PointerEvents
{
    // A hand often rests for a moment before it lets go; the movement before that still counts as the drag's last.
    private const int FramesOfRest = 5;

    private DragArea? dragArea;
    private Drag drag;
    private bool dragging;
    private int restingFrames;

    /// <summary>Whether the pointer is over a widget that blocks.</summary>
    public static bool IsOverUI => WidgetAt(Input.PointerPosition) != null;

    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }

    public static Widget? WidgetAt(Vector2 point)
    {
        var (top, topOrder) = ((Widget?)null, int.MinValue);
        foreach (var widget in Game.Current.Scene.Active<Widget>())
        {
            if (!widget.Blocks || !widget.Contains(point) || widget.Owner.GetInParent<Canvas>() is not { IsActive: true } canvas) continue;
            // Among equal orders the later widget wins, since the test lets a tie replace the one
            // found before.
            if (canvas.Order >= topOrder && Admitted(widget.Owner, point)) (top, topOrder) = (widget, canvas.Order);
        }
        return top;
    }

    public static Control? ControlAt(Vector2 point) => Handler<Control>(WidgetAt(point));

    internal void Update()
    {
        try
        {
            Dispatch();
        }
        catch (Exception failure)
        {
            Log.Failure(failure, Hovered);
        }
    }

    private static T? Handler<T>(Widget? hit) where T : Control =>
        hit?.Owner.GetInParent<T>() is { IsActive: true } handler ? handler : null;

    /// <summary>
    /// Climbs to the root: one active widget on the way that does not admit the point is enough to
    /// hide the member there.
    /// </summary>
    private static bool Admitted(SceneObject? member, Vector2 point)
    {
        if (member == null) return true;
        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Widget { IsActive: true } widget && !widget.Admits(point)) return false;
        }
        return Admitted(member.Parent, point);
    }

    private void Dispatch()
    {
        var point = Input.PointerPosition;
        var hit = WidgetAt(point);
        Hovered = Handler<Control>(hit);
        // A control that went inactive during the press is dropped without OnPointerUp or a click.
        if (Pressed is { IsActive: false }) Pressed = null;
        if (dragArea is { IsActive: false }) dragArea = null;

        if (Input.PointerDown)
        {
            (Pressed, dragArea, drag, dragging) = (Hovered, Handler<DragArea>(hit), new(point, point, default), false);
            if (hit == null) PhysicsWorld.Press(Game.Current.Scene, point);
            Pressed?.OnPointerDown();
        }
        if (dragArea != null) Follow(dragArea, point);
        if (Input.PointerUp) Release();
    }

    private void Follow(DragArea area, Vector2 point)
    {
        // After a move of 12 pixels, five frames of rest keep that Delta for a flick; the sixth
        // clears it.
        restingFrames = point == drag.Position ? restingFrames + 1 : 0;
        if (restingFrames > FramesOfRest) drag = drag with { Delta = default };
        if (restingFrames > 0) return;
        drag = new(drag.Start, point, point - drag.Position);
        if (!dragging && Vector2.Distance(point, drag.Start) > Theme.Current.DragThreshold * Canvas.Scale)
        {
            // Pressed is cleared before OnPointerUp, so the control no longer reads as pressed
            // there, and the later release cannot click it.
            var pressed = Pressed;
            (dragging, Pressed) = (true, null);
            pressed?.OnPointerUp();
            area.OnBeginDrag(drag);
        }
        if (dragging) area.OnDrag(drag);
    }

    private void Release()
    {
        // The fields are cleared before the handlers run, so one that throws cannot leave the
        // press held.
        var (pressed, dragged) = (Pressed, dragging ? dragArea : null);
        (Pressed, dragArea) = (null, null);
        dragged?.OnEndDrag(Input.PointerCancelled ? drag with { Delta = default } : drag);
        pressed?.OnPointerUp();
        if (pressed == Hovered && !Input.PointerCancelled) pressed?.OnPointerClick();
    }
}
