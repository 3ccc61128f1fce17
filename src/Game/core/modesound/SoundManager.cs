using Engine.App;
using Engine.Audio;
using Engine.Storage;

namespace Game.Core.ModeSound;

/// <summary>
/// The robot-dinosaur mode's sound: effects by clip name from "Audio/SE" on one player, music on a second,
/// looping one; names starting "C_" are commands (mute switches, silence around adverts).
/// One persistent manager; its two switches are kept under "se" and "bgm".
/// </summary>
public sealed partial class SoundManager : Component
{
    public const string ClipFolder = "Audio/SE";
    public const string COMMAND = "C_";
    public const string COMMANDSECHANGEMUTE = "sechangemute";
    public const string COMMANDBGMCHANGEMUTE = "bgmchangemute";
    public const string COMMANDSOUNDDISABLE = "disable";
    public const string COMMANDSOUNDENABLE = "enable";
    public const string COMMANDSOUNDSYSTEMMUTE = "mute";
    public const string COMMANDSOUNDSYSTEMUNMUTE = "unmute";
    public const string YESCLICKSOUND = "sysClick";
    public const float enableSoundDelay = 0.2f;
    public const string SeKey = "se";
    public const string BgmKey = "bgm";

    private static readonly ContextLocal<SoundManager?> InstanceSlot = new();
    private static ref SoundManager? _instance => ref InstanceSlot.Value;

    /// <summary>Every clip of "Audio/SE".</summary>
    public List<AudioClip> sounds = new();
    public Dictionary<string, AudioClip> soundsDict = new();
    /// <summary>The effects player (the first of the two).</summary>
    public AudioSource seSource = null!;
    /// <summary>The music player (the second); it always loops.</summary>
    public AudioSource bgmSource = null!;
    /// <summary>The clip last looked up.</summary>
    public AudioClip? currentSounds;
    private AudioClip? bgm;
    /// <summary>The scene wants its music playing (set with the clip or by PlayBGM, cleared by StopBGM): the
    /// players coming back after an advert start it again, even when it was set while they were off.</summary>
    private bool _musicWanted;

    /// <summary>The one manager, made with its two players on first use and kept across scene loads.</summary>
    public static SoundManager Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false } && !_instance.GameObject.IsDestroyed) return _instance;
            var go = new GameObject("SoundManager");
            // The players come first: the manager takes them as it is created.
            go.AddComponent<AudioSource>();
            go.AddComponent<AudioSource>();
            _instance = go.AddComponent<SoundManager>();
            GameObject.DontDestroyOnLoad(go);
            return _instance;
        }
    }

    public bool IsSE => !seSource.Mute;
    public bool IsBGM => !bgmSource.Mute;

    protected override void Awake()
    {
        var players = GameObject.GetComponents<AudioSource>().ToList();
        seSource = players.Count > 0 ? players[0] : AddComponent<AudioSource>();
        bgmSource = players.Count > 1 ? players[1] : AddComponent<AudioSource>();
        sounds = AudioClips.InFolder(ClipFolder).ToList();
        soundsDict = sounds.ToDictionary(c => c.Name, StringComparer.Ordinal);
        bgmSource.Loop = true;
        if (!Prefs.HasKey(SeKey))
        {
            Prefs.SetInt(SeKey, 1);
            Prefs.SetInt(BgmKey, 1);
            Prefs.Save();
        }
        seSource.Mute = Prefs.GetInt(SeKey, 1) <= 0;
        bgmSource.Mute = Prefs.GetInt(BgmKey, 1) <= 0;
    }

    /// <summary>Play an effect by name, or run a "C_" command. One caller at a time.</summary>
    public void PlaySound(string sound, bool loop = false)
    {
        lock (this)
        {
            if (sound.StartsWith(COMMAND, StringComparison.Ordinal)) RunCommand(sound);
            else if (seSource.Enabled)
            {
                currentSounds = soundsDict.GetValueOrDefault(sound);
                PlaySE(currentSounds, loop);
            }
        }
    }

    public void PlaySound(SoundList sound, bool loop = false) => PlaySound(sound.ToString(), loop);

    /// <summary>Once over what plays, or (looped) as the effects player's own clip.</summary>
    public void PlaySE(AudioClip? clip, bool loop = false)
    {
        if (!loop)
        {
            seSource.PlayOneShot(clip);
            return;
        }
        seSource.Loop = true;
        seSource.Clip = clip;
        seSource.Play();
    }

    /// <summary>The music clip; setting none stops the music.</summary>
    public AudioClip? BGM
    {
        get => bgm;
        set
        {
            _musicWanted = value != null;
            if (value == null)
            {
                bgmSource.Clip = null;
                bgmSource.Stop();
                return;
            }
            bgm = value;
            bgmSource.Clip = value;
            bgmSource.Play();
        }
    }

    public void PlayBGM()
    {
        _musicWanted = true;
        bgmSource.Play();
    }

    public void StopBGM()
    {
        _musicWanted = false;
        seSource.Stop();
        bgmSource.Stop();
    }

    public void StopSe()
    {
        seSource.Loop = false;
        seSource.Stop();
    }

    /// <summary>The players come back, and with them the music the scene wants (a disabled player stops, and a
    /// clip set while it was off did not start).</summary>
    public void EnableAudioSource()
    {
        seSource.Enabled = true;
        bgmSource.Enabled = true;
        if (_musicWanted && !bgmSource.IsPlaying) bgmSource.Play();
    }

    public void DisableAudioSource()
    {
        seSource.Enabled = false;
        bgmSource.Enabled = false;
    }

    public void Mute(bool set)
    {
        seSource.Mute = set;
        bgmSource.Mute = set;
    }
}
