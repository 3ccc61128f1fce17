using System.Runtime.InteropServices;

namespace Engine.Platform.Desktop;

/// <summary>
/// Showing part of the back buffer without a swap, where the window system offers it (GLX's copy-sub-buffer, as
/// Mesa's drivers have): the rectangles are copied to the front and the rest of the window keeps what it shows.
/// Unlike a swap this leaves the back buffer as it was, so no driver's idea of it after a swap matters. Where the
/// window is not on GLX (other systems, EGL) there is none, and frames are swapped whole.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const int GlxScreen = 0x800C;

    private readonly IntPtr _display, _drawable;
    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> _copy;

    private SubBufferCopy(IntPtr display, IntPtr drawable, IntPtr copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)copy;
    }

    /// <summary>The copy for the window current on this thread, or null when its window system has none.</summary>
    public static SubBufferCopy? ForCurrentWindow()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return null;
            var screen = 0;
            glXQueryContext(display, glXGetCurrentContext(), GlxScreen, out screen);
            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, screen)) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return null;
            var copy = glXGetProcAddressARB("glXCopySubBufferMESA");
            return copy == IntPtr.Zero ? null : new SubBufferCopy(display, drawable, copy);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    /// <summary>Show a rectangle of the back buffer, in the framebuffer's bottom-up pixels.</summary>
    public void Show(int x, int y, int width, int height) => _copy(_display, _drawable, x, y, width, height);

    [DllImport("libGL.so.1")] private static extern IntPtr glXGetCurrentDisplay();
    [DllImport("libGL.so.1")] private static extern IntPtr glXGetCurrentDrawable();
    [DllImport("libGL.so.1")] private static extern IntPtr glXGetCurrentContext();
    [DllImport("libGL.so.1")] private static extern int glXQueryContext(IntPtr display, IntPtr context, int attribute, out int value);
    [DllImport("libGL.so.1")] private static extern IntPtr glXQueryExtensionsString(IntPtr display, int screen);
    [DllImport("libGL.so.1", CharSet = CharSet.Ansi)] private static extern IntPtr glXGetProcAddressARB(string name);
}
