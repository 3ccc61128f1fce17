namespace Engine.Audio;

/// <summary>
/// A player on a scene object: one clip with loop, volume, mute and pitch, plus any number of overlapping
/// one-shots. Audio runs on real time: it goes on while the game's time scale is 0.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private Voice? _main;
    private readonly List<Voice> _oneShots = new();
    private float _volume = 1f, _pitch = 1f;
    private bool _loop, _mute;

    /// <summary>Setting another clip stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            Stop();
            _clip = value;
        }
    }

    public bool Loop { get => _loop; set { _loop = value; Sync(); } }
    /// <summary>0 to 1.</summary>
    public float Volume { get => _volume; set { _volume = Math.Clamp(value, 0f, 1f); Sync(); } }
    /// <summary>A muted player keeps playing (and keeps its place) without being heard.</summary>
    public bool Mute { get => _mute; set { _mute = value; Sync(); } }
    /// <summary>Playback speed and pitch together, 0.1 to 3.</summary>
    public float Pitch { get => _pitch; set { _pitch = Math.Clamp(value, 0.1f, 3f); Sync(); } }
    /// <summary>Start the clip when the player becomes active.</summary>
    public bool PlayOnAwake { get; set; }
    /// <summary>Distance roll-off settings, kept for the scenes that set them; the 2D listener hears every player in full.</summary>
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;

    /// <summary>The clip or a one-shot is sounding (not paused, not over).</summary>
    public bool IsPlaying
    {
        get
        {
            lock (AudioSystem.Mixer.Gate)
            {
                if (_main is { Audible: true }) return true;
                foreach (var v in _oneShots) if (v.Audible) return true;
                return false;
            }
        }
    }

    /// <summary>Seconds into the clip; setting it jumps there.</summary>
    public float Time
    {
        get
        {
            lock (AudioSystem.Mixer.Gate) return _main is { Finished: false } ? (float)_main.Position : 0f;
        }
        set
        {
            lock (AudioSystem.Mixer.Gate)
                if (_main is { Finished: false } && _clip != null) _main.Position = Math.Clamp(value, 0f, _clip.Length);
        }
    }

    /// <summary>Start the clip from its beginning (again, if it is playing). A disabled player, or one on an
    /// inactive object, plays nothing.</summary>
    public void Play()
    {
        if (_clip == null || !IsActiveAndEnabled) return;
        StopMain();
        _main = new Voice(_clip, _loop, _volume) { Mute = _mute, Pitch = _pitch };
        AudioSystem.Start(_main);
    }

    /// <summary>Play `clip` once over whatever this player is doing, at `volumeScale` times its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        var v = new Voice(clip, false, _volume) { Scale = Math.Clamp(volumeScale, 0f, 1f), Mute = _mute, Pitch = _pitch };
        lock (AudioSystem.Mixer.Gate) _oneShots.RemoveAll(o => o.Finished);
        _oneShots.Add(v);
        AudioSystem.Start(v);
    }

    /// <summary>Stop the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var v in _oneShots) AudioSystem.Mixer.Stop(v);
        _oneShots.Clear();
    }

    public void Pause()
    {
        if (_main != null) AudioSystem.Mixer.Pause(_main);
        foreach (var v in _oneShots) AudioSystem.Mixer.Pause(v);
    }

    public void UnPause()
    {
        if (_main != null) AudioSystem.Mixer.Resume(_main);
        foreach (var v in _oneShots) AudioSystem.Mixer.Resume(v);
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();
    protected override void OnDestroy() => Stop();

    private void StopMain()
    {
        if (_main != null) AudioSystem.Mixer.Stop(_main);
        _main = null;
    }

    private void Sync()
    {
        lock (AudioSystem.Mixer.Gate)
        {
            if (_main != null)
            {
                _main.Loop = _loop;
                _main.Volume = _volume;
                _main.Mute = _mute;
                _main.Pitch = _pitch;
            }
            foreach (var v in _oneShots)
            {
                v.Volume = _volume;
                v.Mute = _mute;
                v.Pitch = _pitch;
            }
        }
    }
}
