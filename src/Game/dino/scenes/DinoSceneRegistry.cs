/*
 * Ties each scene name of the mode to the method that builds it, so SceneManager can make the
 * scene when it is loaded by name. RegisterAll has to run before the first such load, and a new
 * scene of the mode needs its own line here.
 */
using Engine.Scenes;
using Game.Dino.Battle;
using Game.Dino.Combine;
using Game.Dino.Loading;
using Game.Dino.Localization;
using Game.Dino.MiniGame;
using Game.Dino.Play;
using Game.Dino.Puzzle;
using Game.Dino.Select;
using Game.Dino.Shared;
using Game.Dino.Story;
using Game.Dino.StoryAnimation;
using Game.Dino.Title;
using Game.Services.HouseAds;

namespace Game.Dino.Scenes;

/// <summary>Registers the dinosaur mode's scenes.</summary>
public static class DinoSceneRegistry
{
    public static void RegisterAll()
    {
        // Set along with the registrations rather than in a scene's Build, so it is in place
        // before a scene of the mode is built.
        AdWording.ModeWording = ModeAdWording.WhileInMode;
        // Build is passed as a delegate, not called, so registering creates no objects.
        SceneManager.Register(DinoScenes.Title, TitleScene.Build);
        SceneManager.Register(DinoScenes.Loading, LoadingScene.Build);
        SceneManager.Register(DinoScenes.Select, SelectScene.Build);
        SceneManager.Register(DinoScenes.CombineSelect, CombineSelectScene.Build);
        SceneManager.Register(DinoScenes.Combine, CombineScene.Build);
        SceneManager.Register(DinoScenes.Play, PlayScene.Build);
        SceneManager.Register(DinoScenes.Story, StoryScene.Build);
        SceneManager.Register(DinoScenes.Battle, NewBattleScene.Build);
        SceneManager.Register(DinoScenes.Animation, AnimationScene.Build);
        SceneManager.Register(DinoScenes.MiniGame, MiniGameScene.Build);
        SceneManager.Register(DinoScenes.MiniGameSelect, MiniGameSelectScene.Build);
        SceneManager.Register(DinoScenes.Puzzle, PuzzleScene.Build);
    }
}
