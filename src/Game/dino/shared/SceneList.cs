namespace Game.Dino.Shared;

/// <summary>The mode's scenes by number; a member's name is the scene's name.</summary>
public enum SceneList
{
    LoadingScene = 0,
    TitleScene = 1,
    SelectScene = 2,
    CombineScene = 3,
    PlayScene = 4,
    BattleFieldLoadScene = 5,
    StorySelectScene = 6,
    MiniGameSelectScene = 7,
    MiniGameScene1 = 8,
    NewStoryScene = 9,
}
