/*
 * Plays walkthrough scripts through the engine loop and checks the sounds requested meanwhile.
 * Walkthroughs splits the script files by name into theory data for the two derived classes.
 * PlayAndCheckSounds seeds the random numbers, sets the level, loads the scene, feeds the script
 * in as input and then reads Log and SoundLog.
 */
using System.Text.RegularExpressions;
using Engine.App;
using Engine.Audio;
using Engine.Automation;
using Engine.Diagnostics;
using Engine.Scenes;
using Game.Core.Audio;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Sound;

/// <summary>
/// The shipped walkthroughs played headless: every sound a scene asks for while it is played, names put
/// together at run time included ("crack" + n), is a clip. The winning and the other walkthroughs play side by side.
/// </summary>
public abstract class WalkthroughSoundTests : CoreTest
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "walkthroughs");

    protected static TheoryData<string> Walkthroughs(bool wins)
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.EnumerateFiles(Folder, "*.txt").Select(Path.GetFileName).Order(StringComparer.Ordinal))
            if (f!.Contains(".win.") == wins) data.Add(f);
        return data;
    }

    protected static void PlayAndCheckSounds(string file)
    {
        var lines = File.ReadAllLines(Path.Combine(Folder, file));
        // The scene is the file name up to its first dot: "level3.win.txt" would load level3.
        var scene = file.Split('.')[0];
        var seed = Regex.Match(lines.FirstOrDefault() ?? "", @"--seed (\d+)");
        // Without a --seed in the first line, 7 is used. Seed and level are set before the load,
        // so a scene that reads them at its start finds them.
        GameRandom.Seed(seed.Success ? int.Parse(seed.Groups[1].Value) : 7);
        if (Regex.Match(scene, @"^level(\d+)$") is { Success: true } m) Data.cLevel = int.Parse(m.Groups[1].Value);
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(scene);

        var script = new ScriptInput(lines);
        EngineLoop.InputSource = script;
        // Ends with the script or after 40 s in steps of a sixtieth, about 2,400 frames.
        for (var t = 0f; t < 40f && !script.Finished; t += 1f / 60f) Frame();
        Run(3f);
        // EngineLoop would otherwise keep the finished script as its input.
        EngineLoop.InputSource = null;

        Assert.DoesNotContain(Log.Lines, l => l.Contains("no sound '"));
        // The folder is not compared: a name passes if one of the three holds it.
        Assert.All(SoundLog.Entries, s => Assert.True(
            AudioClips.Exists(ClipCatalog.LevelFolder, s.name) || AudioClips.Exists(ClipCatalog.ModeFolder, s.name)
            || AudioClips.Exists(ClipCatalog.ModeMusicFolder, s.name), s.name));
    }
}

/// <summary>
/// xUnit runs the cases of one class in turn but can run classes in parallel, hence the split in
/// two.
/// </summary>
public class WinWalkthroughSoundTests : WalkthroughSoundTests
{
    public static TheoryData<string> Wins() => Walkthroughs(wins: true);

    [Theory]
    [MemberData(nameof(Wins))]
    public void Every_sound_asked_for_while_winning_is_a_clip(string file) => PlayAndCheckSounds(file);
}

public class OtherWalkthroughSoundTests : WalkthroughSoundTests
{
    public static TheoryData<string> Others() => Walkthroughs(wins: false);

    [Theory]
    [MemberData(nameof(Others))]
    public void Every_sound_asked_for_while_playing_it_is_a_clip_too(string file) => PlayAndCheckSounds(file);
}
