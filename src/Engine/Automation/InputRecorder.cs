using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Scenes;

namespace Engine.Automation;

/// <summary>
/// Writes the player's own input down as an automation script that plays the same run again: each tap, hold or
/// drag by the name of what it reached, each key, pad button, stick lean, shake and tilt, at the moment it came
/// (`at`, counted from the last scene change, so loading times never shift what follows). The first lines say
/// how the run began (`# replay: --seed N --scene NAME`); `--script` takes the seed and scene from there.
/// </summary>
public sealed class InputRecorder(IInputSource inner, string path, int seed, string scene) : IInputSource
{
    /// <summary>A press that moves less than this (design pixels) is a tap; held longer than `HoldSeconds`, a hold.</summary>
    public const float TapSlop = 12f, HoldSeconds = 0.35f;

    private readonly List<string> _lines = new()
    {
        "# The player's own input, recorded; play it again with --script.",
        $"# replay: --seed {seed} --scene {scene}",
    };
    private readonly RecordedSpan _stick = new(), _tilt = new();
    private double _clock, _mark, _lastShake = double.MinValue;
    private string? _scene;
    private (GameObject target, Vector2 at, double time)? _down;

    public bool Finished => inner.Finished;

    public void Poll(InputFrame frame, float deltaSeconds)
    {
        _clock += deltaSeconds;
        inner.Poll(frame, deltaSeconds);
        Scene();
        // Every press in the order it came, twice if typed twice within the frame: keyboard play takes each one.
        foreach (var k in frame.KeyPresses) Add(_clock, $"key {k.ToString().ToLowerInvariant()}");
        foreach (var b in frame.PadPressed.OrderBy(b => b))
            if (ScriptParser.Buttons.FirstOrDefault(n => n.Value == b).Key is { } name) Add(_clock, $"pad {name}");
        Spans(frame);
        Pointer(frame);
    }

    /// <summary>Write the script so far (at the end of the run, and whenever the caller likes).</summary>
    public void Save()
    {
        // The run went on after the last input: a replay waits as long before it ends.
        var end = $"at {Seconds(_clock - _mark)}".PadRight(12) + "# the end of the recorded run";
        try { File.WriteAllLines(path, _lines.Append(end)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Error($"the recorded play could not be written to '{path}': {e.Message}"); }
    }

    private void Scene()
    {
        if (SceneManager.ActiveScene?.Name is not { } name || name == _scene) return;
        if (_scene != null) _lines.Add($"until {name} 60");
        (_scene, _mark) = (name, _clock);
    }

    private void Add(double time, string action) =>
        _lines.Add($"at {Seconds(Math.Max(0, time - _mark))}".PadRight(12) + action);

    private static string Seconds(double s) => s.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>The stick's lean and a tilt are held spans: written when they end, or when any other input comes.</summary>
    private void Spans(InputFrame frame)
    {
        var interrupt = frame.KeysPressed.Count > 0 || frame.PadPressed.Count > 0 || frame.PointerPressed || frame.PointerReleased;
        var stick = frame.LeftStick;
        if (_stick.Next(stick.Length() >= 0.1f ? stick : null, _clock, interrupt) is { } s)
            Add(s.start, $"stick {Seconds(s.value.X)} {Seconds(s.value.Y)} {Seconds(s.seconds)}");
        var acc = frame.Acceleration;
        var shaking = Vector3.Distance(acc, new Vector3(0, -1, 0)) > 1.5f;
        if (shaking && _clock - _lastShake > ScriptInput.ShakeSeconds + 0.1)
        {
            Add(_clock, "shake");
            _lastShake = _clock;
        }
        var tilt = !shaking && MathF.Abs(acc.X) > 0.05f ? new Vector2(acc.X, 0) : (Vector2?)null;
        if (_tilt.Next(tilt, _clock, interrupt) is { } t) Add(t.start, $"tilt {Seconds(t.value.X)} {Seconds(t.seconds)}");
    }

    private void Pointer(InputFrame frame)
    {
        if (frame.PointerPressed)
        {
            _down = RecordedTargets.At(frame.PointerPosition) is { } target ? (target, frame.PointerPosition, _clock) : null;
            if (_down == null) Log.Info($"recording: a press at {frame.PointerPosition.X:0}, {frame.PointerPosition.Y:0} reached nothing; not written");
        }
        if (!frame.PointerReleased || _down is not { } down) return;
        _down = null;
        var from = RecordedTargets.NameOf(down.target);
        var moved = frame.PointerPosition - down.at;
        var held = _clock - down.time;
        if (moved.Length() < TapSlop)
        {
            Add(down.time, held >= HoldSeconds ? $"hold {from} {Seconds(held)}" : $"tap {from}");
            return;
        }
        if (RecordedTargets.At(frame.PointerPosition, except: down.target) is { } goal)
            Add(down.time, $"dragto {RecordedTargets.Quoted(from)} {RecordedTargets.Quoted(RecordedTargets.NameOf(goal))}");
        else
        {
            var world = ScreenLocator.ScreenDeltaToWorld(moved);
            Add(down.time, $"drag {from} {Seconds(world.X)} {Seconds(world.Y)}");
        }
    }
}
