using System.Runtime.InteropServices;

namespace Velto.Tests;

/// <summary>Does to a program's window on X what another program can: press its keys, or destroy it.</summary>
public sealed partial class XDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    // Windows come and go while the tree is searched; an error about one that went must not end the tests.
    private static readonly ErrorHandler Ignore = (_, _) => 0;

    private readonly nint display;
    private readonly nint before;

    private XDisplay(nint display)
    {
        this.display = display;
        before = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(Ignore));
    }

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>Whether this process can reach an X server.</summary>
    public static bool IsThere => OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static XDisplay Open()
    {
        var display = XOpenDisplay(0);
        return display != 0 ? new XDisplay(display) : throw new InvalidOperationException("The X server cannot be reached.");
    }

    /// <summary>The windows that the process of this id has put up.</summary>
    public List<nint> WindowsOf(int process)
    {
        var owned = new List<nint>();
        Collect(XDefaultRootWindow(display), XInternAtom(display, "_NET_WM_PID", true), process, owned);
        return owned;
    }

    /// <summary>Holds down keys, named as X names them, one after another, and lets them go in the reverse order.</summary>
    public void PressKeys(nint window, params string[] keys)
    {
        const uint KeyPress = 2, KeyRelease = 3, ControlMask = 4;
        var state = 0u;
        foreach (var key in keys) Send(KeyPress, key);
        foreach (var key in keys.Reverse()) Send(KeyRelease, key);

        void Send(uint type, string key)
        {
            var keyEvent = new XKeyEvent
            {
                Type = (int)type,
                Display = display,
                Window = window,
                Root = XDefaultRootWindow(display),
                State = state,
                SameScreen = 1,
                KeyCode = XKeysymToKeycode(display, XStringToKeysym(key)),
            };
            XSendEvent(display, window, false, type == KeyPress ? 1 : 2, ref keyEvent);
            XSync(display, false);
            if (key.StartsWith("Control")) state = type == KeyPress ? ControlMask : 0;

            // A game reads the keys once a frame, and a key held together with another must be seen held.
            Thread.Sleep(50);
        }
    }

    public void Destroy(nint window)
    {
        XDestroyWindow(display, window);
        XSync(display, false);
    }

    public void Dispose()
    {
        XCloseDisplay(display);
        XSetErrorHandler(before);
    }

    // A window manager puts each program's window inside a frame of its own, so the whole tree is searched.
    private void Collect(nint window, nint pidAtom, int process, List<nint> owned)
    {
        if (pidAtom != 0 && PidOf(window, pidAtom) == process)
        {
            owned.Add(window);
            return;
        }
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0) return;
        try
        {
            for (var index = 0; index < count; index++) Collect(Marshal.ReadIntPtr(children, index * nint.Size), pidAtom, process, owned);
        }
        finally
        {
            if (children != 0) XFree(children);
        }
    }

    private long PidOf(nint window, nint pidAtom)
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

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XStringToKeysym(string name);

    [LibraryImport(X11)]
    private static partial byte XKeysymToKeycode(nint display, nint keysym);

    [LibraryImport(X11)]
    private static partial int XSendEvent(
        nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask, ref XKeyEvent keyEvent);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    // X reads a whole event, whatever its kind: 24 longs.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XKeyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint Root;
        public nint Subwindow;
        public nuint Time;
        public int X, Y, XRoot, YRoot;
        public uint State;
        public uint KeyCode;
        public int SameScreen;
    }
}
