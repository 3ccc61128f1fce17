/*
 * Checks the list of three hints, where each bar shows an unlocked hint, the button that opens the
 * next one, or a lock. The number of unlocked hints is stored per level, and the tests either
 * write it before loading or raise it by reporting an advert's result to the game manager. The
 * list also leads to the paid hint, which must replace it on screen.
 */
using Engine.Storage;
using Game.Core.State;
using Game.Core.Strings;
using Game.Menus.Panels;

namespace Game.Tests.Panels;

public class HintListTests : PanelTest
{
    /// <summary>
    /// Looked up anew on each use, so it follows the current scene; a level has to be loaded first.
    /// </summary>
    private static PanelTips Tips => Panel("PanelTips").GetComponent<PanelTips>()!;

    /// <summary>
    /// With 1 unlocked, bar 0 shows its hint, bar 1 the button and bar 2 a lock. From 3 upwards no
    /// button or lock is left, and 7 must not run past the last bar.
    /// </summary>
    [Theory]
    [InlineData(0, "tipAds", "tipLocked", "tipLocked")]
    [InlineData(1, "level1tips0", "tipAds", "tipLocked")]
    [InlineData(2, "level1tips0", "level1tips1", "tipAds")]
    [InlineData(3, "level1tips0", "level1tips1", "level1tips2")]
    [InlineData(7, "level1tips0", "level1tips1", "level1tips2")]
    public void The_bars_show_unlocked_hints_then_the_next_to_unlock_then_locks(int unlocked, string k0, string k1, string k2)
    {
        Prefs.SetInt(PrefKeys.LevelTips(1), unlocked);
        StartWith(0);
        Play("tap btnTips", "wait 0.3");
        var keys = new[] { k0, k1, k2 };
        for (var i = 0; i < PanelTips.TipCount; i++)
        {
            Assert.Equal(Localization.Get(keys[i]), Tips.tipTexts![i].Value);
            Assert.Equal(i == unlocked, Tips.tipButtons![i].GameObject.ActiveSelf);
            Assert.Equal(i > unlocked, Tips.locked![i].ActiveSelf);
        }
        Assert.Equal(Localization.Get("tipTitle"), TextOf("PanelTips", "Header/Text 1"));
    }

    [Fact]
    public void A_watched_advert_unlocks_the_next_hint_and_a_failed_one_says_no_hint_now()
    {
        StartWith(0);
        Play("tap btnTips", "wait 0.3", "tap PlayScreen/PanelTips/bg/bar0/btnOpenTip");
        // Tapping the button is not enough: the bar keeps its advert text until the reward is
        // reported.
        Assert.Equal(Localization.Get("tipAds"), Tips.tipTexts![0].Value);

        GameManager.getInstance().completeMethod(true, "reward");
        Assert.Equal(1, Prefs.GetInt(PrefKeys.LevelTips(1)));
        Assert.Equal(Localization.Get("level1tips0"), Tips.tipTexts[0].Value);
        Assert.True(Tips.tipButtons![1].GameObject.ActiveSelf);

        // A failed advert opens its message over the list, so closing the message has to leave the
        // list open.
        GameManager.getInstance().completeMethod(false, "reward");
        Assert.True(IsOpen("PanelNoTip"));
        Assert.Equal(Localization.Get("noTipNow"), TextOf("PanelNoTip", "bg/Text"));
        Play("tap PlayScreen/PanelNoTip/bg/btnClose");
        Assert.False(IsOpen("PanelNoTip"));
        Assert.True(IsOpen("PanelTips"));
    }

    [Fact]
    public void The_paid_hint_button_closes_the_list_before_the_question_stops_time()
    {
        StartWith(40);
        AskForHint();
        Assert.False(IsOpen("PanelTips"));
        Assert.True(IsOpen("PanelAskTip"));
        // The open list leaves input free, so the refused input seen here comes from the question.
        AssertLocked(true);
        Assert.Equal(Localization.Get("askTipTitle"), TextOf("PanelAskTip", "tiptitle"));
        Assert.Equal(Localization.Get("btnYes"), TextOf("PanelAskTip", "btnYes"));
    }
}
