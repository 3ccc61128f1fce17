/*
 * Makes the desktop IPlatform, with the NativeHeap call always ahead of the constructor.
 */
using Engine.Platform.Desktop;

namespace Engine.Platform;

internal static class PlatformFactory
{
    /// <summary>
    /// The caller owns the returned platform and must dispose it.
    /// </summary>
    public static IPlatform OpenWindow(WindowStyle style, WindowPlacement? placement = null, bool retain = true)
    {
        // Before the window's libraries allocate anything.
        NativeHeap.ReturnBigBlocks();
        return new RaylibPlatform(style, placement, retain);
    }
}
