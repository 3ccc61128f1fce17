using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// Functions the loaded window library carries but does not export (its windowing layer is linked in privately),
/// found through its symbol table. Linux only; elsewhere nothing is found.
/// </summary>
internal static class WindowLibrarySymbols
{
    private const string Anchor = "InitWindow";

    /// <summary>The address of the named function in this process, or false when it cannot be found.</summary>
    public static bool TryFind(string name, out IntPtr address)
    {
        address = IntPtr.Zero;
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var lib)) return false;
            var anchor = NativeLibrary.GetExport(lib, Anchor);
            if (LoadedPath(anchor) is not { } path) return false;
            var symbols = ElfSymbols.Find(path, new[] { Anchor, name });
            if (!symbols.TryGetValue(Anchor, out var anchorOffset) || !symbols.TryGetValue(name, out var offset)) return false;
            address = anchor - (nint)anchorOffset + (nint)offset;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EntryPointNotFoundException or ArgumentException)
        {
            Log.Warn($"the window library's {name} could not be looked up ({e.Message})");
            return false;
        }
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
