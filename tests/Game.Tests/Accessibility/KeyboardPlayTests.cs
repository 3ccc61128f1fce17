/*
 * Wins level 1 from the keyboard in two ways: in process, and through the executable with a
 * shipped script. In process, Press queues one key, runs a frame and then more until KeyboardPlay
 * is no longer busy, and TapByKeys builds on it to walk the focus to a name and tap it.
 * KeyboardPlay reads the queue through Keys, so it has to be the engine's input source before a
 * frame runs.
 */
using Engine.App;
using Engine.Automation;
using Engine.Inputs;
using Engine.Storage;
using Game.Levels;
using Game.Tests.Cli;
using Game.Tests.Levels;

namespace Game.Tests.Accessibility;

/// <summary>Playing with the keyboard alone: a visible focus moved by Tab and the arrows, Enter to tap, number keys for items.</summary>
public class KeyboardPlayTests : LevelTest<level1Handler>
{
    /// <summary>One queued key a frame, as a keyboard gives them.</summary>
    private sealed class Keys : IInputSource
    {
        public readonly Queue<Key> Queue = new();
        public readonly List<string> Pressed = new();
        public void Poll(InputFrame frame, float deltaSeconds)
        {
            // An empty queue presses nothing, so the extra frames that Press runs while a tap is
            // under way bring no further key.
            if (Queue.Count == 0) return;
            var k = Queue.Dequeue();
            frame.PressKey(k);
            Pressed.Add(k.ToString().ToLowerInvariant());
        }
    }

    private readonly Keys _keys = new();
    private readonly KeyboardPlay _play;

    public KeyboardPlayTests() => _play = new KeyboardPlay(_keys);

    private void Press(Key k)
    {
        EngineLoop.InputSource = _play;
        _keys.Queue.Enqueue(k);
        Frame();
        while (_play.Busy) Frame();
    }

    /// <summary>Tab until `name` has the focus, then Enter.</summary>
    private void TapByKeys(string name)
    {
        // Sixty tabs bound the walk, so a name that never gets the focus fails at the assert below
        // instead of looping for ever.
        for (var i = 0; i < 60 && _play.Focus?.Name != name; i++) Press(Key.Tab);
        Assert.Equal(name, _play.Focus?.Name);
        Press(Key.Enter);
    }

    [Fact]
    public void Level_1_can_be_won_with_tab_enter_and_the_number_keys()
    {
        Begin(1, seed: 7);
        EngineLoop.InputSource = _play;
        foreach (var thing in new[] { "tree1", "pillow1", "pillow2" })
        {
            TapByKeys(thing);
            Run(0.5f);
        }
        foreach (var item in new[] { "lace", "cell", "lip" }) TapByKeys(item);
        Run(1.4f);
        foreach (var (slot, wait) in new[] { (Key.Digit1, 2.8f), (Key.Digit2, 2.9f), (Key.Digit1, 3.5f) })
        {
            Press(slot);
            TapByKeys("girlSearch");
            Run(wait);
        }
        Assert.True(IsActive("panelWin"));
        Assert.Equal(3, Prefs.GetInt("levelStar_1"));
    }

    [Fact]
    public void The_shipped_key_script_wins_level_1_through_the_executable()
    {
        var path = LevelWalkthrough.PathOf("level1.keyboard.txt");
        // Besides blank lines and # comments only key and wait lines pass, so the script cannot
        // win with a pointer tap.
        Assert.All(File.ReadLines(path).Where(l => l.Length > 0 && !l.StartsWith('#')), l => Assert.Matches("^(key |wait )", l));
        using var game = new GameProcess();
        var r = game.Run("--scene", "level1", "--seed", "7", "--script", path);
        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        Assert.Equal(2, (int)r.Report["prefs"]!["levelPassed"]!);
        Assert.Equal(3, (int)r.Report["prefs"]!["levelStar_1"]!);
    }
}
