/*
 * Exercises the sound calls of GameManager together with the musicScript object that carries the
 * audio players. A typical test registers its clips, calls SceneWithMusic to get a scene with a
 * music object and an initialised manager, then plays sounds and counts their starts in SoundLog.
 * The remaining cases cover the trimming of old players, the music object's survival across scenes
 * and the back key.
 */
using Engine.App;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Timing;
using Game.Core.Audio;
using Game.Core.State;

namespace Game.Tests.Core;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because the
/// clip library, input source and time scale used here are static.
/// </summary>
[Collection(ProcessWide.Name)]
public class LevelAudioTests : AudioTest
{
    private GameManager _gm = null!;

    private void SceneWithMusic(string name = "level1")
    {
        // The build step places the music object while the scene loads, so it is already there
        // when init runs below.
        LoadScene(name, () => musicScript.Place());
        _gm = GameManager.getInstance();
        _gm.init();
        Frame();
    }

    private GameObject MusicObject => GameObject.Find("music")!;

    [Fact]
    public void The_same_background_music_is_not_restarted_unless_forced()
    {
        Clip("sound", "bgmusic1", 2f);
        SceneWithMusic();
        _gm.playMusic("bgmusic1", false);
        _gm.playMusic("bgmusic1", false);
        Assert.Equal(1, Started("bgmusic1"));
        _gm.playMusic("bgmusic1", true);
        // Three requests make two starts: the first plays, the unforced repeat is ignored and the
        // forced one starts again.
        Assert.Equal(2, Started("bgmusic1"));
        Assert.Single(MusicObject.GetComponents<AudioSource>()); // the looped player is reused
        Assert.Equal("bgmusic1", _gm.musicName);
        Frame();
        Assert.True(_gm.bgMusic!.IsPlaying && _gm.bgMusic.Loop);
    }

    [Fact]
    public void An_ambient_loop_stops_the_music_without_becoming_it()
    {
        Clip("sound", "bgmusic1", 2f);
        Clip("sound", "bgtense", 2f);
        Clip("sound", "boil", 2f);
        SceneWithMusic();
        _gm.playMusic("bgmusic1", false);
        _gm.playMusic("boil", false);
        Frame();
        Assert.False(_gm.bgMusic!.IsPlaying);
        Assert.Equal("bgmusic1", _gm.musicName);
        // The check goes by musicName, not by what is audible: the name still matches, so an
        // unforced request logs no new start even though the loop has stopped the music.
        _gm.playMusic("bgmusic1", false); // still "the current one": not restarted
        Assert.Equal(1, Started("bgmusic1"));
        _gm.playMusic("bgtense", false);
        Assert.Equal("bgtense", _gm.musicName);
        Assert.Equal(1, Started("bgtense"));
    }

    [Fact]
    public void With_music_switched_off_nothing_plays_and_the_current_music_is_untouched()
    {
        Clip("sound", "bgmusic", 2f);
        Clip("sound", "bgmusic1", 2f);
        SceneWithMusic();
        _gm.playMusic("bgmusic", false);
        // The switch is inverted: 0 means on and 1 means off. It gates new requests only, so
        // bgmusic, started while it was on, keeps playing and keeps its place as the current
        // music.
        Data.isSoundOn = 1;
        _gm.playMusic("bgmusic1", false);
        Frame();
        Assert.Equal(0, Started("bgmusic1"));
        Assert.Equal("bgmusic", _gm.musicName);
        Assert.True(_gm.bgMusic!.IsPlaying);
    }

    [Fact]
    public void With_effects_switched_off_an_effect_returns_nothing_and_marks_nothing()
    {
        Clip("sound", "slap");
        SceneWithMusic();
        // As with the music switch, 1 means off. Callers must expect a null player in that state.
        Data.isSfxOn = 1;
        Assert.Null(_gm.playSfx("slap"));
        Assert.False(_gm.isPlayingSfx("slap"));
        Assert.Equal(0, Started("slap"));
    }

    [Theory]
    [InlineData("stopMusic")]
    [InlineData("stopAllSFX")]
    public void An_effect_counts_as_playing_until_stopped_even_after_it_ended(string stop)
    {
        Clip("sound", "slap", 0.2f);
        SceneWithMusic();
        var player = _gm.playSfx("slap");
        Assert.NotNull(player);
        Frame();
        Assert.True(player!.IsPlaying); // the silent backend still runs the player
        Run(0.5f);
        Assert.False(player.IsPlaying);
        // isPlayingSfx reports the manager's own mark, not the player's state: the 0.2 s clip is
        // over after 0.5 s, yet the name counts as playing until one of the two stop calls clears
        // it.
        Assert.True(_gm.isPlayingSfx("slap"));
        if (stop == "stopMusic") _gm.stopMusic("slap");
        else _gm.stopAllSFX();
        Assert.False(_gm.isPlayingSfx("slap"));
    }

