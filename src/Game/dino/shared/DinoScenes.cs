namespace Game.Dino.Shared;

/// <summary>The names the robot-dinosaur mode's scenes are loaded by.</summary>
public static class DinoScenes
{
    public const string Title = "TitleScene";
    public const string Loading = "LoadingScene";
    public const string Select = "SelectScene";
    public const string CombineSelect = "CombineSelectScene";
    public const string Combine = "CombineScene";
    public const string Play = "PlayScene";
    public const string Story = "StoryScene";
    /// <summary>Scenes the play scene's buttons lead to that other parts of the mode build.</summary>
    public const string Battle = "NewBattleScene";
    public const string Animation = "AnimationScene";
    public const string MiniGame = "MiniGameScene";
    public const string Puzzle = "PuzzleScene";
    public const string MiniGameSelect = "MiniGameSelectScene";
}
