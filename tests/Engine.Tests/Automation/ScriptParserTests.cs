/*
 * Feeds single lines and small scripts to the script parser and checks the actions and errors it
 * returns. Parse hands back both lists together: a good line gives an action with its verb and
 * arguments, or two actions when it opens with a moment, and a bad line gives an error that
 * carries its line number. The parser needs no world or clock, so the class does without the
 * engine test base.
 */
using Engine.Automation;

namespace Engine.Tests.Automation;

public class ScriptParserTests
{
    /// <summary>
    /// The verb is put in lower case, while arguments keep their case and inner spaces and stay as
    /// text, numbers included. A hash starts a comment unless it is inside quotes. Where numbers
    /// follow a name, they are taken from the end and the rest is the name: "drag my box -1 0.5"
    /// gives "my box", "-1" and "0.5".
    /// </summary>
    [Theory]
    [InlineData("wait 1.5", "wait", new[] { "1.5" })]
    [InlineData("tap btnNext", "tap", new[] { "btnNext" })]
    [InlineData("tap Big Button", "tap", new[] { "Big Button" })]
    [InlineData("tap \"Big Button\"", "tap", new[] { "Big Button" })]
    [InlineData("  TAP   btnNext   # the next level", "tap", new[] { "btnNext" })]
    [InlineData("tap \"sign # 2\"", "tap", new[] { "sign # 2" })]
    [InlineData("press girl  sleeping", "press", new[] { "girl  sleeping" })]
    [InlineData("release girl", "release", new[] { "girl" })]
    [InlineData("hold Big Button 2", "hold", new[] { "Big Button", "2" })]
    [InlineData("hold \"lamp\" 0.5", "hold", new[] { "lamp", "0.5" })]
    [InlineData("drag my box -1 0.5", "drag", new[] { "my box", "-1", "0.5" })]
    [InlineData("dragto \"red book\" girl", "dragto", new[] { "red book", "girl" })]
    [InlineData("dragto \"red book\" \"the girl\"", "dragto", new[] { "red book", "the girl" })]
    [InlineData("slot 0 the girl", "slot", new[] { "0", "the girl" })]
    [InlineData("shake", "shake", new string[0])]
    [InlineData("tilt -0.5 2", "tilt", new[] { "-0.5", "2" })]
    [InlineData("key escape", "key", new[] { "escape" })]
    [InlineData("key Escape", "key", new[] { "Escape" })]
    [InlineData("until level1 5", "until", new[] { "level1", "5" })]
    [InlineData("pad A", "pad", new[] { "A" })]
    [InlineData("pad rb", "pad", new[] { "rb" })]
    [InlineData("stick 0.9 -0.2 1.5", "stick", new[] { "0.9", "-0.2", "1.5" })]
    [InlineData("at 2.5", "at", new[] { "2.5" })]
    public void Good_lines_parse_into_their_action(string line, string verb, string[] args)
    {
        var (actions, errors) = ScriptParser.Parse(new[] { line });
        Assert.Empty(errors);
        var a = Assert.Single(actions);
        Assert.Equal(verb, a.Verb);
        Assert.Equal(args, a.Args);
    }

    /// <summary>
    /// Taking numbers from the end also decides which message comes out: in "hold Big Button" the
    /// last word is read as the seconds, so the complaint is about 'Button' and not about a missing
    /// argument. Decimals need a point, so "1,5" is refused.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown action 'jump'")]
    [InlineData("wait", "wait takes SECONDS")]
    [InlineData("wait abc", "bad number of seconds 'abc'")]
    [InlineData("wait -1", "bad number of seconds '-1'")]
    [InlineData("wait NaN", "bad number of seconds 'NaN'")]
    [InlineData("wait 1,5", "bad number of seconds '1,5'")]
    [InlineData("tap", "tap takes NAME")]
    [InlineData("tap \"unclosed", "unclosed quote")]
    [InlineData("hold lamp", "hold takes NAME SECONDS, got 1")]
    [InlineData("hold Big Button", "bad number of seconds 'Button'")]
    [InlineData("drag box 1", "drag takes NAME NUMBER NUMBER")]
    [InlineData("drag box one two", "bad number 'one'")]
    [InlineData("dragto a b c", "dragto takes NAME NAME")]
    [InlineData("dragto \"red book\" the girl", "dragto takes NAME NAME")]
    [InlineData("slot x girl", "bad slot number 'x'")]
    [InlineData("slot -1 girl", "bad slot number '-1'")]
    [InlineData("shake now", "shake takes no arguments")]
    [InlineData("tilt 1 -2", "bad number of seconds '-2'")]
    [InlineData("key f12", "bad key 'f12'")]
    [InlineData("key 1", "bad key '1'")]
    [InlineData("until level1", "until takes NAME SECONDS")]
    [InlineData("pad z", "bad pad button 'z'")]
    [InlineData("stick 1 0", "stick takes NUMBER NUMBER SECONDS")]
    [InlineData("at -1 tap a", "bad number of seconds '-1'")]
    [InlineData("at 1 jump", "unknown action 'jump'")]
    public void Malformed_lines_are_errors_naming_the_line(string line, string message)
    {
        var (actions, errors) = ScriptParser.Parse(new[] { "# a walkthrough", "", line });
        // This holds for "at 1 jump" too: the good moment is dropped along with the bad action
        // behind it.
        Assert.Empty(actions);
        var e = Assert.Single(errors);
        Assert.StartsWith("script line 3:", e);
        Assert.Contains(message, e);
    }

    [Fact]
    public void Good_lines_around_a_bad_one_still_parse()
    {
        var (actions, errors) = ScriptParser.Parse(new[] { "tap a", "fly", "  # nothing", "wait 1" });
        // Actions keep the number of their line in the script, so "wait 1" is 4 although it is
        // only the second action.
        Assert.Equal(new[] { 1, 4 }, actions.Select(a => a.Line));
        Assert.Single(errors);
    }

    [Fact]
    public void At_before_an_action_on_its_line_is_a_moment_then_the_action()
    {
        // Each line gives two actions, so the actions after the moments sit at indexes 1 and 3.
        var (actions, errors) = ScriptParser.Parse(new[] { "at 1.25   dragto slot0 \"the girl\"", "at 3 tap Big Button" });
        Assert.Empty(errors);
        Assert.Equal(new[] { "at", "dragto", "at", "tap" }, actions.Select(a => a.Verb));
        Assert.Equal(new[] { "slot0", "the girl" }, actions[1].Args);
        Assert.Equal(new[] { "Big Button" }, actions[3].Args);
    }
}
