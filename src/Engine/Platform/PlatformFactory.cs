namespace Engine.Platform;

internal static class PlatformFactory
{
    public static IPlatform OpenWindow(WindowStyle style) => new RaylibPlatform(style);
}
