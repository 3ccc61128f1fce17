namespace Engine.Tests.Rendering;

/// <summary>The window the engine's drawing is tested in, set in the font the assets folder ships.</summary>
public static class TestWindow
{
    public static readonly WindowStyle Style = new("window test", "fonts/PranksterKai-Regular.ttf", IconArt: "girl");
}
