/*
 * Checks when a voice caption appears, in which language, where and for how long. The first test
 * plays the level 1 win script up to the girl's "wow" and reads the caption from the scene; the
 * second plays a sound that is no voice and expects none. The last one needs no level: it compares
 * the voice clips on disk with the keys of both string tables.
 */
using System.Text.Json.Nodes;
using Engine.Assets;
using Engine.Automation;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Core.Feedback;
using Game.Core.State;
using Game.Core.Strings;
using Game.Levels;
using Game.Tests.Levels;

namespace Game.Tests.Accessibility;

/// <summary>Captions for the voices: shown above the speaker in the current language while the choice is on, for voices only.</summary>
public class CaptionsTests : LevelTest<level1Handler>
{
    /// <summary>
    /// The words on the screen now, or null when no caption object is found.
    /// </summary>
    private static string? Caption =>
        GameObject.Find("captionLine") is { } line ? line.GetComponent<Text>()!.Value : null;

    [Theory]
    [InlineData(false, 0, null)]
    [InlineData(true, 0, "Wow!")]
    [InlineData(true, 1, "哇！")]
    public void Her_wow_at_the_win_is_captioned_in_the_current_language_only_when_asked(bool on, int language, string? expected)
    {
        AccessibilitySettings.Captions = on;
        Prefs.SetInt(PrefKeys.Language, language);
        // The stored language and the running Localization are set to the same value, so the level
        // cannot pick up a different one from either.
        Localization.Instance.SetLanguage(language);
        Load(settle: false);
        // The win walkthrough up to her last gift: she says "wow" as the heart rises.
        var win = LevelWalkthrough.Lines("level1.win.txt");
        var lastGift = Array.FindLastIndex(win, l => l.StartsWith("slot", StringComparison.Ordinal));
        // Plays the script through its last "slot" line and stops 0.3 s later, while the caption
        // is still up.
        PlayFor(20, win.Take(lastGift + 1).Append("wait 0.3").ToArray());
        Assert.Equal(expected, Caption);
        if (expected == null) return;
        // Above the girl: the caption's centre is over her head on the screen.
        var caption = Named("captionBack").GetComponent<Image>()!.Rect.ScreenCenter;
        var girl = ScreenLocator.Locate(GameObject.FindObjectsOfType<SpriteRenderer>().First(s => s.Enabled && s.GameObject.Name.StartsWith("girl")).GameObject)!.Value;
        Assert.InRange(caption.X, girl.X - 120, girl.X + 120);
        // Screen Y grows downwards, so a smaller Y is higher up.
        Assert.True(caption.Y < girl.Y, $"caption at {caption.Y}, girl at {girl.Y}");
        // The caption has already been up for a moment, so running its full show time again must
        // outlast it.
        Run(Captions.ShowSeconds);
        Assert.Null(Caption);
    }

    private static void Load(bool settle = true) => Begin(1, seed: 7, settle: settle ? 1.2f : 0);

    [Fact]
    public void A_sound_that_is_no_voice_has_no_caption()
    {
        // Captions are on, so a missing caption can be due only to the kind of sound.
        AccessibilitySettings.Captions = true;
        Load();
        GameManager.getInstance().playSfx("ding");
        Frame();
        Assert.Null(Caption);
    }

    [Fact]
    public void Every_voice_like_clip_has_a_caption_in_both_languages()
    {
        var folder = AssetFolder.PathOf("sound/sound");
        // A clip counts as a voice when its JSON holds "wave":"voice". Parsing and writing it out
        // again drops the spacing, so the search works however the file is laid out.
        var voices = Directory.GetFiles(folder, "*.json")
            .Where(f => JsonNode.Parse(File.ReadAllText(f))!.ToJsonString().Contains("\"wave\":\"voice\""))
            .Select(f => Path.GetFileNameWithoutExtension(f)).ToList();
        // Assert.All passes on an empty list, so without this check a wrong folder or pattern
        // would go unnoticed.
        Assert.NotEmpty(voices);
        foreach (var table in new[] { "English.txt", "Chinese.txt" })
        {
            var keys = File.ReadLines(AssetFolder.PathOf("strings/" + table)).Select(l => l.Split('=')[0].Trim()).ToHashSet();
            // The key is the clip's file name after "caption_": a clip wow.json needs caption_wow
            // in both tables.
            Assert.All(voices, v => Assert.Contains("caption_" + v, keys));
        }
    }
}
