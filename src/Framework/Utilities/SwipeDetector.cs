namespace Velto.Framework;

public enum SwipeDirection { None, Left, Right, Down, Up }

/// <summary>A drag passed the threshold. One object serves every swipe, so a listener must not keep it.</summary>
public sealed class SwipeEvent : Message
{
    public Vector2 Swipe { get; set; }
    public float X => Swipe.X;
    public float Y => Swipe.Y;

    public SwipeDirection Direction =>
        MathF.Abs(X) > MathF.Abs(Y) ? (X > 0 ? SwipeDirection.Right : SwipeDirection.Left)
        : Y > 0 ? SwipeDirection.Up
        : Y < 0 ? SwipeDirection.Down
        : SwipeDirection.None;
}

/// <summary>Reports at most one swipe for each press, while the pointer is still held.</summary>
public sealed class SwipeDetector : Singleton<SwipeDetector>
{
    public required float SwipeThreshold { get; init; }

    private readonly SwipeEvent swipeEvent = new();
    private Vector2 downPosition;
    private bool down;
    private bool activated = true;

    public void Activate() => activated = true;

    public void Deactivate() => activated = false;

    protected override void Update()
    {
        if (!activated) return;
        if (Input.PointerDown) (downPosition, down) = (Input.PointerPosition, true);
        var difference = Input.PointerPosition - downPosition;
        if (!down || !Input.PointerHeld || difference.Length() <= SwipeThreshold) return;
        down = false;
        swipeEvent.Swipe = difference.Normalized();
        Msg.QueueMsg(swipeEvent);
    }
}
