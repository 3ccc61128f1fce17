namespace Engine.Audio.Synth;

/// <summary>The sources a layer can start from.</summary>
internal enum Wave { Sine, Square, Pulse, Saw, Triangle, Noise, Dust, Voice }

/// <summary>The basic waves. Square, pulse and saw are band-limited at their edges (poly-BLEP) so high notes do not fizz.</summary>
internal static class Oscillator
{
    public static Wave Parse(string name) => name switch
    {
        "sine" => Wave.Sine, "square" => Wave.Square, "pulse" => Wave.Pulse, "saw" => Wave.Saw,
        "triangle" => Wave.Triangle, "noise" => Wave.Noise, "dust" => Wave.Dust, "voice" => Wave.Voice,
        _ => throw new FormatException($"unknown wave '{name}'"),
    };

    /// <summary>One sample of `wave` at phase 0..1 with phase step `dt` (cycles per sample).</summary>
    public static float Sample(Wave wave, double phase, double dt, float duty)
    {
        var t = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Triangle => (float)(t < 0.5 ? 4 * t - 1 : 3 - 4 * t),
            Wave.Saw => (float)(2 * t - 1 - Blep(t, dt)),
            Wave.Square => Pulse(t, dt, 0.5),
            Wave.Pulse => Pulse(t, dt, Math.Clamp(duty, 0.05, 0.95)),
            _ => (float)Math.Sin(2 * Math.PI * t),
        };
    }

    private static float Pulse(double t, double dt, double duty)
    {
        var v = t < duty ? 1.0 : -1.0;
        v += Blep(t, dt);
        var t2 = t - duty;
        if (t2 < 0) t2 += 1;
        v -= Blep(t2, dt);
        // A narrow pulse sits off centre; taken back to zero it does not thump as notes start and stop.
        return (float)(v - (2 * duty - 1));
    }

    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
