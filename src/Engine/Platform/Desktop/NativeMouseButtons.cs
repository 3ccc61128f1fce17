using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// Every mouse button change the window system reports, in order. The window library keeps only the buttons'
/// state at the end of each event poll, so a press and its release that arrive in the same poll (a quick click,
/// a touchpad's tap) leave no trace there; here a listener sits in front of the library's own and queues each
/// change before passing it on. Linux only (the hook is found in the library's symbol table); elsewhere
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
        if (!OperatingSystem.IsLinux() || window == IntPtr.Zero) return false;
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var lib)) return false;
            var anchor = NativeLibrary.GetExport(lib, "InitWindow");
            if (LoadedPath(anchor) is not { } path) return false;
            var symbols = ElfSymbols.Find(path, new[] { "InitWindow", "glfwSetMouseButtonCallback" });
            if (!symbols.TryGetValue("InitWindow", out var anchorOffset) ||
                !symbols.TryGetValue("glfwSetMouseButtonCallback", out var setOffset)) return false;
            var set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)(anchor - (nint)anchorOffset + (nint)setOffset);
            _next = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)set(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
            _installed = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EntryPointNotFoundException or ArgumentException)
        {
            Log.Warn($"quick clicks may be missed: the mouse listener could not be installed ({e.Message})");
            return false;
        }
    }

    /// <summary>The changes queued since the last call, oldest first.</summary>
    public static List<(int button, bool down)> Drain()
    {
        var list = new List<(int, bool)>(Pending.Count);
        while (Pending.Count > 0) list.Add(Pending.Dequeue());
        return list;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        Pending.Enqueue((button, action != 0));
        if (_next != null) _next(window, button, action, mods);
    }

    /// <summary>The file the loaded library at `address` came from, read from this process's memory map.</summary>
    private static string? LoadedPath(IntPtr address)
    {
        var a = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var dash = line.IndexOf('-');
            var space = line.IndexOf(' ');
            if (dash < 0 || space < dash) continue;
            var from = Convert.ToUInt64(line[..dash], 16);
            var to = Convert.ToUInt64(line[(dash + 1)..space], 16);
            var slash = line.IndexOf('/');
            if (a >= from && a < to && slash > 0) return line[slash..];
        }
        return null;
    }
}
