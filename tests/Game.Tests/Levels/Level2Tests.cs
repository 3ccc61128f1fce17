/*
 * Tests level 2, where a music player has to be taken from beside a sleeping cat and given to the
 * girl. The cat's sleep switches between deep and light, so tests that take the player first call
 * UntilDreaming to fix the phase. Other tests cover the pillow that hides a bra and a key, the
 * doors, and the touches that lose the level. Timed endings are followed with short Run steps,
 * checking which picture is active after each.
 */
using Engine.Storage;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level2Tests : LevelTest<level2Handler>
{
    private static void Load(bool settle = true) => Begin(2, settle: settle ? 1.2f : 0);

    /// <summary>
    /// Matches by object name among the picked items, so it works whatever slot the item is in.
    /// </summary>
    private static bool Holds(string item) => Data.itemPicked.Any(o => o.Name == item);

    /// <summary>Run until the cat's sleep is as deep (or as light) as asked.</summary>
    private static void UntilDreaming(bool dreaming)
    {
        // Returns at once when the phase already matches, and gives up after 3600 frames; the
        // assert then turns a phase that did not come into a clear failure.
        for (var i = 0; i < 60 * 60 && Script.dreaming != dreaming; i++) Frame();
        Assert.Equal(dreaming, Script.dreaming);
    }

    [Fact]
    public void The_win_walkthrough_takes_the_music_player_while_the_cat_dreams_and_stores_the_level()
    {
        Load(settle: false);
        PlayFor(20, LevelWalkthrough.Lines("level2.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(IsActive("girlHappy"));
        Assert.True(IsActive("catSleep"));
        Assert.Equal(3, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_2") > 0);
        Assert.True(Prefs.GetInt("levelStar_2") > 0);
        Assert.All(new[] { "wow", "giveheart", "youwin" }, s => Assert.True(Heard(s), s));
        // Silence from the cat shows that the player was taken during deep sleep.
        Assert.False(Heard("catunhappy"));
    }

    [Fact]
    public void The_fail_walkthrough_wakes_the_cat_and_stores_nothing()
    {
        Load(settle: false);
        PlayFor(20, LevelWalkthrough.Lines("level2.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(IsActive("catAwake"));
        Assert.False(IsActive("catSleep") || IsActive("sleepBubble") || IsActive("sleepZZZ"));
        Assert.False(Prefs.HasKey("levelScore_2"));
        Assert.False(Prefs.HasKey("levelStar_2"));
        Assert.NotEqual(3, Prefs.GetInt("levelPassed"));
        Assert.True(Heard("catunhappy") && Heard("gamelose"));
    }

    /// <summary>
    /// Both phases let the item be picked up. Taken in light sleep it still lands among the held
    /// items, but the cat wakes and the level is lost.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_player_can_be_taken_exactly_while_the_z_letters_show(bool dreaming)
    {
        Load();
        UntilDreaming(dreaming);
        Assert.Equal(dreaming, IsActive("sleepZZZ"));

        Play("tap ipod");
        // Leaves time for the cat's waking to play out, so its absence in the dreaming case counts
        // as proof.
        Run(1.5f);
        Assert.True(Holds("ipod"));
        Assert.Equal(!dreaming, Heard("catunhappy"));
        Assert.Equal(!dreaming, IsActive("catAwake"));
        Assert.Equal(dreaming, IsActive("catSleep"));
        Assert.Equal(!dreaming, Data.isFail);
    }

    [Fact]
    public void Moving_the_pillow_back_after_taking_the_key_hides_the_bra_and_the_key_stays_gone()
    {
        Load();
        // The starting place, needed later to show that the second tap brings the pillow all the
        // way back.
        var x = Named("pillow1").Transform.Position.X;
        Play("tap pillow1", "wait 0.5");
        Assert.True(IsActive("bra") && IsActive("key"));
        // The key has to be tapped while the pillow is aside, since both hidden things are
        // inactive once it is back.
        Play("tap key", "tap pillow1", "wait 0.5");
        Assert.True(Script.keyGetted && Holds("key"));
        Assert.False(IsActive("bra") || IsActive("key"));
        Assert.Equal(x, Named("pillow1").Transform.Position.X, 3);

        Play("tap pillow1", "wait 0.5");
        Assert.True(IsActive("bra"));
        // Uncovering the spot again must check keyGetted, or a second key could be picked up.
        Assert.False(IsActive("key"));
        Assert.False(Data.islock);
    }

    [Fact]
    public void Giving_the_music_player_with_the_pillow_moved_makes_the_cat_fetch_the_bra_and_fails()
    {
        Load();
        // Taken in light sleep, the player would wake the cat and lose the level before it could
        // be given.
        UntilDreaming(true);
        // The player is the first thing picked, so it sits in slot 0 when it is dragged onto her.
        Play("tap ipod", "tap pillow1", "wait 0.5", "slot 0 girlSearch");
        Assert.True(IsActive("girlMusic"));
        // Time since the give adds up: the cat smiles by 1.1 seconds, is in mid-jump at 1.4, has
        // dropped the bra by 2.5, and the fail panel is up by 5.2.
        Run(1.1f);
        Assert.True(IsActive("catSmile") && Heard("cathappy"));
        Assert.False(IsActive("catSleep"));
        Run(0.3f);
        Assert.True(Named("catSmile").Transform.LocalPosition.Y > 2f); // high in its arc
        Run(1.1f);
        Assert.True(IsActive("braDrop"));
        Assert.False(IsActive("braInMouth"));
        // The bra has to fall where the cat lands, not at a fixed place.
        Assert.Equal(Named("braDrop").Transform.Position.X, Named("catSmile").Transform.Position.X, 2);
        Run(0.5f);
        Assert.True(IsActive("girlUnHappy"));
        Assert.False(IsActive("girlMusic"));
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
        Assert.False(Heard("wow"));
    }

    [Theory]
    [InlineData("closet1", 0)]
    [InlineData("closet2", 1)]
    [InlineData("drawer", 2)]
    public void One_door_stands_open_at_a_time_and_only_opening_a_closed_one_creaks(string door, int index)
    {
        Load();
        // Any door but the one under test will do; closet2 is used just when closet1 is the one
        // tested.
        var other = index == 0 ? "closet2" : "closet1";
        // The first tap opens another door, the second opens the tested one and shuts the other,
        // and the third hits a door already open. Two creaks are therefore expected from three
        // taps.
        Play("tap " + other, "tap " + door, "tap " + door);

        Assert.Equal(new[] { 0, 1, 2 }.Select(i => i == index), Script.closetOpen);
        Assert.True(Script.closets[index]!.ActiveSelf);
        Assert.Single(Script.closets, c => c!.ActiveSelf);
        Assert.Equal(2, TimesHeard("openCloset"));
        Assert.False(Data.islock || Data.isFail);
    }

    [Fact]
    public void Trying_the_locked_closet_rattles_the_wardrobe_and_wakes_the_cat()
    {
        Load();
        Play("tap closet3");
        Assert.True(Heard("openfail"));
        Assert.True(Data.islock);
        // The rattle comes first and the cat wakes after it, so at this point the cat must still
        // be quiet.
        Assert.False(Heard("catunhappy"));
        Run(0.35f);
        Assert.True(Heard("catunhappy") && IsActive("catAwake"));
        // The wardrobe has to end upright; a rotation left over from the shaking would stay
        // visible.
        Assert.Equal(0f, Named("closet").Transform.LocalRotation, 3);
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void Touching_the_bra_brings_her_running_to_the_bed()
    {
        Load();
        // The bra cannot be touched until the pillow has moved aside, so the wait lets that move
        // finish.
        Play("tap pillow1", "wait 0.5", "tap bra");
        Assert.False(IsActive("girlSearch"));
        // Counted from the touch, she runs by 1.1 seconds, stands at the bed by 1.5, is angry by
        // 2.5, and the panel shows by 4.7.
        Run(1.1f);
        Assert.True(IsActive("girlrun"));
        Run(0.4f);
        Assert.True(IsActive("girlBack"));
        Run(1.0f);
        Assert.True(IsActive("girlBackAngry") && Heard("angrydoubt"));
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void Tapping_her_gets_a_slap_once_without_locking_input()
    {
        Load();
        Play("tap girlSearch");
        Assert.True(Heard("slap"));
        Assert.False(Data.islock);
        // Input is not locked here, so the handler itself has to ignore a second touch; without
        // that the slap would sound twice.
        Script.useItem("touchMe");
        Assert.Equal(1, TimesHeard("slap"));
        Run(0.7f);
        Assert.True(IsActive("girlSlap2") && Data.isFail);
    }
}
