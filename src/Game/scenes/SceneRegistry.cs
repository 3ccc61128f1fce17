/*
 * Pairs scene names with the Build methods that fill them, so that code such as GirlSheet can load
 * a scene by name alone. RegisterAll only hands the methods over as delegates; no scene is built
 * while it runs. It covers the menus, levels, developer pages and skeleton viewer itself, then
 * passes on to DinoSceneRegistry for the rest.
 */
using Engine.Scenes;
using Game.Dino.Scenes;
using Game.Levels;
using Game.Menus.Cutscenes;
using Game.Menus.LevelSelect;
using Game.Menus.Start;

namespace Game.Scenes;

/// <summary>Registers every scene of the game with the engine.</summary>
public static class SceneRegistry
{
    public static void RegisterAll()
    {
        SceneManager.Register(SceneNames.Start, StartScene.Build);
        SceneManager.Register(SceneNames.MainMenu, MainMenuScene.Build);
        SceneManager.Register(SceneNames.StartCutScene, StartCutScene.Build);
        SceneManager.Register(SceneNames.LevelMenu, LevelMenuScene.Build);
        SceneManager.Register(SceneNames.Level0, Level0Scene.Build);
        // These two take their names from GirlSheet's own constants. The first scene starts the
        // visit, and GirlSheet loads the second by name once its queue is empty, so both entries
        // are needed.
        SceneManager.Register(Dev.GirlSheet.SceneName, Dev.GirlSheet.Build);
        SceneManager.Register(Dev.GirlSheet.PageScene, Dev.GirlSheet.BuildPage);
        // GirlSheet asks for "level" + k for k from 1 to GameData.totalLevel, so raising that
        // count calls for a matching entry here.
        SceneManager.Register(SceneNames.Level1, Level1Scene.Build);
        SceneManager.Register(SceneNames.Level2, Level2Scene.Build);
        SceneManager.Register(SceneNames.Level3, Level3Scene.Build);
        SceneManager.Register(SceneNames.Level4, Level4Scene.Build);
        SceneManager.Register(SceneNames.Level5, Level5Scene.Build);
        SceneManager.Register(SceneNames.Level6, Level6Scene.Build);
        SceneManager.Register(SceneNames.Level7, Level7Scene.Build);
        SceneManager.Register(SceneNames.Level8, Level8Scene.Build);
        SceneManager.Register(SceneNames.Level9, Level9Scene.Build);
        // From here the entries do not run in numeric order; each still pairs a level's name with
        // the Build of the same number.
        SceneManager.Register(SceneNames.Level14, Level14Scene.Build);
        SceneManager.Register(SceneNames.Level15, Level15Scene.Build);
        SceneManager.Register(SceneNames.Level10, Level10Scene.Build);
        SceneManager.Register(SceneNames.Level20, Level20Scene.Build);
        SceneManager.Register(SceneNames.Level11, Level11Scene.Build);
        SceneManager.Register(SceneNames.Level12, Level12Scene.Build);
        SceneManager.Register(SceneNames.Level18, Level18Scene.Build);
        SceneManager.Register(SceneNames.Level19, Level19Scene.Build);
        SceneManager.Register(SceneNames.Level16, Level16Scene.Build);
        SceneManager.Register(SceneNames.Level13, Level13Scene.Build);
        SceneManager.Register(SceneNames.Level17, Level17Scene.Build);
        SceneManager.Register(SceneNames.SkeletonViewer, SkeletonViewerScene.Build);
        DinoSceneRegistry.RegisterAll();
    }
}
