/*
 * Tests SoundManager, a persistent singleton driven through PlaySound: the strings beginning with
 * C_ used here are commands that mute, disable or enable, and other strings name effect clips.
 * Every test obtains it from Manager, which registers the clips first. The switches for effects
 * and music live in Prefs, apart from the mute state of the two players.
 */
using Engine.Audio;
using Engine.Storage;
using Game.Core.ModeSound;

namespace Game.Tests.Core;

[Collection(ProcessWide.Name)]
public class ModeSoundTests : AudioTest
{
    /// <summary>
    /// Clips are registered before Instance is touched so that they exist when the manager is made.
    /// A test that needs stored switches must write them before calling this.
    /// </summary>
    private SoundManager Manager()
    {
        Clip("Audio/SE", "sysClick", 0.1f);
        Clip("Audio/SE", "SE_PAPER", 0.3f);
        Clip("Audio/SE", "bt_win", 0.3f);
        return SoundManager.Instance;
    }

    [Fact]
    public void The_first_run_writes_both_switches_on_and_mutes_nothing()
    {
        var sm = Manager();
        // Here 1 means on and 0 means off, the reverse of isSoundOn and isSfxOn in GameData.
        Assert.Equal(1, Prefs.GetInt("se"));
        Assert.Equal(1, Prefs.GetInt("bgm"));
        Assert.True(sm.IsSE && sm.IsBGM);
        Assert.True(sm.bgmSource.Loop);
        Assert.Same(sm, SoundManager.Instance);
        Assert.True(sm.GameObject.IsPersistent);
        Assert.Contains("SE_PAPER", sm.soundsDict.Keys);
    }

    [Fact]
    public void Stored_switches_that_are_off_mute_their_players()
    {
        Prefs.SetInt("se", 0);
        Prefs.SetInt("bgm", 1);
        var sm = Manager();
        Assert.False(sm.IsSE);
        Assert.True(sm.IsBGM);
    }

    [Theory]
    [InlineData("C_sechangemute", "se")]
    [InlineData("C_bgmchangemute", "bgm")]
    public void A_mute_toggle_clicks_flips_its_player_and_stores_the_switch(string command, string key)
    {
        var sm = Manager();
        sm.PlaySound(command);
        Assert.Equal(0, Prefs.GetInt(key));
        // The click is started even by the toggle that mutes the effects player.
        Assert.Equal(1, Started("sysClick"));
        sm.PlaySound(command);
        Assert.Equal(1, Prefs.GetInt(key));
        Assert.True(sm.IsSE && sm.IsBGM);
    }

    [Fact]
    public void Mute_and_unmute_cover_both_players_without_touching_the_switches()
    {
        var sm = Manager();
        sm.PlaySound("C_mute");
        Assert.False(sm.IsSE || sm.IsBGM);
        sm.PlaySound("C_unmute");
        Assert.True(sm.IsSE && sm.IsBGM);
        // C_mute and C_unmute act on the players alone, so the player's stored choice is still
        // there at the next start.
        Assert.Equal((1, 1), (Prefs.GetInt("se"), Prefs.GetInt("bgm")));
    }

    [Fact]
    public void An_unknown_command_clicks_raises_its_error_and_releases_the_lock()
    {
        var sm = Manager();
        var e = Assert.Throws<UnknownSoundCommandException>(() => sm.PlaySound("C_explode"));
        Assert.Equal("알 수 없는 명령입니다. code = C_explode", e.Message);
        Assert.Equal(1, Started("sysClick"));
        Assert.False(Monitor.IsEntered(sm));
        var takenElsewhere = false;
        // A monitor can be entered again by the thread that holds it, so only a second thread can
        // prove the lock is free. The one-second limit keeps a held lock from hanging the test.
        var other = new Thread(() =>
        {
            if (!Monitor.TryEnter(sm, 1000)) return;
            Monitor.Exit(sm);
            takenElsewhere = true;
        });
        other.Start();
        other.Join();
        Assert.True(takenElsewhere);
        sm.PlaySound("SE_PAPER");
        Assert.Equal(1, Started("SE_PAPER"));
    }

    [Fact]
    public void While_disabled_effects_are_skipped_and_enabling_takes_a_fifth_of_a_second()
    {
        var sm = Manager();
        sm.PlaySound("C_disable");
        sm.PlaySound("SE_PAPER");
        sm.PlaySound("C_enable");
        // C_enable takes effect after 0.2 s. The requests at 0 s and 0.1 s are dropped, not
        // queued, and the one at 0.25 s is the single start counted at the end.
        sm.PlaySound("SE_PAPER");
        Assert.Equal(0, Started("SE_PAPER"));
        Run(0.1f);
        sm.PlaySound("SE_PAPER");
        Assert.Equal(0, Started("SE_PAPER"));
        Run(0.15f);
        sm.PlaySound("SE_PAPER");
        Assert.Equal(1, Started("SE_PAPER"));
    }

    [Fact]
    public void Effects_overlap_a_looping_effect_loops_until_StopSe_and_an_unknown_name_plays_nothing()
    {
        var sm = Manager();
        sm.PlaySound(SoundList.bt_win, loop: true);
        sm.PlaySound("SE_PAPER");
        sm.PlaySound("nothing here");
        // The looping clip lasts 0.3 s, so a player still running after 1 s proves the loop, and
        // that SE_PAPER did not replace it.
        Run(1f);
        Assert.True(sm.seSource.IsPlaying && sm.seSource.Loop);
        Assert.Equal(1, Started("SE_PAPER"));
        sm.StopSe();
        Frame();
        // Loop must be cleared too, or the next effect on this player would repeat.
        Assert.False(sm.seSource.IsPlaying || sm.seSource.Loop);
    }

    [Fact]
    public void Setting_no_music_stops_the_music_player()
    {
        var sm = Manager();
        sm.BGM = AudioClips.Get("Audio/SE", "bt_win");
        Frame();
        Assert.True(sm.bgmSource.IsPlaying);
        sm.BGM = null;
        // No frame is run before this check: assigning null stops the player within the setter.
        Assert.False(sm.bgmSource.IsPlaying);
        Assert.Null(sm.bgmSource.Clip);
    }
}
