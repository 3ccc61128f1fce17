using Engine;

namespace Game;

/// <summary>Registers every scene of the game with the engine.</summary>
public static class SceneRegistry
{
    public static void RegisterAll()
    {
        SceneManager.Register(SceneNames.Start, StartScene.Build);
        SceneManager.Register(SceneNames.MainMenu, TitleScene.Build);
    }
}
