/*
 * Checks how Prefs stores typed values, reads them back from disk and recovers from damaged files.
 * The usual path is to set values or plant raw JSON with WriteFile, then Save and Unload, so that
 * the next read has to load the file again. Tests of damage also look for the copy set aside in
 * the folder and for the warning in the log. The base class gives each test a folder of its own.
 */
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PrefsTests : PrefsFolderTest
{
    [Fact]
    public void Typed_values_survive_a_reload_from_disk()
    {
        Prefs.SetInt("levelPassed", 5);
        Prefs.SetFloat("volume", 0.5f);
        Prefs.SetString("name", "a=b");
        Prefs.Save();
        // Without Unload the reads below would be answered from memory and prove nothing about the
        // file.
        Prefs.Unload();
        Assert.Equal(5, Prefs.GetInt("levelPassed"));
        Assert.Equal(0.5f, Prefs.GetFloat("volume"));
        Assert.Equal("a=b", Prefs.GetString("name"));
        Assert.Equal(7, Prefs.GetInt("volume", 7)); // a float is not read as an int
        Assert.Equal(5f, Prefs.GetFloat("levelPassed")); // an int reads as a float
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coin\": 5}")]
    [InlineData("{\"coin\": {\"int\": \"five\"}}")]
    [InlineData("{\"levelPassed\": {\"int\": 7}, \"coin\": {\"int\": null}}")]
    [InlineData("{\"levelPassed\": {\"int\": 7}, \"coin\": null}")]
    [InlineData("{\"levelPassed\": {\"int\": 7}, \"levelPassed\": {\"int\": 9}}")]
    [InlineData("{\"coin\": {\"float\": 1e999}}")]
    [InlineData("{\"coin\": {\"int\": 1, \"text\": \"x\"}}")]
    public void A_damaged_file_is_kept_aside_and_defaults_are_used(string content)
    {
        WriteFile(content);
        // No row holds a usable coin: it is absent, of the wrong type, null, beyond a float's
        // range (1e999) or given two types at once. The default 0 is therefore right in each case,
        // even where another entry could be kept.
        Assert.Equal(0, Prefs.GetInt("coin"));
        var aside = Directory.GetFiles(Dir, "prefs.json.damaged-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains(Log.Lines, l => l.Contains("damaged"));
        Prefs.SetInt("coin", 3);
        Prefs.Save();
        Prefs.Unload();
        Assert.Equal(3, Prefs.GetInt("coin"));
    }

    /// <summary>
    /// A damaged file as a player may meet it, and what they keep from it: the level they reached (-1: the
    /// default) and their language. Five runs follow, each winning one level. A number the store wrote in
    /// another of its forms (a text, a float) is no damage: nothing is set aside for it.
    /// </summary>
    [Theory]
    [InlineData("{\"levelPassed\": {\"int\": 6}, \"coin\": {\"int\": \"x\"}, \"language\": {\"int\": 1}}", 6, 1, true)]
    [InlineData("{\"levelPassed\": {\"text\": \"6\"}, \"language\": {\"int\": 1}}", 6, 1, false)]
    [InlineData("{\"levelPassed\": {\"float\": 6}, \"language\": {\"int\": 1}}", 6, 1, false)]
    [InlineData("{\"levelPassed\": {\"int\": 6}, \"language\": {\"int\": 1}, \"language\": {\"int\": 0}}", 6, 1, true)]
    [InlineData("{\"levelPassed\": {\"int\": 6}, \"coin\": 37, \"language\": {\"int\": 1}}", 6, 1, true)]
    [InlineData("{\"levelPassed\": {\"int\": 99999999999}, \"language\": {\"int\": 1}}", -1, 1, true)]
    [InlineData("{\"levelPassed\": {\"int\": 6}, \"language\": {\"int\": 1}", -1, -1, true)]
    [InlineData("[{\"levelPassed\": {\"int\": 6}}]", -1, -1, true)]
    [InlineData("", -1, -1, true)]
    public void Every_good_entry_of_a_damaged_file_is_kept_through_five_runs_and_the_file_as_it_was_is_kept_aside(string content, int level, int language, bool damaged)
    {
        WriteFile(content);
        for (var run = 1; run <= 5; run++)
        {
            Prefs.Unload();
            var passed = Prefs.GetInt("levelPassed", -1);
            // With level 6 the runs read 6, 7, 8, 9 and 10, and 11 is left at the end. With -1 the
            // first run reads the default and stores 1, so the later runs read 1 to 4 and 5 is
            // left.
            Assert.Equal(level == -1 ? (run == 1 ? -1 : run - 1) : level + run - 1, passed);
            // Where the language is given twice, as 1 and then 0, the first value is the one kept.
            Assert.Equal(language, Prefs.GetInt("language", -1));
            Prefs.SetInt("levelPassed", Math.Max(passed, 0) + 1);
            Prefs.Save();
        }
        Prefs.Unload();
        Assert.Equal(level == -1 ? 5 : level + 5, Prefs.GetInt("levelPassed"));
        var aside = Directory.GetFiles(Dir, "prefs.json.damaged-*");
        if (!damaged)
        {
            Assert.Empty(aside);
            return;
        }
        // Six loads leave a single copy: the first sets the damaged file aside, and its Save
        // writes a good one for the rest.
        Assert.Equal(content, File.ReadAllText(Assert.Single(aside)));
        Assert.Contains(Log.Lines, l => l.StartsWith("[warn]") && l.Contains("damaged"));
    }

    [Theory]
    [InlineData("{\"int\": 6}", 6, 6f)]
    [InlineData("{\"float\": 6}", 6, 6f)]
    [InlineData("{\"text\": \" 6 \"}", 6, 6f)]
    [InlineData("{\"float\": 6.5}", -1, 6.5f)]
    [InlineData("{\"float\": 2147483648}", -1, 2147483648f)]
    [InlineData("{\"text\": \"six\"}", -1, -1f)]
    public void A_number_is_read_in_every_form_the_store_writes_and_anything_else_is_named_once(string entry, int asInt, float asFloat)
    {
        WriteFile($"{{\"levelPassed\": {entry}}}");
        // A float or text counts as an int only if it is a whole number in range: 6.5 has a
        // fraction, and 2147483648 is one more than an int can hold. Spaces around a text number
        // are ignored.
        Assert.Equal(asInt, Prefs.GetInt("levelPassed", -1));
        Assert.Equal(asFloat, Prefs.GetFloat("levelPassed", -1f));
        Prefs.GetInt("levelPassed", -1);
        // The int is read twice, and for "six" the float read fails too, yet one warning per key
        // is the limit.
        Assert.Equal(asInt == -1 ? 1 : 0, Log.Lines.Count(l => l.StartsWith("[warn]") && l.Contains("'levelPassed'")));
    }

    [Fact]
    public void A_pipe_where_the_file_should_be_is_kept_aside_without_waiting_for_a_writer()
    {
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(Dir);
        // Opening a named pipe for reading normally blocks until something opens it for writing,
        // so a plain read here would hang the test. The folder is made first because mkfifo does
        // not create it.
        using (var mk = System.Diagnostics.Process.Start("mkfifo", Prefs.FilePath)) mk.WaitForExit();
        Assert.Equal(3, Prefs.GetInt("coin", 3));
        Prefs.SetInt("coin", 4);
        Prefs.Save();
        Prefs.Unload();
        Assert.Equal(4, Prefs.GetInt("coin"));
        Assert.Single(Directory.GetFiles(Dir, "prefs.json.damaged-*"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_no_file_can_hold_is_not_stored_and_the_file_stays_writable(float value)
    {
        Prefs.SetFloat("volume", 0.5f);
        // JSON has no number for NaN or infinity. The refused call must leave the earlier 0.5 in
        // place, and the coin set afterwards must still be saved.
        Prefs.SetFloat("volume", value);
        Prefs.SetInt("coin", 2);
        Prefs.Save();
        Prefs.Unload();
        Assert.Equal((0.5f, 2), (Prefs.GetFloat("volume"), Prefs.GetInt("coin")));
    }

    [Theory]
    [InlineData("coin=20", "coin", 20)]
    [InlineData("volume=0.25", "volume", 0.25f)]
    [InlineData("name=Mia", "name", "Mia")]
    public void Command_line_assignments_take_their_type_from_their_form(string text, string key, object expected)
    {
        Prefs.SetFromText(text);
        // The expected value is boxed, so its type counts as well: 20 must be stored as an int,
        // 0.25 as a float and Mia as a string.
        Assert.Equal(expected, Prefs.All[key]);
    }

    [Fact]
    public void Changes_are_written_at_the_end_of_the_frame()
    {
        Prefs.SetInt("sound", 1);
        // Setting a value only changes memory; the frame's end writes it, so several changes in a
        // frame can share one write.
        Assert.False(File.Exists(Prefs.FilePath));
        Frame();
        Assert.True(File.Exists(Prefs.FilePath));
        Assert.Empty(Directory.GetFiles(Dir, "*.tmp"));
    }
}
