using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Audio.Output;

/// <summary>
/// Keeps the ALSA library's own error lines off the console. On a machine without a sound card, opening the device
/// makes it print some forty lines (every PCM it tried and why each failed) before raylib gives up; the game says
/// the one line that matters itself ("no sound device; playing silently").
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool _silenced;

    /// <summary>Route ALSA's messages to a handler that drops them; nothing happens where there is no ALSA.</summary>
    public static void Silence()
    {
        if (_silenced || !OperatingSystem.IsLinux()) return;
        _silenced = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Drop);
    }

    // The library's handler is variadic; the format's arguments that follow are simply not read.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format) { }
}
