using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Platform.Desktop;

/// <summary>
/// Every key press and release the window system reports, in order. The window library keeps only each key's
/// state at the end of an event poll, so a key that goes down and up within one poll (a quick tap, a key sent by
/// a tool) is never seen pressed there; here a listener sits in front of the library's own key listener and
/// queues each change before passing it on, so the library's keys keep working as before. Where the hook cannot
/// be found (see <see cref="WindowLibrarySymbols"/>) `TryInstall` says no and the input falls back to the
/// library's state.
/// </summary>
internal static unsafe class NativeKeys
{
    private const int Release = 0, Press = 1;

    private static readonly Queue<(int key, bool down)> Pending = new();
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void> _next;
    private static bool _installed;

    public static bool TryInstall(IntPtr window)
    {
        if (_installed) return true;
        if (window == IntPtr.Zero || !WindowLibrarySymbols.TryFind("glfwSetKeyCallback", out var setter)) return false;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setter;
        _next = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)set(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)&OnKey);
        _installed = true;
        return true;
    }

    /// <summary>The changes queued since the last call, oldest first; key codes are the library's.</summary>
    public static List<(int key, bool down)> Drain()
    {
        var list = Pending.ToList();
        Pending.Clear();
        return list;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnKey(IntPtr window, int key, int scancode, int action, int mods)
    {
        // A held key's auto-repeat is not a new press.
        if (action is Press or Release) Pending.Enqueue((key, action == Press));
        if (_next != null) _next(window, key, scancode, action, mods);
    }
}
