/*
 * Takes one SDL event at a time and passes it to InputState as a pointer move, button, key, text
 * or release. Positions are converted to the game's area on the way, and ButtonOf and KeyOf
 * translate SDL's codes. Events of other types, and buttons or keys without a translation, are
 * dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Velto.Desktop;

/// <summary>Translates the window's events into the engine's input.</summary>
internal static class InputEvents
{
    public static void Forward(SDL_Event next, InputState input, Area area, float pixelDensity)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // With a density of 2 and an area at X 100, Y 0, 800 high, the point (150, 100)
                // becomes (200, 600).
                input.MovePointer(InGame(next.motion.x, next.motion.y));
                break;
            // An unmapped button gives null, so the case does not match and the event is ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button.Button) is { } button:
                input.SetButton(next.button.down, InGame(next.button.x, next.button.y), button);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                // A held backspace goes on deleting.
                if (next.key.repeat && key == Key.Backspace) input.SetKey(key, false);
                input.SetKey(key, next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Text arrives apart from key presses; a null text is passed on as an empty one.
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // A release that happens while another window has the focus may not arrive here,
                // which could leave a key or button held.
                input.ReleaseAll();
                break;
        }

        // The window counts down from its top left, in units that may be several pixels each.
        Vector2 InGame(float x, float y) => new(x * pixelDensity - area.X, area.Y + area.Height - y * pixelDensity);
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Letters are mapped by their distance from A, so SDLK_C gives Key.A + 2; this needs the
    /// letters in Key to stay in unbroken alphabetical order. Both Enter keys share one Key, while
    /// only the left Control is mapped.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        _ => null,
    };
}
