namespace Velto.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, LeftControl, Left, Right, Up, Down,
}

/// <summary>The pointer and keys as one frame sees them. A window or a test driver feeds it events between frames.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> pending = new();
    private readonly Switches buttons = new();
    private readonly Switches keys = new();

    private enum Kind { Move, Button, Key, Text, Cancel }

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The press ended because the window lost focus: it is released, but it is no click and no swipe.</summary>
    public bool PointerCancelled { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    public bool ButtonDown(MouseButton button) => Switches.Has(buttons.Down, (int)button);
    public bool ButtonHeld(MouseButton button) => Switches.Has(buttons.Held, (int)button);
    public bool ButtonUp(MouseButton button) => Switches.Has(buttons.Up, (int)button);
    public bool KeyDown(Key key) => Switches.Has(keys.Down, (int)key);
    public bool KeyHeld(Key key) => Switches.Has(keys.Held | keys.Down, (int)key);

    public void MovePointer(Vector2 position) => pending.Enqueue(new(Kind.Move, position));

    public void SetButton(bool pressed, Vector2 position, MouseButton button = MouseButton.Left) =>
        pending.Enqueue(new(Kind.Button, position, (int)button, pressed));

    public void SetKey(Key key, bool pressed) => pending.Enqueue(new(Kind.Key, default, (int)key, pressed));

    public void Type(string text) => pending.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of everything, for when the window loses focus.</summary>
    public void ReleaseAll() => pending.Enqueue(new(Kind.Cancel));

    // A frame takes events only up to one press or release, and so reports it at the place where it happened.
    // A click or flick faster than a frame is thereby spread over two frames instead of being lost.
    internal void BeginFrame()
    {
        buttons.Down = buttons.Up = keys.Down = keys.Up = 0;
        PointerCancelled = false;
        TypedText = "";
        while ((buttons.Down | buttons.Up) == 0 && pending.TryDequeue(out var next)) Apply(next);
    }

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                PointerPosition = next.Position;
                break;
            case Kind.Button:
                PointerPosition = next.Position;
                buttons.Set(next.Code, next.Pressed);
                break;
            case Kind.Key:
                keys.Set(next.Code, next.Pressed);
                break;
            case Kind.Text:
                TypedText += next.Text;
                break;
            case Kind.Cancel:
                PointerCancelled = buttons.Held != 0;
                buttons.Up = buttons.Held;
                buttons.Held = keys.Held = 0;
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Position = default, int Code = 0, bool Pressed = false, string Text = "");

    private sealed class Switches
    {
        public ulong Down { get; set; }
        public ulong Held { get; set; }
        public ulong Up { get; set; }

        public static bool Has(ulong bits, int code) => (bits >> code & 1) != 0;

        public void Set(int code, bool pressed)
        {
            if (pressed == Has(Held, code)) return;
            Held ^= 1UL << code;
            if (pressed) Down |= 1UL << code;
            else Up |= 1UL << code;
        }
    }
}
