namespace Engine.Platform;

internal static class PlatformFactory
{
    public static IPlatform OpenWindow(WindowStyle style, WindowPlacement? placement = null) => new RaylibPlatform(style, placement);
}
