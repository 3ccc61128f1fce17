using Engine;

namespace Game;

/// <summary>The level game's audio: every clip is played by name on the persistent object "music".</summary>
public sealed partial class GameManager
{
    /// <summary>The persistent object that carries every player.</summary>
    public const string MusicObjectName = "music";

    /// <summary>The object "music" found by `init()`; without it nothing plays.</summary>
    public GameObject? music;
    /// <summary>Volume of every new player, 0 to 1.</summary>
    public float volume = 1f;

    public void setVolume(float v) => volume = v;
    public float getVolume() => volume;
}
