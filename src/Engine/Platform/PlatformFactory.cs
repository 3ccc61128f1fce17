namespace Engine;

internal static class PlatformFactory
{
    public static IPlatform OpenWindow(string title) => new RaylibPlatform(title);
}
