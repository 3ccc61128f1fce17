using Engine.App;
using Engine.Audio.Output;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// Runs every player. With a window it opens the sound device once and streams the mix to it from the device's
/// own thread; without one (headless, or no device) it stays silent but still moves every player on by the
/// frame's real time, so players end when their clips would have ended. With a listener, a clip's samples are
/// loaded when it is first played, and let go after a scene change once nothing plays it.
/// </summary>
public sealed class AudioSystem
{
    private readonly Mixer _mixer = new();
    private IAudioOutput? _device;
    private bool _deviceWasTried;
    private bool _sceneLeft;

    private static AudioSystem Current => EngineContext.Current.Systems.Audio;
    internal static Mixer Mixer => Current._mixer;
    private static ref IAudioOutput? _output => ref Current._device;
    private static ref bool _deviceTried => ref Current._deviceWasTried;

    /// <summary>Tests and headless runs may forbid the device outright.</summary>
    public static bool DeviceAllowed { get; set; } = true;
    /// <summary>Glide the whole mix to `level` (0 silence, 1 full) over `seconds`.</summary>
    public static void FadeTo(float level, float seconds) => Mixer.FadeTo(level, seconds);
    /// <summary>The level the whole mix is gliding to.</summary>
    public static float MixLevel => Mixer.MasterTarget;

    /// <summary>A real device is playing the mix.</summary>
    public static bool HasDevice => _output != null;

    internal static void Start(Voice voice)
    {
        SoundLog.Record(voice.Clip.Name);
        // Only a listener needs the samples; headless runs play on lengths alone.
        if (_output != null && !voice.Clip.IsReady) AudioClips.Request(voice.Clip);
        Mixer.Add(voice);
    }

    /// <summary>Once a frame, after the late updates: players move on by the frame's real time.</summary>
    public void Advance(GameTime time)
    {
        // The sound device is the process's: only the game's own context opens it, never a test's.
        if (!_deviceTried && EngineLoop.Rendering && DeviceAllowed && EngineContext.Current.IsProcessContext)
        {
            _deviceTried = true;
            _output = RaylibAudioOutput.TryOpen(Mixer);
            if (_output != null) Listen();
        }
        var dt = time.UnscaledDeltaTime;
        lock (Mixer.Gate)
        {
            foreach (var v in Mixer.Voices)
            {
                if (v.Fresh && _output == null)
                {
                    v.Fresh = false;
                    continue;
                }
                if (_output == null) v.Advance(dt);
                else if (!v.Clip.IsReady && v.Audible)
                {
                    v.Waited += dt;
                    if (!v.Loop && v.Waited > Voice.OneShotPatience) v.Finished = true;
                }
            }
        }
        Mixer.Sweep();
        if (_sceneLeft && _output != null) ReleaseUnheard();
        _sceneLeft = false;
    }

    /// <summary>A scene is about to be replaced: after this frame, what it alone played may be let go.</summary>
    internal void SceneUnloading() => _sceneLeft = true;

    /// <summary>No player left.</summary>
    internal void Clear()
    {
        _mixer.Clear();
        _sceneLeft = false;
    }

    /// <summary>Play into `output` as if it were the device (tests); null goes back to silence.</summary>
    internal static void UseOutput(IAudioOutput? output)
    {
        _output = output;
        _deviceTried = true;
        if (output != null) Listen();
    }

    /// <summary>Close the device (at exit).</summary>
    public static void Shutdown()
    {
        _output?.Dispose();
        _output = null;
    }

    /// <summary>A listener is there: bring what already plays, then fill the disk cache while the game idles.</summary>
    private static void Listen()
    {
        lock (Mixer.Gate)
            foreach (var v in Mixer.Voices)
                if (!v.Clip.IsReady) AudioClips.Request(v.Clip);
        AudioClips.FillCacheInBackground();
    }

    /// <summary>After a scene change, the clips nothing plays any more are let go; the cache brings them back.</summary>
    private static void ReleaseUnheard()
    {
        lock (Mixer.Gate) AudioClips.ReleaseUnused(Mixer.Uses);
    }
}

/// <summary>Where the mix goes when there is a sound device.</summary>
internal interface IAudioOutput : IDisposable;
