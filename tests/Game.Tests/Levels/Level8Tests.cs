/*
 * Knocks on the toilet door of level 8 and checks how it answers and what happens to the paper.
 * The first knock starts a half-second window: three knocks inside it open the door a crack, so
 * that the paper can be passed in, and fewer fling it open and lose the level. Knock builds the
 * taps, and RunToAfterFirstKnock moves to a moment measured from the logged time of the first
 * knock. The later tests follow the two endings step by step, from the door's answer to the panel.
 */
using Engine.Audio;
using Engine.Storage;
using Engine.Timing;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level8Tests : LevelTest<level8Handler>
{
    private static void Load() => Begin(8);

    /// <summary>Run until `seconds` after the first knock was heard.</summary>
    private static void RunToAfterFirstKnock(float seconds)
    {
        // Fails with an exception if no knock has been heard yet, so a knock has to come first.
        // Starting from the logged time keeps the time taken by the taps out of the sum.
        var first = SoundLog.Entries.First(s => s.name == "knock").time;
        // Just the time still missing is run, so calls in one test have to ask for later and later
        // moments.
        Run(first + seconds - Time.Now);
    }

    /// <summary>Knocks on the closed door, `gap` seconds apart.</summary>
    private static void Knock(int times, float gap)
    {
        var lines = new List<string>();
        for (var i = 0; i < times; i++)
        {
            // The gap goes between knocks and not before the first: three knocks at 0.2 give tap,
            // wait, tap, wait, tap. A gap of zero adds no waits at all.
            if (i > 0 && gap > 0) lines.Add($"wait {gap}");
            lines.Add("tap doorclose");
        }
        Play(lines.ToArray());
    }

    [Fact]
    public void The_win_walkthrough_passes_the_paper_in_and_stores_the_level()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level8.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("doorclose"));
        // The paper and the thank-you have been put away again by the time the panel shows.
        Assert.False(Shown("doorOpenSmall") || Shown("placedpaper") || Shown("thankyou"));
        Assert.Equal(9, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_8") > 0);
        Assert.True(Prefs.GetInt("levelStar_8") > 0);
        Assert.Equal(3, TimesHeard("knock"));
        Assert.All(new[] { "kata", "thankyou", "youwin" }, s => Assert.True(TimesHeard(s) > 0, s));
        Assert.Equal(0, TimesHeard("aghh"));
        // The toilet door gives no heart.
        Assert.Equal(0, TimesHeard("giveheart"));
        Assert.False(Shown("heart"));
    }

    [Fact]
    public void The_fail_walkthrough_flings_the_door_open_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level8.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Shown("doorOpenBig") && Shown("tolietAngry") && Shown("aghh"));
        Assert.False(Shown("doorclose") || Shown("tolietNormal"));
        Assert.False(Prefs.HasKey("levelScore_8"));
        Assert.False(Prefs.HasKey("levelStar_8"));
        Assert.NotEqual(9, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "shutdoor", "aghh", "kata", "gamelose" }, s => Assert.True(TimesHeard(s) > 0, s));
    }

    /// <summary>
    /// The third knock of the 0.2 case comes about 0.4 s after the first and still counts, and five
    /// knocks at 0.05 are over in about 0.2 s, so extra ones do no harm.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, false, 1)]
    [InlineData(2, 0.1f, false, 2)]
    [InlineData(3, 0f, true, 3)]
    [InlineData(3, 0.2f, true, 3)]
    [InlineData(3, 0.3f, false, 2)]  // the third knock comes after the half second, on a door already flung open
    [InlineData(5, 0.05f, true, 5)]
    public void Only_three_knocks_within_half_a_second_of_the_first_open_the_door_a_crack(
        int knocks, float gap, bool ajar, int heard)
    {
        Load();
        Knock(knocks, gap);
        // This outlasts the half second, so the door has answered in each case, even after a
        // single knock.
        Run(0.6f);

        Assert.Equal(ajar, Shown("doorOpenSmall"));
        Assert.Equal(!ajar, Shown("doorOpenBig"));
        Assert.False(Shown("doorclose"));
        // A door flung open locks input because the level is already lost; one left ajar keeps it
        // free for the paper.
        Assert.Equal(!ajar, Data.islock);
        Assert.Equal(heard, TimesHeard("knock"));
        Assert.Equal(1, TimesHeard("kata"));
    }

    [Fact]
    public void Knocks_after_the_door_has_answered_only_knock()
    {
        Load();
        Knock(4, 0.05f);
        Run(0.6f);
        Assert.True(Shown("doorOpenSmall"));

        // The closed door is no longer drawn; its knocks reach the script only through the event itself.
        Script.useItem("knockDoor");
        Run(1f);
        // Four taps and one direct event make five. Counting and sound go on, while the single
        // "kata" shows that the door answered just once.
        Assert.Equal(5, Script.nKnock);
        Assert.Equal(5, TimesHeard("knock"));
        Assert.Equal(1, TimesHeard("kata"));
        Assert.True(Shown("doorOpenSmall"));
        Assert.False(Data.isFail);
    }

    [Fact]
    public void Two_knocks_start_the_fail_a_second_and_a_half_after_the_first_and_the_panel_a_second_later()
    {
        Load();
        Knock(2, 0.1f);
        // The pairs of checks around 0.5, 1.5 and 2.5 s bracket the door opening, his anger and
        // the failure.
        RunToAfterFirstKnock(0.45f);
        Assert.False(Shown("doorOpenBig"));
        RunToAfterFirstKnock(0.55f);
        Assert.True(Shown("doorOpenBig") && Shown("tolietNormal"));
        RunToAfterFirstKnock(1.45f);
        Assert.False(Shown("tolietAngry"));
        RunToAfterFirstKnock(1.55f);
        Assert.True(Shown("tolietAngry") && Shown("aghh"));
        Assert.False(Data.isFail);
        RunToAfterFirstKnock(2.45f);
        Assert.False(Data.isFail);
        RunToAfterFirstKnock(2.6f);
        Assert.True(Data.isFail);
        // The failure is flagged before its panel appears, which takes up to about another second.
        Assert.False(Main.panelFail!.ActiveSelf);
        RunToAfterFirstKnock(3.7f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void Paper_dropped_on_the_closed_door_is_not_taken_and_stays_in_the_bar()
    {
        Load();
        Play("tap paper", "slot 0 doorclose", "wait 0.2");
        // The closed door refuses the paper, so it keeps its slot and can be offered again below.
        Assert.Equal("paper", Assert.Single(Data.itemPicked).Name);
        Assert.False(Shown("placedpaper"));

        Knock(3, 0);
        Play("wait 0.6", "slot 0 doorOpenSmall");
        Assert.Empty(Data.itemPicked);
        Assert.True(Shown("placedpaper"));
        // Taking the paper locks input, so nothing can disturb the ending.
        Assert.True(Data.islock);
    }

    [Fact]
    public void The_door_shuts_on_the_thank_you_a_second_after_the_paper_and_the_win_panel_follows()
    {
        Load();
        // The paper is picked up before the knocks, so it is already in slot 0 when the door
        // opens.
        Play("tap paper");
        Knock(3, 0);
        Play("wait 0.6", "slot 0 doorOpenSmall");
        // Counted from the drop, the door is still open at 0.95 s and shut by 1.05 s, and the win
        // sounds between 1.95 s and 2.05 s.
        Run(0.95f);
        Assert.True(Shown("doorOpenSmall"));
        Run(0.1f);
        Assert.True(Shown("doorclose") && Shown("thankyou"));
        Assert.Equal(1, TimesHeard("thankyou"));
        Run(0.9f);
        Assert.Equal(0, TimesHeard("youwin"));
        Run(0.1f);
        Assert.Equal(1, TimesHeard("youwin"));
        // The thank-you waves for 1.5 s (five passes, ending tilted) and is put away.
        Run(0.5f);
        // The thank-you came up about 1 s after the drop and waves for 1.5 s, so at 2.55 s it has
        // just gone.
        Assert.False(Shown("thankyou"));
        // The object keeps the tilt of its last pass after it is hidden, so the rotation can still
        // be read.
        Assert.Equal(10f, Named("thankyou").Transform.LocalRotation, 2);
        Run(0.6f);
        Assert.True(IsActive("panelWin"));
    }
}
