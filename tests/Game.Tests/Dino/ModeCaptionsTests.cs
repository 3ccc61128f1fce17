using Engine.Automation;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Core.Feedback;
using Game.Core.State;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Dino.Resources;
using Game.Dino.Shared;

namespace Game.Tests.Dino;

/// <summary>
/// The mode's voices are captioned in the mode's language while captions are on, above whoever speaks: the
/// dinosaur's roar in the play scene, the guard's mutter in the mini game, the robot's line in the puzzle.
/// </summary>
public class ModeCaptionsTests : DinoTest
{
    private static string? Caption =>
        GameObject.Find("captionLine") is { } line ? line.GetComponent<Text>()!.Value : null;

    /// <summary>Open the scene, do what makes the clip play, and stop on the frame it is asked for.</summary>
    private static void HearIn(string scene, string clip)
    {
        ResourcesManager.Instance.LoadData("dino46");
        GameRandom.Seed(3);
        Open(scene, settle: 0.2f);
        // The puzzle's robot speaks when tapped, once its opening is over.
        if (scene == DinoScenes.Puzzle) Run(14.6f);
        var before = Plays(clip);
        Play(scene switch { DinoScenes.Play => "tap dino", DinoScenes.MiniGame => "tap introPanel", _ => "tap robot" });
        for (var t = 0f; Plays(clip) == before && t < 10; t += 1f / 60f) Frame();
        Assert.True(Plays(clip) > before, clip + " was never played");
        Frame();
    }

    [Theory]
    [InlineData(DinoScenes.Play, "SE_DINO_ROAR", "English", "Roooar!", "dino")]
    [InlineData(DinoScenes.Play, "SE_DINO_ROAR", "Korean", "크아아앙!", "dino")]
    [InlineData(DinoScenes.MiniGame, "S_Say", "English", "Hmm... is someone there?", "enemySk")]
    [InlineData(DinoScenes.MiniGame, "S_Say", "Korean", "흠… 거기 누구 있나?", "enemySk")]
    [InlineData(DinoScenes.Puzzle, "S_Say2", "English", "Beep! Bring me my parts!", "robot")]
    [InlineData(DinoScenes.Puzzle, "S_Say2", "Korean", "삐빅! 내 부품을 가져다줘!", "robot")]
    public void A_voice_is_captioned_in_the_modes_language_above_its_speaker(string scene, string clip, string language,
        string expected, string speaker)
    {
        AccessibilitySettings.Captions = true;
        Prefs.SetString(LocalizationManager.PrefKey, language);
        Prefs.SetInt(PrefKeys.Language, 1); // the level game's Chinese must not show through
        HearIn(scene, clip);
        Assert.Equal(expected, Caption);

        var caption = Named("captionBack").GetComponent<Image>()!.Rect.ScreenCenter;
        var feet = ScreenLocator.Locate(Named(speaker))!.Value;
        Assert.InRange(caption.X, feet.X - 200, feet.X + 200);
        Assert.True(caption.Y < feet.Y - 60, $"caption at {caption.Y}, {speaker}'s feet at {feet.Y}");
        // The line goes above the speaker's own bubble, never over what it shows.
        if (Named(speaker).Transform.Find("robotBubble")?.GameObject is { } bubble)
        {
            var top = Camera.Main!.WorldToScreen(new System.Numerics.Vector3(0, bubble.GetComponent<SpriteRenderer>()!.Bounds.max.Y, 0)).Y;
            Assert.True(caption.Y + 26 <= top + 1, $"caption's bottom at {caption.Y + 26}, bubble's top at {top}");
        }
        Run(Captions.ShowSeconds + 0.1f);
        Assert.Null(Caption);
    }

    [Fact]
    public void Without_the_choice_a_roar_shows_no_caption()
    {
        HearIn(DinoScenes.Play, "SE_DINO_ROAR");
        Assert.Null(Caption);
    }

    [Fact]
    public void A_sound_that_is_no_voice_has_no_caption_and_every_mode_voice_has_one_in_both_languages()
    {
        AccessibilitySettings.Captions = true;
        Open(DinoScenes.Title, settle: 0.2f);
        Assert.Null(ModeCaptions.Line("SE_CLICK"));
        Assert.Null(ModeCaptions.Line("SE_CLICK", ModeCaptions.Robot));
        foreach (var voice in new[] { "SE_DINO_ROAR", "N_cry", "S_Say", "S_Say2", "duck-laugh1" })
            foreach (var language in LocalizationManager.Languages)
            {
                LocalizationManager.CurrentLanguage = language;
                Assert.False(string.IsNullOrWhiteSpace(ModeCaptions.Line(voice)), $"{voice} in {language}");
            }
    }
}
