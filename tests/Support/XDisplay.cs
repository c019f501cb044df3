using System.Runtime.InteropServices;

namespace Velto.Tests;

/// <summary>Does to a program's window on X what another program can: here, destroy it.</summary>
public static partial class XDisplay
{
    private const string X11 = "libX11.so.6";

    // Windows come and go while the tree is searched; an error about one that went must not end the tests.
    private static readonly ErrorHandler Ignore = (_, _) => 0;

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>Whether this process can reach an X server.</summary>
    public static bool IsThere => OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Destroys the windows that the process of this id has put up; false when it has none yet.</summary>
    public static bool DestroyWindowsOf(int process)
    {
        var display = XOpenDisplay(0);
        if (display == 0) return false;
        var before = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(Ignore));
        try
        {
            var owned = new List<nint>();
            Collect(display, XDefaultRootWindow(display), XInternAtom(display, "_NET_WM_PID", true), process, owned);
            foreach (var window in owned) XDestroyWindow(display, window);
            XSync(display, false);
            return owned.Count > 0;
        }
        finally
        {
            XCloseDisplay(display);
            XSetErrorHandler(before);
        }
    }

    // A window manager puts each program's window inside a frame of its own, so the whole tree is searched.
    private static void Collect(nint display, nint window, nint pidAtom, int process, List<nint> owned)
    {
        if (pidAtom != 0 && PidOf(display, window, pidAtom) == process)
        {
            owned.Add(window);
            return;
        }
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0) return;
        try
        {
            for (var index = 0; index < count; index++) Collect(display, Marshal.ReadIntPtr(children, index * nint.Size), pidAtom, process, owned);
        }
        finally
        {
            if (children != 0) XFree(children);
        }
    }

    private static long PidOf(nint display, nint window, nint pidAtom)
    {
        const nint Cardinal = 6;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, false, Cardinal, out _, out _, out var items, out _, out var value) != 0) return -1;
        try
        {
            // A 32-bit property comes back as C longs.
            return items == 1 && value != 0 ? Marshal.ReadIntPtr(value) : -1;
        }
        finally
        {
            if (value != 0) XFree(value);
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, [MarshalAs(UnmanagedType.Bool)] bool delete, nint type,
        out nint actualType, out int actualFormat, out nint items, out nint bytesAfter, out nint value);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);
}
