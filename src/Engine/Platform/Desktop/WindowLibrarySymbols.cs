using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// Functions the loaded window library carries but does not export (its windowing layer is linked in privately),
/// found through its symbol table. Linux only; elsewhere nothing is found. The table is read once a process,
/// on a worker started before the window opens (it only needs the library file), so opening the window and
/// reading the megabytes of symbols overlap.
/// </summary>
internal static class WindowLibrarySymbols
{
    private const string Anchor = "InitWindow";

    /// <summary>The hooks the input installs; they are looked up together in one pass over the table.</summary>
    private static readonly string[] Hooks = { "glfwSetMouseButtonCallback", "glfwSetKeyCallback" };

    private static readonly Lazy<Task<Dictionary<string, IntPtr>>> Found = new(() => Task.Run(() => Lookup(Hooks)));

    /// <summary>Start reading the table now (before the window opens).</summary>
    public static void Preload() => _ = Found.Value;

    /// <summary>The address of the named function in this process, or false when it cannot be found.</summary>
    public static bool TryFind(string name, out IntPtr address)
    {
        var found = Hooks.Contains(name) ? Found.Value.GetAwaiter().GetResult() : Lookup(new[] { name });
        return found.TryGetValue(name, out address);
    }

    private static Dictionary<string, IntPtr> Lookup(string[] names)
    {
        var addresses = new Dictionary<string, IntPtr>();
        if (!OperatingSystem.IsLinux()) return addresses;
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var lib)) return addresses;
            var anchor = NativeLibrary.GetExport(lib, Anchor);
            if (LoadedPath(anchor) is not { } path) return addresses;
            var symbols = ElfSymbols.Find(path, names.Append(Anchor).ToArray());
            if (!symbols.TryGetValue(Anchor, out var anchorOffset)) return addresses;
            foreach (var name in names)
                if (symbols.TryGetValue(name, out var offset)) addresses[name] = anchor - (nint)anchorOffset + (nint)offset;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EntryPointNotFoundException or ArgumentException)
        {
            Log.Warn($"the window library's {string.Join(", ", names)} could not be looked up ({e.Message})");
        }
        return addresses;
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
