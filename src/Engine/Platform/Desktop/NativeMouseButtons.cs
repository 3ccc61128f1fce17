using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Platform.Desktop;

/// <summary>
/// Every mouse button change the window system reports, in order. The window library keeps only the buttons'
/// state at the end of each event poll, so a press and its release that arrive in the same poll (a quick click,
/// a touchpad's tap) leave no trace there; here a listener sits in front of the library's own and queues each
/// change before passing it on. Where the hook cannot be found (see <see cref="WindowLibrarySymbols"/>)
/// `TryInstall` says no and the input falls back to the library's state.
/// </summary>
internal static unsafe class NativeMouseButtons
{
    private static readonly Queue<(int button, bool down)> Pending = new();
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _next;
    private static bool _installed;

    public static bool TryInstall(IntPtr window)
    {
        if (_installed) return true;
        if (window == IntPtr.Zero || !WindowLibrarySymbols.TryFind("glfwSetMouseButtonCallback", out var setter)) return false;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setter;
        _next = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)set(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
        _installed = true;
        return true;
    }

    /// <summary>The changes queued since the last call, oldest first.</summary>
    public static List<(int button, bool down)> Drain()
    {
        var list = Pending.ToList();
        Pending.Clear();
        return list;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        Pending.Enqueue((button, action != 0));
        if (_next != null) _next(window, button, action, mods);
    }
}
