namespace Engine;

/// <summary>
/// Runs every player. With a window it opens the sound device once and streams the mix to it from the device's
/// own thread; without one (headless, or no device) it stays silent but still moves every player on by the
/// frame's real time, so players end when their clips would have ended.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    internal static readonly Mixer Mixer = new();
    private static IAudioOutput? _output;
    private static bool _deviceTried;
    private static bool _sceneLeft;

    /// <summary>Tests and headless runs may forbid the device outright.</summary>
    public static bool DeviceAllowed { get; set; } = true;
    /// <summary>A real device is playing the mix.</summary>
    public static bool HasDevice => _output != null;

    public int Order => 100;

    internal static void Start(Voice voice)
    {
        SoundLog.Record(voice.Clip.Name);
        // Only a listener needs the samples; headless runs play on lengths alone.
        if (_output != null && !voice.Clip.IsReady) AudioClips.Request(voice.Clip);
        Mixer.Add(voice);
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Late) return;
        if (!_deviceTried && EngineLoop.Rendering && DeviceAllowed)
        {
            _deviceTried = true;
            _output = RaylibAudioOutput.TryOpen(Mixer);
            if (_output != null) Listen();
        }
        var dt = Time.UnscaledDeltaTime;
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

    public void OnSceneUnloading() => _sceneLeft = true;

    public void Reset()
    {
        Mixer.Clear();
        _sceneLeft = false;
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
}

/// <summary>Where the mix goes when there is a sound device.</summary>
internal interface IAudioOutput : IDisposable;
