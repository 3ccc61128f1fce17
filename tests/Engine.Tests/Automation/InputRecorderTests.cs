/*
 * Checks that an input recorder wrapped round another source writes the keys of one frame to its
 * file in the order they were pressed, repeats included. The test polls the recorder by hand with
 * a frame it makes itself, then saves and reads the file back.
 */
using Engine.Automation;
using Engine.Inputs;

namespace Engine.Tests.Automation;

public class InputRecorderTests : EngineTest
{
    /// <summary>Types `keys` all within one frame, as a fast typist's keys reach a slow window.</summary>
    private sealed class Typist(params Key[] keys) : IInputSource
    {
        private bool _typed;

        public void Poll(InputFrame frame, float deltaSeconds)
        {
            if (_typed) return;
            _typed = true;
            foreach (var k in keys) frame.PressKey(k);
        }
    }

    [Fact]
    public void Keys_typed_within_one_frame_are_all_recorded_in_the_order_they_came()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("recorder-").FullName, "run.txt");
        var recorder = new InputRecorder(new Typist(Key.Tab, Key.Tab, Key.Enter, Key.Tab), path, 7, "level1");
        var frame = new InputFrame();
        frame.BeginFrame();
        recorder.Poll(frame, 1f / 60f);
        recorder.Save();

        // A key's line starts with "at " and ends with the word key and the key's name, so p[^2]
        // picks the kind of line and p[^1] the name.
        var keys = File.ReadAllLines(path).Where(l => l.StartsWith("at ")).Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Where(p => p[^2] == "key").Select(p => p[^1]);
        Assert.Equal(new[] { "tab", "tab", "enter", "tab" }, keys);
    }
}
