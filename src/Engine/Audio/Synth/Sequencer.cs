/*
 * Expands each track's pattern into layers with absolute start times in seconds. Notes walks the
 * slots of a track, measures how long each token is held, and lets StepTime turn step numbers into
 * swung times. The track's role then sends the token to the drum kit, to AddChord or straight to
 * Note. The result is grouped by track, not sorted by time.
 */
namespace Engine.Audio.Synth;

/// <summary>Turns a song's tracks into timed note layers on one loop.</summary>
internal static class Sequencer
{
    public static List<LayerRecipe> Notes(SongRecipe song)
    {
        var events = new List<LayerRecipe>();
        foreach (var track in song.Tracks)
        {
            var tokens = track.Pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|").ToList();
            if (tokens.Count == 0) continue;
            var every = Math.Max(1, track.Every);
            // Whole slots only: 128 steps at 3 per slot give 42 slots, and the last two steps
            // start nothing.
            var slots = song.TotalSteps / every;
            for (var s = 0; s < slots; s++)
            {
                var token = tokens[s % tokens.Count];
                if (token is "-" or ".") continue;
                // Holds are counted across the pattern's repeat but not past the song's end: in "-
                // C5" the first slot is silent, and C5 then holds over the next round's "-".
                var held = 1;
                while (s + held < slots && tokens[(s + held) % tokens.Count] == "-") held++;
                var start = StepTime(song, s * every);
                var dur = (float)(StepTime(song, (s + held) * every) - start);
                switch (track.Role)
                {
                    case "drum": events.AddRange(Drums.Hit(track.Drum ?? "kick", start, token == "o" ? -7f : 0f, track.Gain)); break;
                    case "chords": AddChord(events, track, token, start, dur, song); break;
                    default: events.Add(Note(track, Synth.Notes.Midi(token), start, dur)); break;
                }
            }
        }
        return events;
    }

    /// <summary>
    /// Step start in seconds. Swing stretches the first half of every beat and squeezes the second, so the
    /// off-beat falls late and the beat itself stays on time (the loop keeps its exact length).
    /// </summary>
    private static float StepTime(SongRecipe song, int step)
    {
        var beatSeconds = song.StepSeconds * song.Steps;
        var beat = step / song.Steps;
        // With 4 steps, swing 0.33 and beats of 0.5 s, step 2 has f = 0.5 and lands at 0.665 of
        // the beat, 0.3325 s instead of 0.25 s.
        var f = (double)(step % song.Steps) / song.Steps;
        var half = 0.5 + Math.Clamp(song.Swing, 0f, 0.5f) / 2;
        var swung = f < 0.5 ? f / 0.5 * half : half + (f - 0.5) / 0.5 * (1 - half);
        return (float)((beat + swung) * beatSeconds);
    }

    private static void AddChord(List<LayerRecipe> events, TrackRecipe track, string token, float start, float dur, SongRecipe song)
    {
        var notes = Synth.Notes.Chord(token, track.Octave);
        switch (track.Style)
        {
            case "arp":
                var step = (float)song.StepSeconds;
                // Rounded because swing makes dur an uneven number of plain steps; a very short
                // chord still gets one note.
                var count = Math.Max(1, (int)MathF.Round(dur / step));
                // Each pass through the chord alternates between its own octave and the one above:
                // with three notes, i = 3 to 5 sound 12 semitones up and i = 6 is back down.
                for (var i = 0; i < count; i++)
                    events.Add(Note(track, notes[i % notes.Length] + 12 * (i / notes.Length % 2), start + i * step, step * 0.9f));
                break;
            case "stab":
                foreach (var m in notes) events.Add(Note(track, m, start, MathF.Min(dur, (float)song.StepSeconds * 1.5f), -4f));
                break;
            default:
                foreach (var m in notes) events.Add(Note(track, m, start, dur * 0.98f, -4f));
                break;
        }
    }

    /// <summary>
    /// The instrument's To is a ratio here, not Hz: 1.5 on a 440 Hz note glides to 660. Envelope,
    /// filter and modulation objects are shared by all notes of the track, so changing one note's
    /// changes the rest.
    /// </summary>
    private static LayerRecipe Note(TrackRecipe track, int midi, float start, float dur, float extraDb = 0)
    {
        var inst = track.Inst ?? new LayerRecipe { Wave = "triangle" };
        // Octave 4 leaves a note as written; chords already took their octave in AddChord, so
        // shifting them here would count it twice.
        var hz = Synth.Notes.Hz(midi + 12 * (track.Role == "chords" ? 0 : track.Octave - 4));
        return new LayerRecipe
        {
            Wave = inst.Wave, At = start, Dur = dur, Freq = hz, Duty = inst.Duty,
            To = inst.To is { } ratio ? hz * ratio : null, Slide = inst.Slide,
            Gain = inst.Gain + track.Gain + extraDb, Env = inst.Env, Vib = inst.Vib, Trem = inst.Trem, Fm = inst.Fm,
            Filters = inst.Filters, Drive = inst.Drive, Detune = inst.Detune, Vowels = inst.Vowels, Breath = inst.Breath,
        };
    }
}
