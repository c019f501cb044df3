namespace Velto.Engine;

/// <summary>The current game's input. The pointer is the left mouse button: the player's finger.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool PointerDown => State.ButtonDown(MouseButton.Left);
    public static bool PointerHeld => State.ButtonHeld(MouseButton.Left);
    public static bool PointerUp => State.ButtonUp(MouseButton.Left);

    /// <inheritdoc cref="InputState.PointerCancelled"/>
    public static bool PointerCancelled => State.PointerCancelled;

    public static InputState State => Game.Current.Input;

    public static bool KeyDown(Key key) => State.KeyDown(key);

    public static bool KeyHeld(Key key) => State.KeyHeld(key);
}
