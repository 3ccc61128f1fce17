/*
 * Checks how preferences reach the disk and come back: typed values, damaged content, text
 * assignments and the write that a frame triggers. Calling Unload after Save is what makes the
 * later reads come from the file instead of memory.
 */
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
        Prefs.Unload();
        Assert.Equal(5, Prefs.GetInt("levelPassed"));
        Assert.Equal(0.5f, Prefs.GetFloat("volume"));
        Assert.Equal("a=b", Prefs.GetString("name"));
        Assert.Equal(7, Prefs.GetInt("volume", 7)); // a float is not read as an int
        Assert.Equal(5f, Prefs.GetFloat("levelPassed")); // an int reads as a float
    }

    /// <summary>
    /// Besides broken JSON the cases cover a wrong root, a bare value without a type, a wrong or
    /// null value, a repeated key, a number too large for a float and two types in one entry. One
    /// bad entry sets the whole file aside, even next to a sound levelPassed.
    /// </summary>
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
        // The first read loads the file, so this call is what triggers the move aside.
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

    [Theory]
    [InlineData("coin=20", "coin", 20)]
    [InlineData("volume=0.25", "volume", 0.25f)]
    [InlineData("name=Mia", "name", "Mia")]
    public void Command_line_assignments_take_their_type_from_their_form(string text, string key, object expected)
    {
        Prefs.SetFromText(text);
        // The expected value is boxed, so its type counts too: coin=20 must come back as an int,
        // not as 20f.
        Assert.Equal(expected, Prefs.All[key]);
    }

    [Fact]
    public void Changes_are_written_at_the_end_of_the_frame()
    {
        Prefs.SetInt("sound", 1);
        Assert.False(File.Exists(Prefs.FilePath));
        Frame();
        Assert.True(File.Exists(Prefs.FilePath));
        Assert.Empty(Directory.GetFiles(Dir, "*.tmp"));
    }
}
