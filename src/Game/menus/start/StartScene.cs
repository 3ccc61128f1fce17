using Engine.Rendering;

namespace Game.Menus.Start;

/// <summary>The start-up scene: a camera and the splash that moves on to the main menu.</summary>
public static class StartScene
{
    public static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera>().BackgroundColor = Color.FromHex("#fbe9d0");
        new GameObject("StartSplash").AddComponent<StartSplash>();
    }
}
