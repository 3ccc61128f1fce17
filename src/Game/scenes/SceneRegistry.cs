using Engine;

namespace Game;

/// <summary>Registers every scene of the game with the engine.</summary>
public static class SceneRegistry
{
    public static void RegisterAll()
    {
        SceneManager.Register(SceneNames.Start, StartScene.Build);
        SceneManager.Register(SceneNames.MainMenu, TitleScene.Build);
        SceneManager.Register(SceneNames.Level0, Level0Scene.Build);
        SceneManager.Register(SceneNames.Level4, Level4Scene.Build);
        // Temporary: the level select stands in as the title screen until its own scene lands.
        SceneManager.Register(SceneNames.LevelMenu, TitleScene.Build);
    }
}
