namespace Engine.Platform;

internal static class PlatformFactory
{
    public static IPlatform OpenWindow(WindowStyle style, WindowPlacement? placement = null, bool retain = true) =>
        new RaylibPlatform(style, placement, retain);
}
