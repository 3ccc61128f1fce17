using Engine.Audio;
using Engine.Inputs;

namespace Game.Tests.Core;

/// <summary>
/// Audio tests play short generated clips from a clip library of their own (no recipes), through the
/// silent backend of a headless run; the game's own library comes back afterwards.
/// </summary>
public abstract class AudioTest : CoreTest
{
    private readonly string _recipes = Path.Combine(Path.GetTempPath(), "lp-clips-" + Guid.NewGuid().ToString("N"));
    private readonly string _gameRecipes = AudioClips.RecipeRoot;

    protected AudioTest()
    {
        Directory.CreateDirectory(_recipes);
        AudioClips.RecipeRoot = _recipes;
    }

    /// <summary>A tone of `seconds` in `folder`.</summary>
    protected static AudioClip Clip(string folder, string name, float seconds = 0.5f)
    {
        var samples = new float[(int)(AudioFormat.SampleRate * seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.2f * MathF.Sin(i * 0.05f);
        var clip = new AudioClip(name, samples, folder: folder);
        AudioClips.Register(clip);
        return clip;
    }

    protected static int Started(string name) => SoundLog.Entries.Count(e => e.name == name);

    /// <summary>Presses the back key on one frame.</summary>
    protected sealed class BackKey : IInputSource
    {
        public bool Pending = true;
        public void Poll(InputFrame frame, float deltaSeconds)
        {
            if (!Pending) return;
            Pending = false;
            frame.PressKey(Key.Escape);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        AudioClips.RecipeRoot = _gameRecipes;
        try { Directory.Delete(_recipes, recursive: true); } catch (IOException) { }
    }
}
