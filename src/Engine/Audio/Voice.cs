namespace Engine.Audio;

/// <summary>
/// One clip being played: where it is, how loud, whether it loops. Shared between the game thread (which
/// starts, stops and adjusts it) and the output thread (which reads its samples); every access goes through
/// the mixer's lock.
/// </summary>
internal sealed class Voice
{
    /// <summary>A one-shot effect that is still not rendered after this long is dropped rather than heard late.</summary>
    public const float OneShotPatience = 0.25f;

    public Voice(AudioClip clip, bool loop, float volume)
    {
        Clip = clip;
        Loop = loop;
        Volume = volume;
    }

    public AudioClip Clip { get; }
    public bool Loop;
    public float Volume;
    /// <summary>A one-shot's own share of its player's volume.</summary>
    public float Scale = 1f;
    public bool Mute;
    public float Pitch = 1f;
    public bool Paused;
    /// <summary>Ended (or stopped); the mixer forgets it.</summary>
    public bool Finished;
    /// <summary>Started this frame: the frame's own advance skips it, so a clip sounds for its whole length.</summary>
    public bool Fresh = true;
    /// <summary>Seconds into the clip.</summary>
    public double Position;
    /// <summary>Real seconds spent waiting for the clip's samples.</summary>
    public float Waited;
    /// <summary>The level the listener hears now (the mixer glides it to the set level); below 0 before the first mix.</summary>
    public float Heard = -1f;

    public bool Audible => !Finished && !Paused;

    /// <summary>A copy that sounds on from here while it fades out.</summary>
    public Voice Tail() => new(Clip, Loop, Volume)
    {
        Scale = Scale, Mute = Mute, Pitch = Pitch, Position = Position, Heard = Heard, Fresh = false,
    };

    /// <summary>Move on by `seconds` of real time; loops wrap, one-shots finish at the end.</summary>
    public void Advance(double seconds)
    {
        if (!Audible) return;
        Position += seconds * Pitch;
        var length = Clip.Length;
        if (Position < length) return;
        if (Loop && length > 0) Position %= length;
        else
        {
            Position = length;
            Finished = true;
        }
    }
}
