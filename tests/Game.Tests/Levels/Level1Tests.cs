/*
 * Tests level 1, where a girl thinks of one of three things in a bubble and has to be handed that
 * thing while the bubble shows. Walkthrough scripts cover a whole win and a whole loss; the other
 * tests call useItem or tap objects to reach single rules. UntilBubble and GiveWanted work as a
 * pair: the first waits for a fresh wish, the second answers it and returns its index. The tests
 * share the handler through Script and the lock and fail flags through Data.
 */
using Engine.Storage;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level1Tests : LevelTest<level1Handler>
{
    /// <summary>
    /// The order matters: currentRequirement is used as the index, so 0 stands for giveCell, 1 for
    /// giveLip and 2 for giveLace.
    /// </summary>
    private static readonly string[] Gives = { "giveCell", "giveLip", "giveLace" };

    /// <summary>Level 1 as the level select opens it; `settle` lets the fade-in finish first.</summary>
    private static void Load(bool settle = true) => Begin(1, settle: settle ? 1.2f : 0);

    /// <summary>Run until she thinks of something new (the bubble appears).</summary>
    private static void UntilBubble()
    {
        var bubble = Script.bubble!;
        // Waits first for a bubble already on screen to go, then for the next to appear, so a wish
        // seen before is not taken for a new one. Each wait is capped at 240 frames, or 4 seconds,
        // and the assert catches a bubble that did not come.
        for (var i = 0; i < 60 * 4 && bubble.ActiveSelf; i++) Frame();
        for (var i = 0; i < 60 * 4 && !bubble.ActiveSelf; i++) Frame();
        Assert.True(bubble.ActiveSelf);
    }

    /// <summary>Give her what the bubble shows, as the item dropped on her would.</summary>
    private static int GiveWanted()
    {
        // Read before useItem, so the returned index is that of the thing given even if the call
        // changes the wish.
        var wanted = Script.currentRequirement;
        Script.useItem(Gives[wanted]);
        return wanted;
    }

    [Fact]
    public void The_win_walkthrough_hands_her_all_three_things_and_stores_the_level()
    {
        Load(settle: false);
        PlayFor(20, LevelWalkthrough.Lines("level1.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(IsActive("girlHappy"));
        Assert.Equal(new[] { true, true, true }, Script.given);
        Assert.Equal(2, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_1") > 0);
        Assert.True(Prefs.GetInt("levelStar_1") > 0);
        // One ding for each correct give.
        Assert.Equal(3, TimesHeard("ding"));
        Assert.All(new[] { "giveheart", "wow", "youwin" }, s => Assert.True(Heard(s), s));
    }

    [Fact]
    public void The_fail_walkthrough_gives_the_wrong_thing_and_stores_nothing()
    {
        Load(settle: false);
        PlayFor(20, LevelWalkthrough.Lines("level1.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(IsActive("girlUnHappy"));
        Assert.False(IsActive("girlSearch"));
        Assert.False(Prefs.HasKey("levelScore_1"));
        Assert.False(Prefs.HasKey("levelStar_1"));
        Assert.NotEqual(2, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "wrong", "sigh", "gamelose" }, s => Assert.True(Heard(s), s));
    }

    /// <summary>
    /// The last value is the expected sideways shift; a negative one moves the cover left.
    /// </summary>
    [Theory]
    [InlineData("tree1", "lace", 0.5f)]
    [InlineData("pillow1", "cell", 0.7f)]
    [InlineData("pillow2", "lip", -0.4f)]
    public void A_cover_moves_aside_once_and_uncovers_its_thing(string cover, string thing, float dx)
    {
        Load();
        var x = Named(cover).Transform.Position.X;
        Assert.False(IsActive(thing));
        // The second tap comes after the first move has had time to finish, so a cover that moved
        // on every tap would end up at twice the shift or back at its start.
        Play("tap " + cover, "wait 0.5", "tap " + cover, "wait 0.5");

        Assert.Equal(x + dx, Named(cover).Transform.Position.X, 3);
        Assert.True(IsActive(thing));
        Assert.False(Data.islock);
    }

    [Fact]
    public void Giving_before_she_thinks_of_anything_fails_even_though_she_starts_out_wanting_the_phone()
    {
        Load(settle: false);
        Run(0.5f);
        Assert.False(Script.bubble!.ActiveSelf);
        // Requirement 0 matches giveCell, so the give below has the right index and fails because
        // the bubble is hidden.
        Assert.Equal(0, Script.currentRequirement);

        Script.useItem("giveCell");
        Run(2.5f);
        Assert.True(Data.isFail);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void Giving_right_after_a_correct_give_fails_while_the_bubble_is_hidden()
    {
        Load();
        UntilBubble();
        var first = GiveWanted();
        Assert.False(Script.bubble!.ActiveSelf);
        Assert.False(Data.islock);

        // Even the very thing she will want next is refused until the bubble shows it.
        var next = (first + 1) % 3;
        // Forcing the wish to match the item leaves the hidden bubble as the reason for refusal.
        // The modulo keeps the index in range and different from the first: 2 becomes 0.
        Script.currentRequirement = next;
        Script.useItem(Gives[next]);
        Run(2.5f);
        Assert.True(Data.isFail);
        Assert.True(IsActive("girlUnHappy"));
    }

    [Fact]
    public void A_thing_once_given_is_never_asked_again_and_giving_it_twice_does_nothing()
    {
        Load();
        UntilBubble();
        var first = GiveWanted();
        UntilBubble();
        var second = GiveWanted();
        Assert.NotEqual(first, second);
        // The three indices add up to 3, so subtracting the two given leaves the third: with 0 and
        // 2 given, 3 - 0 - 2 = 1.
        var remaining = 3 - first - second;

        // Six more bubbles give a repeated wish plenty of chances to turn up, and each round also
        // tries both used items again.
        for (var tick = 0; tick < 6; tick++)
        {
            UntilBubble();
            Assert.Equal(remaining, Script.currentRequirement);
            Script.useItem(Gives[first]);
            Script.useItem(Gives[second]);
            Assert.False(Data.islock);
        }
        Assert.False(Data.isFail);
        // Still two, so the repeated gives were ignored and not counted as correct.
        Assert.Equal(2, TimesHeard("ding"));
        Assert.False(Heard("wrong"));
    }

    [Fact]
    public void The_fallen_picture_brings_her_running_and_she_turns_round_angry()
    {
        Load();
        Play("tap draw");
        Assert.True(Data.islock);
        Assert.True(Heard("break"));
        // The waits add up from the tap: running by 1.9 seconds, her back by 2.6, angry by 3.6 and
        // the fail panel by 5.8.
        Run(0.8f + 1.1f);
        Assert.True(IsActive("girlRun"));
        Assert.False(IsActive("girlSearch"));
        Run(0.7f);
        Assert.True(IsActive("girlBack"));
        Run(1.0f);
        Assert.True(IsActive("girlBackAngry"));
        Assert.False(IsActive("girlBack") || IsActive("girlRun"));
        Assert.True(Heard("angrydoubt"));
        // The angry picture must stand where the run ended, or she would jump when the pictures
        // swap.
        Assert.Equal(Named("girlBackAngry").Transform.Position.X, Script.girlRun!.Transform.Position.X, 3);
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void Tapping_her_gets_a_slap_without_locking_input_until_the_play_screen_fails()
    {
        Load();
        Play("tap girlSearch");
        Assert.True(Heard("slap"));
        // Input is still open straight after the slap; the lock is checked 0.7 seconds later,
        // together with the fail flag.
        Assert.False(Data.islock);
        Assert.False(Script.bubble!.ActiveSelf);
        Run(0.1f);
        Assert.True(IsActive("girlSlap2"));
        Assert.False(IsActive("girlSlap1") || IsActive("girlSearch"));
        Run(0.6f);
        Assert.True(Data.isFail);
        Assert.True(Data.islock);
    }
}
