using Engine.App;
using Engine.Audio;
using Engine.Automation;
using Game.Core.Feedback;
using Game.Core.State;
using Game.Play;
using Game.Tests.Core;

namespace Game.Tests.Play;

/// <summary>Plays scenes headless through the automation script input, on a fixed clock and seed.</summary>
public abstract class PlayTest : CoreTest
{
    /// <summary>The sounds the tests listen for exist (as silence) even before the game's clips are made.</summary>
    private static readonly string[] Heard =
    {
        "youwin", "gamelose", "giveheart", "ding", "xiexie", "click", "bgmusic1",
        PickFlight.Sound, TapAnswer.RefuseSound, TapAnswer.DropRefusedSound, "dragmove", "dragland", "star1", "star2", "star3",
    };

    protected PlayTest()
    {
        GameRandom.Seed(7);
        foreach (var name in Heard)
            if (!AudioClips.Exists(GameManager.ClipFolder, name))
                AudioClips.Register(new AudioClip(name, new float[441], folder: GameManager.ClipFolder));
    }

    protected static MainScript Main => Data.main ?? throw new InvalidOperationException("no play screen");

    /// <summary>Play automation lines through the real input path until they are done (at most `limit` s).</summary>
    protected static void Play(params string[] lines) => PlayFor(60, lines);

    protected static void PlayFor(float limit, params string[] lines)
    {
        var script = new ScriptInput(lines);
        EngineLoop.InputSource = script;
        for (var t = 0f; !script.Finished && t < limit; t += 1f / 60f) Frame();
        EngineLoop.InputSource = null;
        Assert.Empty(script.Errors);
        Assert.True(script.Finished, "script did not finish in time");
    }

    /// <summary>Run frames until the play clock shows `seconds`.</summary>
    protected static void RunUntilClock(int seconds)
    {
        for (var i = 0; i < 60 * 700 && Main.timeCount < seconds; i++) Frame();
        Assert.Equal(seconds, Main.timeCount);
    }

    protected static GameObject Named(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");

    protected static bool IsActive(string name) => GameObject.Find(name) != null;
}
