using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velto.Desktop;

/// <summary>Notices when another program destroys the game's window on X11, so that the game quits as on a close.</summary>
/// <remarks>
/// X tells of a destroyed window only as errors on the requests that still name it (drawing, the pointer), and the
/// handler that SDL leaves in place ends the process on the first one: nothing would be saved. So errors that name the
/// window are taken as its loss and every other error is passed on, to end the process as before.
/// </remarks>
internal static unsafe partial class X11WindowLoss
{
    private static nuint watched;
    private static nuint lost;
    private static delegate* unmanaged<nint, XErrorEvent*, int> passOn;

    /// <summary>Starts watching a window, and gives its X id; 0 where the window is not on X11.</summary>
    public static nuint Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return 0;
        watched = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (passOn == null) passOn = XSetErrorHandler(&OnError);
        return watched;
    }

    /// <summary>Whether X has said that the window of this id no longer exists.</summary>
    public static bool IsLost(nuint window) => window != 0 && window == lost;

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        // The handler may make no request of X, so the loss is only noted; the main loop sees it after its frame.
        if (watched != 0 && error->ResourceId == watched) lost = watched;
        else if (passOn != null) return passOn(display, error);
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
