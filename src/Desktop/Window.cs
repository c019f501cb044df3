using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Velto.Engine.Texture;

namespace Velto.Desktop;

/// <summary>A reason why the game cannot be shown, in one sentence for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>The game's window and its OpenGL context. A window wider than 9:16 shows the game between side bars.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Velto Agent";

    private const float WidestAspect = 9f / 16;
    private const float NarrowestAspect = 9f / 21;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly nuint x11Window;
    private bool closeRequested;

    /// <param name="size">Without one it is 540 by 960, or less on a small screen.</param>
    /// <param name="hidden">For tools that only capture pictures.</param>
    public Window(WindowSize? size = null, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // With no display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException("There is no display to open the game's window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? FittingSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null) throw new WindowException("The game needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, WindowSize.Least, WindowSize.Least);
        SDL_StartTextInput(window);
        x11Window = X11WindowLoss.Watch(window);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new GlRenderer(gl);
    }

    public GlRenderer Renderer { get; }
    public bool CloseRequested => closeRequested || X11WindowLoss.IsLost(x11Window);
    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private Area GameArea
    {
        get
        {
            int windowWidth, windowHeight;
            SDL_GetWindowSizeInPixels(window, &windowWidth, &windowHeight);
            var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Ceiling(windowHeight * WidestAspect)));
            var height = Math.Max(1, Math.Min(windowHeight, (int)(windowWidth / NarrowestAspect)));
            return new Area(0, (windowWidth - width + 1) / 2, (windowHeight - height + 1) / 2, width, height);
        }
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public static void WaitForMonitor(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Hands a game the window's size, and all that has happened to the window since the last call.</summary>
    public void Poll(Game game)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) closeRequested = true;
            else InputEvents.Forward(next, game.Input, GameArea, SDL_GetWindowPixelDensity(window));
        }
        (_, _, _, game.Display.Width, game.Display.Height) = GameArea;
    }

    /// <summary>Draws the next frame, or a black one without a game. <see cref="Present"/> shows it.</summary>
    public void Draw(Game? game)
    {
        if (game == null) Renderer.Clear(GameArea, Color.Black);
        else Renderer.Draw(game, GameArea);
    }

    /// <summary>The frame that has been drawn and not yet presented.</summary>
    public Texture ReadFrame() => Renderer.Read(GameArea);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Waits until the driver has done all that it was asked to.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static WindowSize FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = WindowSize.Reference.Height * MathF.Max(1, SDL_GetDisplayContentScale(display));

        // Some of the screen is left for the title bar.
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable)) height = MathF.Min(height, usable.h * 0.94f);
        return new((int)MathF.Round(height * WidestAspect), (int)height);
    }
}
