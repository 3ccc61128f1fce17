using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>Telling a plain file from a pipe or device where a stored file should be (reading a pipe waits for ever).</summary>
public static partial class PlainFile
{
    /// <summary>
    /// True when `path` is something other than a plain file that a read would hang on (a named pipe). Opened
    /// without waiting, a pipe shows itself by not being seekable; anything that cannot be opened is left to
    /// the ordinary read, which says why.
    /// </summary>
    public static bool IsSpecial(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path)) return false;
        // O_RDONLY | O_NONBLOCK: the open of a pipe with no writer returns at once instead of waiting for one.
        var flags = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
        int fd;
        try { fd = Open(path, flags); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
        if (fd < 0) return false;
        using var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            RandomAccess.GetLength(handle);
            return false;
        }
        catch (NotSupportedException) { return true; }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
