/*
 * Follows the player's coins through the paid hint, the paid skip and the first start of the game.
 * Each test stores a balance, loads the level, taps through the panels and then compares the
 * balance in memory with the one in the store, and often with the counter on screen. A hint costs
 * 20 and is remembered by a flag until the level restarts; a skip costs 60 and moves on to level
 * 2. The waits between taps let panels finish sliding, so shortening them can make a later tap or
 * check come too early.
 */
using Engine.Scenes;
using Engine.Storage;
using Game.Core.State;
using Game.Core.Strings;
using Game.Menus.Panels;
using Game.Tests.Play;

namespace Game.Tests.Panels;

public class CoinEconomyTests : PanelTest
{
    /// <summary>
    /// The rows sit on both sides of the price: 19 is refused, 20 is just enough and leaves 0, and
    /// 21 leaves 1.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    [InlineData(21, true)]
    public void The_hint_costs_twenty_coins_and_a_lower_balance_opens_the_not_enough_panel(int coins, bool affordable)
    {
        StartWith(coins);
        AskForHint();
        Assert.Equal(affordable, IsOpen("PanelAskTip"));
        Assert.Equal(!affordable, IsOpen("PanelNotEnough"));
        // Both outcomes open a panel that locks play, so this holds whether or not the hint can be
        // paid for.
        AssertLocked(true);
        if (!affordable) return;

        Play("tap btnYes", "wait 1.5");
        Assert.Equal(coins - 20, Data.coin);
        Assert.Equal(coins - 20, Prefs.GetInt(PrefKeys.Coin));
        Assert.Equal((coins - 20).ToString(), CoinCounter);
        Assert.False(IsOpen("PanelAskTip"));
        Assert.True(IsOpen("PanelDisplayTip"));
        Assert.Equal(Localization.Get("level1tip"), TextOf("PanelDisplayTip", "txtDisplayTipContent"));
        // The question's leaving and the hint's arrival end in the same frame: play stays locked for reading.
        AssertLocked(true);

        // The full path tells this close button from those of the hint list and the shop, which
        // have the same name.
        Play("tap PlayScreen/PanelDisplayTip/panel/btnClose", "wait 1.1");
        Assert.False(IsOpen("PanelDisplayTip"));
        AssertLocked(false);
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void Skipping_costs_sixty_coins_and_goes_on_without_winning(int coins, bool affordable)
    {
        StartWith(coins);
        AskToSkip();
        Assert.Equal(affordable, IsOpen("PanelAskSkip"));
        Assert.Equal(!affordable, IsOpen("PanelNotEnough"));
        AssertLocked(true);
        if (!affordable) return;

        Play("tap btnYes");
        // Only the 60 row gets this far, so the balance is 60 - 60 = 0, and it is checked before
        // the run that brings in the next level.
        Assert.Equal(0, Data.coin);
        Assert.Equal("0", CoinCounter);
        Run(1.2f);
        Assert.Equal("level2", SceneManager.ActiveScene?.Name);
        Assert.Equal(2, Data.cLevel);
        // With -1 as the fallback, a stored 0 can be told from a balance that was never written.
        Assert.Equal(0, Prefs.GetInt(PrefKeys.Coin, -1));
        // Skipping must leave no trace of a win: no passed level, and no score or star entry for
        // level 1.
        Assert.Equal(0, Prefs.GetInt(PrefKeys.LevelPassed));
        Assert.False(Prefs.HasKey(PrefKeys.LevelScore(1)));
        Assert.False(Prefs.HasKey(PrefKeys.LevelStar(1)));
    }

    [Fact]
    public void Asking_again_in_the_same_play_shows_the_hint_for_nothing_and_a_restart_charges_again()
    {
        StartWith(50);
        AskForHint();
        Play("tap btnYes", "wait 1.2", "tap PlayScreen/PanelDisplayTip/panel/btnClose", "wait 1.1");
        // The first hint takes 50 to 30, the second look leaves it at 30, and the one bought after
        // the restart takes it to 10.
        Assert.Equal(30, Data.coin);

        AskForHint();
        Assert.False(IsOpen("PanelAskTip"));
        Assert.True(IsOpen("PanelDisplayTip"));
        Assert.Equal(30, Data.coin);
        Play("tap PlayScreen/PanelDisplayTip/panel/btnClose", "wait 1.1");
        AssertLocked(false);

        Play("tap btnRestart", "wait 1.2");
        // This flag is what makes the second look free; the restart clears it, so the question
        // comes back.
        Assert.False(Data.cLvShowedTip);
        AskForHint();
        Assert.True(IsOpen("PanelAskTip"));
        Play("tap btnYes", "wait 1.2");
        Assert.Equal(10, Data.coin);
        Assert.Equal(10, Prefs.GetInt(PrefKeys.Coin));
    }

    /// <summary>
    /// A hint bought in this play is reread free whatever is left, even too little for a new one; a restart
    /// forgets it, and then the balance decides again.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "PanelNotEnough")]
    [InlineData(39, 19, "PanelNotEnough")]
    [InlineData(40, 20, "PanelAskTip")]
    public void A_hint_shown_in_this_play_reopens_free_whatever_the_balance(int start, int left, string afterRestart)
    {
        StartWith(start);
        AskForHint();
        Play("tap btnYes", "wait 1.2", "tap PlayScreen/PanelDisplayTip/panel/btnClose", "wait 1.1");
        // With 39 coins the hint leaves 19, one short of another, so after the restart the
        // not-enough panel opens; 40 leaves exactly 20 and the question is asked again.
        Assert.Equal(left, Data.coin);

        AskForHint();
        Assert.True(IsOpen("PanelDisplayTip"));
        Assert.False(IsOpen("PanelNotEnough"));
        Assert.False(IsOpen("PanelAskTip"));
        Assert.Equal(Localization.Get("level1tip"), TextOf("PanelDisplayTip", "txtDisplayTipContent"));
        Assert.Equal(left, Data.coin);
        Assert.Equal(left, Prefs.GetInt(PrefKeys.Coin));
        Play("tap PlayScreen/PanelDisplayTip/panel/btnClose", "wait 1.1");
        AssertLocked(false);

        Play("tap btnRestart", "wait 1.2");
        AskForHint();
        Assert.True(IsOpen(afterRestart));
        Assert.False(IsOpen("PanelDisplayTip"));
        // Being asked costs nothing: only a tap on yes would change the balance.
        Assert.Equal(left, Data.coin);
    }

    [Fact]
    public void Cancel_pays_nothing_and_one_question_is_paid_for_once()
    {
        StartWith(100);
        AskForHint();
        Play("tap btnCancel", "wait 1.1");
        Assert.Equal(100, Data.coin);
        Assert.False(IsOpen("PanelAskTip"));
        Assert.False(Data.cLvShowedTip);
        AssertLocked(false);

        AskToSkip();
        var ask = Panel("PanelAskSkip").GetComponent<PanelAskSkip>()!;
        var yes = Named("btnYes");
        // The handler is called twice directly, with no frame between, so the second click arrives
        // before the panel can leave. One payment takes 100 to 40.
        ask.OnClick(yes);
        ask.OnClick(yes);
        Assert.Equal(40, Data.coin);
        Assert.Equal(40, Prefs.GetInt(PrefKeys.Coin));
    }

    [Theory]
    [InlineData(null, 20)]
    [InlineData(0, 0)]
    [InlineData(35, 35)]
    public void A_first_time_player_starts_with_twenty_coins_and_a_stored_balance_is_kept(int? stored, int expected)
    {
        // The null row leaves the key unwritten, which is what marks a first-time player. The 0
        // row shows that an empty purse is a stored balance and gets no gift. StartWith would not
        // do here, because it writes the key every time.
        if (stored is { } coins) Prefs.SetInt(PrefKeys.Coin, coins);
        TestLevel.Load();
        Assert.Equal(expected, Data.coin);
        Assert.Equal(expected, Prefs.GetInt(PrefKeys.Coin, -1));
        Assert.Equal(expected.ToString(), CoinCounter);
    }

    [Fact]
    public void The_starting_coins_are_given_once_a_spent_balance_stays_spent()
    {
        TestLevel.Load();
        AskForHint();
        Play("tap btnYes", "wait 1.2");
        Assert.Equal(0, Data.coin);

        // The store now holds 0 and lasts across this second load, so the twenty starting coins
        // must not be handed out again.
        TestLevel.Load();
        Assert.Equal(0, Data.coin);
        Assert.Equal(0, Prefs.GetInt(PrefKeys.Coin, -1));
    }
}
