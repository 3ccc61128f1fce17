/*
 * Plays routes through the mode with adverts switched on and checks that the music of the scene
 * reached is really sounding. A route is a start scene and a list of Play commands that trigger an
 * advert, wait, close it and, where needed, wait for the next scene. The other tests send the
 * sound manager's "C_disable" and "C_enable" commands directly, to pin down when the returning
 * sound must leave the music alone.
 */
using Engine.Audio;
using Game.Core.Audio;
using Game.Core.ModeSound;
using Game.Dino.Resources;
using Game.Dino.Shared;

namespace Game.Tests.Dino;

/// <summary>
/// Every advert silences the mode and its end brings the sound back a moment later, often after the next scene
/// has already set its music: every scene reached as a player reaches it, through a real interstitial closed by
/// its button, has its music playing.
/// </summary>
public class MusicAfterAdvertTests : DinoTest
{
    private const string CloseAd = "tap btnAdClose";
    /// <summary>
    /// The close button can be tapped after a countdown, so each route waits this long before
    /// CloseAd.
    /// </summary>
    private const string AdCountdown = "wait 3.3";

    /// <summary>
    /// Each row holds the start scene, the commands, the scene expected at the end and its music.
    /// Two rows stay in the play scene: the transformation keeps the play music, while adding parts
    /// changes it without a scene change.
    /// </summary>
    public static TheoryData<string, string[], string, string> Routes => new()
    {
        { DinoScenes.Title, new[] { "wait 0.8", "tap btnTouch", AdCountdown, CloseAd, "until SelectScene 3" },
            DinoScenes.Select, ClipCatalog.ModeMusic.Select },
        { DinoScenes.Play, new[] { "tap btnTrans", AdCountdown, CloseAd }, DinoScenes.Play, ClipCatalog.ModeMusic.Play },
        { DinoScenes.Play, new[] { "tap btnAddParts", AdCountdown, CloseAd }, DinoScenes.Play, ClipCatalog.ModeMusic.AddParts },
        { DinoScenes.Play, new[] { "tap btnBattle", "wait 0.5", "tap btnEasy", AdCountdown, CloseAd, "until NewBattleScene 3" },
            DinoScenes.Battle, ClipCatalog.ModeMusic.Battle },
        { DinoScenes.Play, new[] { "tap btnStory", AdCountdown, CloseAd, "until StoryScene 3" },
            DinoScenes.Story, ClipCatalog.ModeMusic.Select },
        { DinoScenes.Play, new[] { "tap btnAnimation", AdCountdown, CloseAd, "until AnimationScene 3" },
            DinoScenes.Animation, ClipCatalog.ModeMusic.Battle },
        // The mini game's music starts with play itself, after its intro.
        { DinoScenes.Play, new[] { "tap btnMiniGame", AdCountdown, CloseAd, "until MiniGameScene 3", "wait 1.1", "tap introPanel" },
            DinoScenes.MiniGame, ClipCatalog.ModeMusic.MiniGame },
        { DinoScenes.Play, new[] { "tap btnPuzzle", AdCountdown, CloseAd, "until PuzzleScene 3" },
            DinoScenes.Puzzle, ClipCatalog.ModeMusic.Puzzle },
        { DinoScenes.Play, new[] { "tap settingsBtn", "tap toTitle", AdCountdown, CloseAd, "until TitleScene 3" },
            DinoScenes.Title, ClipCatalog.ModeMusic.Title },
        // Back to the play scene, through the loading screen.
        { DinoScenes.Puzzle, new[] { "wait 15", "tap btnPuzzleBack", AdCountdown, CloseAd, "until PlayScene 6" },
            DinoScenes.Play, ClipCatalog.ModeMusic.Play },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_scene_reached_through_an_advert_plays_its_music(string start, string[] route, string scene, string music)
    {
        Adverts(online: true);
        ResourcesManager.Instance.LoadData("dino46");
        // The play scene gets longer because its dinosaur opens with a cry, and a form change is
        // ignored until it stands idle.
        Open(start, settle: start == DinoScenes.Play ? 2.6f : 1.1f);
        // Remembering the log's length keeps music started before the route from counting as music
        // the route started.
        var before = SoundLog.Entries.Count;
        Play(route);
        Run(1);

        Assert.Equal(scene, Scene);
        var sm = SoundManager.Instance;
        // The sources, the clip and the playing flag are checked separately: the right clip can be
        // set on a source that is still disabled or has stopped, and the player would hear
        // nothing.
        Assert.True(sm.seSource.Enabled && sm.bgmSource.Enabled);
        Assert.Equal(music, sm.bgmSource.Clip?.Name);
        Assert.True(sm.bgmSource.IsPlaying, $"{music} is not playing in {scene}");
        Assert.Contains(SoundLog.Entries.Skip(before), s => s.name == music);
    }

    [Fact]
    public void Music_the_scene_stopped_stays_stopped_when_the_sound_comes_back()
    {
        Open(DinoScenes.Title);
        var sm = SoundManager.Instance;
        sm.PlaySound("C_disable");
        // The stop comes while the sound is off, so enabling it again must not bring back music
        // the scene no longer wants. The wait is there because the sound returns with a delay.
        sm.StopBGM();
        sm.PlaySound("C_enable");
        Run(0.3f);
        Assert.True(sm.bgmSource.Enabled);
        Assert.False(sm.bgmSource.IsPlaying);
    }

    [Fact]
    public void Music_that_was_playing_through_the_return_of_the_sound_is_not_started_again()
    {
        Open(DinoScenes.Title);
        var sm = SoundManager.Instance;
        Run(1);
        var started = Plays(ClipCatalog.ModeMusic.Title);
        var at = sm.bgmSource.Time;
        // Enables the sound without having disabled it, while the title music is running. An
        // unchanged play count and a position past the earlier one together show that the clip
        // went on and did not start over.
        sm.PlaySound("C_enable");
        Run(0.3f);
        Assert.Equal(started, Plays(ClipCatalog.ModeMusic.Title));
        Assert.True(sm.bgmSource.Time > at);
    }
}
