using Engine.Audio;
using Game.Core.Audio;
using Game.Core.Feedback;

namespace Game.Core.State;

/// <summary>
/// The level game's audio: every clip is played by name from the folder "sound", on players that live on the
/// persistent object "music". The stored switches decide whether music and effects play at all.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The persistent object that carries every player.</summary>
    public const string MusicObjectName = "music";
    /// <summary>The clip folder of the level game.</summary>
    public const string ClipFolder = "sound";

    /// <summary>The object "music" found by `init()`; without it nothing plays.</summary>
    public GameObject? music;
    /// <summary>Volume of every new player, 0 to 1.</summary>
    public float volume = 1f;
    /// <summary>The player of the current background music.</summary>
    public AudioSource? bgMusic;
    /// <summary>The name of the current background music; empty when none.</summary>
    public string musicName = "";
    /// <summary>The first player of each effect name since the last stopAllSFX; they follow changeVolume.</summary>
    public List<AudioSource> currentSFX = new();
    /// <summary>1 for an effect played and not stopped since, 0 after stopMusic of that name.</summary>
    public Dictionary<string, int> sfxdic = new();
    /// <summary>The player of the effect "walk".</summary>
    public AudioSource? cWalk;

    /// <summary>Play `str` looped: background music (names starting "bg") replaces the current one.</summary>
    public void playMusic(string str, bool isforce)
    {
        if (!isforce && Exists(bgMusic) && musicName == str) return;
        var player = MusicPlayer();
        if (player == null) return;
        var clip = AudioClips.Get(ClipFolder, str);
        if (GameData.getInstance().isSoundOn == 1) return;
        if (Exists(bgMusic)) bgMusic!.Stop();
        var source = player.PlayAudioClip(clip, true);
        if (source == null) return;
        source.Volume = volume;
        if (str.StartsWith("bg", StringComparison.Ordinal))
        {
            bgMusic = source;
            musicName = str;
        }
    }

    /// <summary>Play `str` once; the player, or null when nothing played.</summary>
    public AudioSource? playSfx(string str)
    {
        // A caption shows even with the effects switched off: it stands in for the voice.
        Captions.Said(str);
        var player = MusicPlayer();
        if (player == null) return null;
        var clip = AudioClips.Get(ClipFolder, str);
        if (GameData.getInstance().isSfxOn == 1) return null;
        var source = player.PlayAudioClip(clip, false);
        if (source == null) return null;
        source.Volume = volume;
        if (sfxdic.TryGetValue(str, out var playing) && playing == 1) return source;
        currentSFX.Add(source);
        sfxdic[str] = 1;
        if (str == "walk") cWalk = source;
        return source;
    }

    public void stopBGMusic()
    {
        if (!Exists(bgMusic)) return;
        bgMusic!.Stop();
        musicName = "";
    }

    public void stopAllSFX()
    {
        foreach (var s in currentSFX)
            if (Exists(s)) s.Stop();
        currentSFX.Clear();
        sfxdic.Clear();
    }

    /// <summary>Played and not stopped since (stays true after a one-shot has ended).</summary>
    public bool isPlayingSfx(string str) => sfxdic.TryGetValue(str, out var v) && v == 1;

    /// <summary>Stop the first player on "music" whose clip has exactly this name.</summary>
    public void stopMusic(string musicName)
    {
        var obj = MusicObject();
        if (obj == null) return;
        obj.GetComponents<AudioSource>().FirstOrDefault(s => s.Clip?.Name == musicName)?.Stop();
        if (sfxdic.ContainsKey(musicName)) sfxdic[musicName] = 0;
        if (musicName == "walk" && Exists(cWalk))
        {
            cWalk!.Stop();
            cWalk = null;
        }
    }

    /// <summary>Set the volume of the tracked effects and the music, and of every new player.</summary>
    public void changeVolume(float tvalue)
    {
        foreach (var s in currentSFX)
            if (Exists(s)) s.Volume = tvalue;
        if (Exists(bgMusic)) bgMusic!.Volume = tvalue;
        volume = tvalue;
    }

    public void setVolume(float v) => volume = v;
    public float getVolume() => volume;

    // "music" is found by init(); a menu-less start (a level loaded directly) or a test world that was
    // cleared leaves a stale or empty reference, so look again rather than fall silent for the run.
    private GameObject? MusicObject()
    {
        if (music is { IsDestroyed: false }) return music;
        return music = GameObject.Find(MusicObjectName);
    }

    private musicScript? MusicPlayer() => MusicObject()?.GetComponent<musicScript>();

    private static bool Exists(AudioSource? s) => s is { IsDestroyed: false } && !s.GameObject.IsDestroyed;
}
