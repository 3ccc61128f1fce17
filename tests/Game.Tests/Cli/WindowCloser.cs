using System.Runtime.InteropServices;

namespace Game.Tests.Cli;

/// <summary>
/// Presses a window's close box the way a window manager passes it on: a WM_DELETE_WINDOW message sent to the
/// top-level window with the title asked for, on the display of this process or a display named (X11 only), or to a
/// window named by its id. It also moves the
/// keyboard focus away from that window and back.
/// </summary>
internal static class WindowCloser
{
    private const string X11 = "libX11.so.6";

    /// <summary>Waits up to `wait` for the window to appear, lets it run for `after`, then asks it to close; false if it never appeared.</summary>
    public static bool Close(string title, TimeSpan wait, TimeSpan after, string? displayName = null) => OnDisplay(display =>
    {
        if (Await(display, title, wait) is not { } window) return false;
        Thread.Sleep(after);
        return AskToClose(display, window);
    }, displayName);

    /// <summary>Asks the window with this X id, on the display of that name (":3"), to close; false when there is no such display.</summary>
    public static bool Close(string displayName, long window) => OnDisplay(display => AskToClose(display, (IntPtr)window), displayName);

    private static bool AskToClose(IntPtr display, IntPtr window)
    {
        var e = new ClientMessage
        {
            Type = 33, // ClientMessage
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
            Format = 32,
            Data0 = XInternAtom(display, "WM_DELETE_WINDOW", false),
        };
        XSendEvent(display, window, false, IntPtr.Zero, ref e);
        XFlush(display);
        return true;
    }

    /// <summary>
    /// Takes the keyboard focus away from the window with `title` (to the screen's root, as a click on another
    /// program would) or gives it back; false if there is no such window.
    /// </summary>
    public static bool Focus(string title, bool toWindow, string? displayName = null) => OnDisplay(display =>
    {
        if (Find(display, title) is not { } window) return false;
        XSetInputFocus(display, toWindow ? window : XDefaultRootWindow(display), 0 /* RevertToNone */, IntPtr.Zero /* CurrentTime */);
        XFlush(display);
        return true;
    }, displayName);

    /// <summary>Waits up to `wait` for the window with `title` to appear; false if it never does.</summary>
    public static bool WaitFor(string title, TimeSpan wait, string? displayName = null) =>
        OnDisplay(display => Await(display, title, wait) != null, displayName);

    /// <summary>`act` on a connection of its own to this process's display (or the named one); false when there is no display.</summary>
    private static bool OnDisplay(Func<IntPtr, bool> act, string? name = null)
    {
        var display = name == null ? XOpenDisplay(IntPtr.Zero) : XOpenNamedDisplay(name);
        if (display == IntPtr.Zero) return false;
        try { return act(display); }
        finally { XCloseDisplay(display); }
    }

    private static IntPtr? Await(IntPtr display, string title, TimeSpan wait)
    {
        for (var until = DateTime.UtcNow + wait; DateTime.UtcNow < until; Thread.Sleep(100))
            if (Find(display, title) is { } window) return window;
        return null;
    }

    private static IntPtr? Find(IntPtr display, string title)
    {
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var w = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (XFetchName(display, w, out var name) == 0 || name == IntPtr.Zero) continue;
                var text = Marshal.PtrToStringUTF8(name);
                XFree(name);
                if (text == title) return w;
            }
            return null;
        }
        finally { if (children != IntPtr.Zero) XFree(children); }
    }

    /// <summary>XClientMessageEvent as laid out on 64-bit systems, padded to the size of any X event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(16)] public int SendEvent;
        [FieldOffset(24)] public IntPtr Display;
        [FieldOffset(32)] public IntPtr Window;
        [FieldOffset(40)] public IntPtr MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public IntPtr Data0;
    }

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11, EntryPoint = "XOpenDisplay")] private static extern IntPtr XOpenNamedDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);
    [DllImport(X11)] private static extern int XFetchName(IntPtr display, IntPtr window, out IntPtr name);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(X11)] private static extern IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);
    [DllImport(X11)] private static extern int XSendEvent(IntPtr display, IntPtr window, [MarshalAs(UnmanagedType.Bool)] bool propagate, IntPtr mask, ref ClientMessage e);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern int XSetInputFocus(IntPtr display, IntPtr window, int revertTo, IntPtr time);
}
