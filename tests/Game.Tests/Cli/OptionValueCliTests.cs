namespace Game.Tests.Cli;

/// <summary>
/// Option values a run cannot use as asked: each is one error line and exit code 2, before any frame. The cases
/// are split by kind into two classes so that their runs of the executable go side by side.
/// </summary>
public abstract class OptionValueCliTest : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>Run with `option value`; `{dir}` is the run's own folder and `{file}` a plain file in it.</summary>
    protected void OneErrorAndExit2(string option, string value, string message)
    {
        var file = Path.Combine(_game.PrefsDir, "plain.txt");
        File.WriteAllText(file, "x");
        string Fill(string t) => t.Replace("{dir}", _game.PrefsDir).Replace("{file}", file);
        var r = _game.Run(option, Fill(value), "--frames", "3");
        Assert.Equal(2, r.ExitCode);
        var errors = r.Stderr.Split('\n').Where(l => l.StartsWith("error:")).ToList();
        Assert.Equal($"error: {Fill(message)}", Assert.Single(errors).Split(" (")[0].TrimEnd());
        Assert.DoesNotContain("   at ", r.Stderr);
        // Said once: not also as a log line on the console.
        Assert.DoesNotContain("[error]", r.Stderr);
    }
}

/// <summary>Names, files and folders the run cannot use, and an unknown language or scene.</summary>
public class NameOptionCliTests : OptionValueCliTest
{
    [Theory]
    [InlineData("--script", "{dir}", "--script: '{dir}' is a folder, not a file")]
    [InlineData("--report", "{dir}", "--report: '{dir}' is a folder, not a file")]
    [InlineData("--screenshot", "{dir}", "--screenshot: '{dir}' is a folder, not a file")]
    [InlineData("--record", "{dir}", "--record: '{dir}' is a folder, not a file")]
    [InlineData("--prefs", "{file}", "--prefs: '{file}' is a file, not a folder")]
    [InlineData("--lang", "7", "--lang: '7' is not a language")]
    [InlineData("--lang", "zh", "--lang: 'zh' is not a language")]
    [InlineData("--prefs", "", "--prefs: '' is not a folder name")]
    [InlineData("--report", "", "--report: '' is not a file name")]
    [InlineData("--screenshot", "", "--screenshot: '' is not a file name")]
    [InlineData("--screenshot", "{dir}/missing-folder/x.png", "--screenshot: the folder of '{dir}/missing-folder/x.png' does not exist")]
    [InlineData("--prefs", "/proc/little-prankster", "--prefs: '/proc/little-prankster' is on the system's proc file system, where nothing can be saved")]
    [InlineData("--scene", "level99", "unknown scene 'level99'")]
    public void A_name_the_run_cannot_use_is_one_clear_error_and_exit_code_2(string option, string value, string message) =>
        OneErrorAndExit2(option, value, message);
}

/// <summary>Numbers the run cannot use: endless or negative spans, and preference numbers no float can hold.</summary>
public class NumberOptionCliTests : OptionValueCliTest
{
    [Theory]
    [InlineData("--seconds", "Infinity", "--seconds: 'Infinity' is not a number of seconds")]
    [InlineData("--seconds", "1e39", "--seconds: '1e39' is not a number of seconds")]
    [InlineData("--seconds", "NaN", "--seconds: 'NaN' is not a number of seconds")]
    [InlineData("--seconds", "-1", "--seconds: '-1' is not a number of seconds")]
    [InlineData("--frames", "-5", "--frames: '-5' is not a number of frames")]
    [InlineData("--seconds", "1e30", "--seconds: '1e30' is not a number of seconds")]
    [InlineData("--monkey", "1e30", "--monkey: '1e30' is not a number of seconds")]
    [InlineData("--pref", "volume=NaN", "--pref volume: 'NaN' is not a number a preference can hold")]
    [InlineData("--pref", "volume=Infinity", "--pref volume: 'Infinity' is not a number a preference can hold")]
    [InlineData("--pref", "volume=-Infinity", "--pref volume: '-Infinity' is not a number a preference can hold")]
    [InlineData("--pref", "volume=1e39", "--pref volume: '1e39' is not a number a preference can hold")]
    [InlineData("--pref", "volume=1e400", "--pref volume: '1e400' is not a number a preference can hold")]
    [InlineData("--pref", "coin", "--pref needs KEY=VALUE, got 'coin'")]
    public void A_number_the_run_cannot_use_is_one_clear_error_and_exit_code_2(string option, string value, string message) =>
        OneErrorAndExit2(option, value, message);
}
