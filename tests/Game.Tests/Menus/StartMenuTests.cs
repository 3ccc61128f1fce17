/*
 * Checks the start menu: its title language, the girl's walk, and the rate, store, shop and
 * leaderboard buttons. The store links and app id are static, so each test instance swaps in a
 * recorder for opened addresses and puts the statics back when disposed. Outcomes that leave
 * nothing on screen are read from the sound log, the text log or the recorded addresses.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Core.State;
using Game.Core.Strings;
using Game.Menus.Start;
using Game.Scenes;

namespace Game.Tests.Menus;

public class StartMenuTests : MenuTest
{
    private readonly List<string> _opened = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the real opener before the
    /// constructor replaces it. Moving the assignment below that point would save the recorder
    /// instead.
    /// </summary>
    private readonly Func<string, bool> _realOpen = StoreLinks.Open;
    private readonly int _realAppId = Const.appid;

    /// <summary>
    /// Records the address and reports success, so no browser is started by the store buttons.
    /// </summary>
    public StartMenuTests() => StoreLinks.Open = a => { _opened.Add(a); return true; };

    /// <summary>
    /// These statics outlive the test instance, and a value left behind would leak into later
    /// tests. Current goes back to a fresh StoreLinks, not to a saved one.
    /// </summary>
    public override void Dispose()
    {
        StoreLinks.Open = _realOpen;
        StoreLinks.Current = new StoreLinks();
        Const.appid = _realAppId;
        base.Dispose();
    }

    private static readonly string[] Poses = { "girlhello", "girlsitfront", "girlsitside", "girlwalk", "girlstandease" };

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_title_shows_in_the_device_language_when_none_was_chosen(int device, bool english)
    {
        // Set before the menu opens, with no language stored, so that the device's language
        // decides the title: 0 gives English and 1 Chinese.
        SystemLanguage.Pretend(device);
        Open(SceneNames.MainMenu);
        Assert.Equal(english, IsActive("titleEN"));
        Assert.Equal(!english, IsActive("titleCN"));
        Assert.Contains(SoundLog.Entries, s => s.name == "bgmusic");
    }

    [Fact]
    public void The_girl_sits_walks_stops_and_comes_back_in_view_and_is_never_drawn_twice()
    {
        Open(SceneNames.MainMenu, settle: 0);
        var seen = new HashSet<string>();
        var walkXs = new List<float>();
        // 60 * 90 = 5400 frames, or 90 s of play at 60 frames a second, long enough for all five
        // poses to appear.
        for (var i = 0; i < 60 * 90; i++)
        {
            Frame();
            var drawn = Poses.Where(p => Get<SpriteRenderer>(p).Enabled).ToList();
            // No pose at all is allowed in a frame, but two at once are not.
            Assert.True(drawn.Count <= 1, $"drawn together at frame {i}: {string.Join(", ", drawn)}");
            seen.UnionWith(drawn);
            if (drawn.Contains("girlwalk")) walkXs.Add(Named("girlwalk").Transform.Position.X);
        }
        // Both sides are sorted because a set has no order. This also guarantees that walkXs has
        // entries, without which Min and Max would throw.
        Assert.Equal(Poses.OrderBy(p => p), seen.OrderBy(p => p));
        // She walks off and back in on the left, and never as far right as the Play and dinosaur buttons (their
        // left edge is about 2.5 units right of the middle), so none of her walk is hidden behind them.
        Assert.True(walkXs.Min() < -9, "she leaves and comes back on the left");
        Assert.True(walkXs.Max() < 1.2f, $"she walks as far right as {walkXs.Max():0.00}, behind the buttons");
    }

    [Fact]
    public void The_rate_button_sounds_once_until_the_pop_up_closes()
    {
        Open(SceneNames.MainMenu);
        int Clicks() => SoundLog.Entries.Count(s => s.name == "click");
        // The second tap falls while the pop-up is still open, so it adds no sound; calling
        // PopupClosedMethod makes the button answer again.
        Play("tap btnRate", "tap btnRate");
        Assert.Equal(1, Clicks());
        Get<PanelMain>("PanelMain").PopupClosedMethod();
        Play("tap btnRate");
        Assert.Equal(2, Clicks());
    }

    [Fact]
    public void The_store_buttons_open_the_configured_pages_and_do_nothing_but_log_without_them()
    {
        Open(SceneNames.MainMenu);
        // With no prefixes configured both buttons open nothing and leave a "no store" line in the
        // log.
        Play("tap btnReview", "tap btnMore");
        Assert.Empty(_opened);
        Assert.Contains(Log.Lines, l => l.Contains("no store"));

        Const.appid = 4242;
        // The review address is the prefix followed by the app id, 4242. The search term is
        // escaped, so the space in "prank games" becomes %20.
        StoreLinks.Current = new StoreLinks { ReviewPrefix = "https://store.example/review/", MoreGamesPrefix = "https://store.example/search?q=", MoreGamesTerm = "prank games" };
        Play("tap btnReview", "tap btnMore");
        Assert.Equal(new[] { "https://store.example/review/4242", "https://store.example/search?q=prank%20games" }, _opened);

        // Copies the links with only WebBuild changed. The More button then opens nothing, so the
        // count stays at 2 although the prefixes are still set.
        StoreLinks.Current = StoreLinks.Current with { WebBuild = true };
        Play("tap btnMore");
        Assert.Equal(2, _opened.Count);
    }

    [Theory]
    [InlineData("https://store.example/app/1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("xdg-open https://x.example; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_handed_to_the_browser(string address, bool taken)
    {
        Assert.Equal(taken, AddressOpener.Open(address));
        // Each refused row, the empty one included, must also leave a line in the log.
        if (!taken) Assert.Contains(Log.Lines, l => l.Contains("not a web address"));
    }

    [Fact]
    public void The_shop_shows_the_coin_offers_to_read_and_closes_and_the_leaderboard_asks_the_game_services()
    {
        Open(SceneNames.MainMenu);
        Play("tap btnShop");
        Assert.True(IsActive("panelShop"));
        var offer = Named("offer2");
        Assert.Equal(Localization.Get("price2"), offer.Transform.Find("price/Text")!.GameObject.GetComponent<Text>()!.Value);
        Assert.Equal(Localization.Get("price2tip"), offer.Transform.Find("tip")!.GameObject.GetComponent<Text>()!.Value);
        // The predicate accepts any button, so this holds only if the offer has none: offers can
        // be read but not pressed.
        Assert.DoesNotContain(offer.GetComponentsInChildren<Button>(), b => true);
        Play("tap btnClose");
        Assert.False(IsActive("panelShop"));

        Play("tap btnGC");
        Assert.Contains(Log.Lines, l => l.Contains("showLeaderboard"));
    }
}
