using Engine;
using Game.Services.HouseAds;

namespace Game.Dino.Scenes;

/// <summary>Registers the dinosaur mode's scenes.</summary>
public static class DinoSceneRegistry
{
    public static void RegisterAll()
    {
        AdWording.ModeWording = ModeAdWording.WhileInMode;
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
