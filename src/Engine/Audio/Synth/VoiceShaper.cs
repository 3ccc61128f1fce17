namespace Engine.Audio.Synth;

/// <summary>Three formant band-passes over a buzz: the vowel colour of a voice, gliding as the vowels change.</summary>
internal sealed class VoiceShaper
{
    private readonly List<(float t, Formants.Vowel v)> _track;
    private readonly int _rate;
    private Biquad _f1, _f2, _f3;
    private Formants.Vowel _now;

    public VoiceShaper(LayerRecipe layer, int rate)
    {
        _track = Formants.ParseTrack(layer.Vowels ?? "0:a");
        _rate = rate;
        Retune(0);
    }

    public float Process(float x, float t, int i)
    {
        if (i % 32 == 0) Retune(t);
        // The formants' strengths fall with frequency, as in a real voice.
        var y = _f1.Process(x) * 1.0f + _f2.Process(x) * 0.55f + _f3.Process(x) * 0.3f;
        return y * _now.Level * 1.6f;
    }

    private void Retune(float t)
    {
        _now = Formants.At(_track, t);
        _f1.Set("bp", _now.F1, _now.F1 / 90f, _rate);
        _f2.Set("bp", _now.F2, _now.F2 / 110f, _rate);
        _f3.Set("bp", _now.F3, _now.F3 / 150f, _rate);
    }
}
