namespace Game.Dino.Data;

/// <summary>
/// One dinosaur of the robot-dinosaur mode as the scenes read it: which skeleton to show, which background tiles
/// its play scene is built from, how fast and how loud it moves in battle, and how large it stands.
/// Authored as a readable file per dinosaur and loaded by <see cref="DinoResources"/> as "Dino/" + name.
/// </summary>
public sealed record DinoBase
{
    /// <summary>The record's own name, the same as its file's ("dino46").</summary>
    public string dinoName { get; init; } = "";
    /// <summary>Name of the skeleton data (assets/skeletons/&lt;name&gt;.json) with the animal and robot skins.</summary>
    public string dinoSkeletonData { get; init; } = "";
    /// <summary>Art names of the two alternative background tiles of the play scene.</summary>
    public string bg1 { get; init; } = "";
    public string bg2 { get; init; } = "";
    /// <summary>The robot form is a vehicle (it drives off with an engine sound after a camera move).</summary>
    public bool isCar { get; init; }
    /// <summary>Movement speed in battle, animal form; below 0.1 the scene keeps its own speed.</summary>
    public float battleDinoMoveSpeedN { get; init; }
    /// <summary>Movement speed in battle, robot form.</summary>
    public float battleDinoMoveSpeedR { get; init; }
    /// <summary>Looped sound while walking in animal form; empty for none.</summary>
    public string battleDinoMoveSoundN { get; init; } = "";
    /// <summary>Looped sound while walking in robot form; empty for none.</summary>
    public string battleDinoMoveSoundR { get; init; } = "";
    /// <summary>Display scale; 0 keeps the skeleton's own size.</summary>
    public float size { get; init; }
}
