using System.Runtime.InteropServices;

namespace Engine.Platform.Desktop;

/// <summary>
/// The C heap the window's libraries allocate from (the software renderer keeps its textures and compiled shaders
/// there). glibc raises its threshold for giving big blocks their own mapping each time such a block is freed, so
/// after a few scenes' textures come and go, every texture lands in the main heap, which never shrinks. Held at
/// its first value, a freed texture goes back to the system. Only glibc has the knob; elsewhere nothing changes.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int BigBlockBytes = 128 * 1024;

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallOpt(int param, int value);

    public static void ReturnBigBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { MallOpt(MmapThreshold, BigBlockBytes); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
