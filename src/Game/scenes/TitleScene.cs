using Engine;

namespace Game;

/// <summary>A simple title screen, standing in until the start menu is built.</summary>
public static class TitleScene
{
    public static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera>().BackgroundColor = Color.FromHex("#ffd9e3");
    }
}