    [Fact]
    public void Only_the_first_player_of_an_effect_name_follows_the_volume()
    {
        Clip("sound", "click");
        Clip("sound", "bgmusic", 2f);
        SceneWithMusic();
        _gm.playMusic("bgmusic", false);
        var first = _gm.playSfx("click")!;
        var second = _gm.playSfx("click")!;
        // currentSFX keeps one entry per name, so the second click sounds without being tracked.
        // changeVolume therefore reaches the first player and leaves the second at 1.
        Assert.Single(_gm.currentSFX);
        _gm.changeVolume(0.3f);
        Assert.Equal(0.3f, first.Volume);
        Assert.Equal(1f, second.Volume);
        Assert.Equal(0.3f, _gm.bgMusic!.Volume);
        Assert.Equal(0.3f, _gm.playSfx("click")!.Volume); // new players take the new volume
    }

    [Fact]
    public void Stopping_walk_stops_its_tracked_player()
    {
        Clip("sound", "walk", 2f);
        SceneWithMusic();
        var walk = _gm.playSfx("walk")!;
        Assert.Same(walk, _gm.cWalk);
        _gm.stopMusic("walk");
        Frame();
        Assert.False(walk.IsPlaying);
        // Stopping has to clear the field as well as the player, or cWalk would go on pointing at
        // a stopped sound.
        Assert.Null(_gm.cWalk);
    }

    [Fact]
    public void A_missing_clip_or_music_object_plays_nothing_and_raises_nothing()
    {
        // This scene has no music object although the slap clip exists, so the null result comes
        // from the missing object. The level2 half turns it round: the object is there and the
        // clips are not.
        LoadScene("level1");
        _gm = GameManager.getInstance();
        Clip("sound", "slap");
        _gm.playMusic("bgmusic1", false);
        Assert.Null(_gm.playSfx("slap"));
        _gm.stopMusic("slap");
        SceneWithMusic("level2");
        Assert.Null(_gm.playSfx("nosuchsound"));
        _gm.playMusic("bgnothing", false);
        Assert.Null(_gm.bgMusic);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// The trim needs more than 30 players and removes 15 at a time: 30 stays 30, 31 drops to 16
    /// and 45 drops to 30.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(31, 16)]
    [InlineData(45, 30)]
    public void Past_thirty_one_shot_players_the_oldest_fifteen_go_at_the_next_check(int played, int left)
    {
        // At 5 s the clip outlasts the 0.15 s run, so a lower count can come only from the trim
        // and not from players that ended.
        Clip("sound", "pop", 5f);
        SceneWithMusic();
        var players = Enumerable.Range(0, played).Select(_ => _gm.playSfx("pop")!).ToList();
        var script = MusicObject.GetComponent<musicScript>()!;
        // Playing a sound does not trim by itself; the list may exceed 30 until the next periodic
        // check.
        Assert.Equal(played, script.asgroups.Count);
        Run(0.15f);
        Assert.Equal(left, script.asgroups.Count);
        Assert.Equal(left, MusicObject.GetComponents<AudioSource>().Count());
        if (left < played) Assert.All(players.Take(15), p => Assert.True(p.IsDestroyed));
        // The list is in play order with the newest last, which is why the trim takes from the
        // front.
        Assert.Same(players[^1], script.asgroups[^1]);
    }

    [Fact]
    public void The_music_object_and_its_music_survive_a_scene_that_brings_its_own_copy()
    {
        Clip("sound", "bgmusic1", 5f);
        SceneWithMusic("level1");
        _gm.playMusic("bgmusic1", false);
        var keeper = MusicObject;
        // The level2 scene places a second music object. The first one has to win, since the
        // manager's bgMusic player sits on it and would be lost with it.
        SceneManager.Register("level2", () => musicScript.Place());
        SceneManager.LoadScene("level2");
        Run(0.1f);
        Assert.Single(World.Objects, o => o.Name == "music");
        Assert.Same(keeper, GameObject.Find("music"));
        Assert.True(_gm.bgMusic!.IsPlaying);
    }

    /// <summary>
    /// A numbered level leads to the level select, and the level select to the main menu. Level0
    /// and MainMenu stay where they are, but time is still reset there.
    /// </summary>
    [Theory]
    [InlineData("level7", "LevelMenu")]
    [InlineData("level20", "LevelMenu")]
    [InlineData("LevelMenu", "MainMenu")]
    [InlineData("Level0", "Level0")]
    [InlineData("MainMenu", "MainMenu")]
    public void The_back_key_resets_time_and_leaves_a_numbered_level_or_the_level_select(string scene, string after)
    {
        foreach (var name in new[] { "LevelMenu", "MainMenu" }) SceneManager.Register(name, () => musicScript.Place());
        SceneWithMusic(scene);
        Time.TimeScale = 0f;
        // BackKey fires once, on the first frame that polls it, so it is installed after
        // SceneWithMusic; otherwise the frame run in there would use it up before time was
        // stopped.
        EngineLoop.InputSource = new BackKey();
        Run(0.1f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(after, SceneManager.ActiveScene!.Name);
    }
}
