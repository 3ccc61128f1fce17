namespace Game.Core.Audio;

/// <summary>
/// Where the game's clips live and the names of the robot-dinosaur mode's scene music (the level game's clips
/// are asked for by the names its scripts use).
/// </summary>
public static class ClipCatalog
{
    /// <summary>Every clip of the level game: effects, voices, ambient loops and the "bg..." music.</summary>
    public const string LevelFolder = "sound";
    /// <summary>The robot-dinosaur mode's effects, indexed by name by its sound manager.</summary>
    public const string ModeFolder = "Audio/SE";
    /// <summary>The robot-dinosaur mode's scene music (each scene's `bgm`).</summary>
    public const string ModeMusicFolder = "Audio/BGM";

    /// <summary>Scene music of the robot-dinosaur mode, by the screen that plays it.</summary>
    public static class ModeMusic
    {
        public const string Title = "BGM_Title";
        public const string Select = "BGM_Select";
        public const string Play = "BGM_Play";
        public const string AddParts = "BGM_AddParts";
        public const string BattleSelect = "BGM_BattleSelect";
        public const string Battle = "BGM_Battle";
        public const string MiniGame = "BGM_MiniGame";
        public const string Puzzle = "BGM_Puzzle";
    }

    /// <summary>Movement sounds a dinosaur's data may name (animal form, robot form), and skill sounds for animation events.</summary>
    public static class ModeEffects
    {
        public const string AnimalSteps = "SE_DINO_STEP";
        public const string RobotSteps = "SE_DINO_ROBOTSTEP";
        public const string Roar = "SE_DINO_ROAR";
        public const string Bite = "SE_DINO_BITE";
        public const string Transform = "SE_DINO_TRANS";
        public const string Laser = "SE_DINO_LASER";
    }
}
