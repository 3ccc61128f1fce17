using Engine.Rendering;
using Color = Engine.Core.Color;

namespace Engine.Platform.Desktop;

/// <summary>The first frame the window shows, while the game loads its first scene: the title on the warm backdrop.</summary>
internal static class Splash
{
    public static void Show(RaylibPlatform platform, string title)
    {
        platform.BeginWindowFrame();
        var backend = platform.Backend;
        backend.Clear(Color.FromHex("#fbe9d0"));
        var size = 72f;
        var m = backend.MeasureText(title, size);
        backend.Text(title, Screen.Center - m / 2, size, Color.FromHex("#8c5a3c"));
        platform.EndFrame();
    }
}
