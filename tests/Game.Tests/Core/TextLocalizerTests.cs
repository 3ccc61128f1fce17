/*
 * Checks that texts bound to a string key follow the chosen language, and that the coin counter
 * follows the balance. A localizer is bound either by Attach or by adding the component and
 * setting its key. It then rewrites its label whenever Localization changes language, until it is
 * destroyed. Language 0 gives the English texts here and 1 the Chinese ones.
 */
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;

namespace Game.Tests.Core;

public class TextLocalizerTests : CoreTest
{
    private static Text Label(string name) => new GameObject(name).AddComponent<Text>();

    [Fact]
    public void A_bound_text_shows_its_key_and_follows_every_language_change()
    {
        Localization.Instance.SetLanguage(0);
        var label = Label("yes");
        TextLocalizer.Attach(label.GameObject, "btnYes");
        Assert.Equal("Yes", label.Value);
        Localization.Instance.SetLanguage(1);
        Assert.Equal("确定", label.Value);
    }

    [Fact]
    public void Bound_in_a_scene_the_key_set_after_creation_still_counts()
    {
        Text? label = null;
        LoadScene("LevelMenu", () =>
        {
            label = Label("title");
            // The component exists before its key is set, so a localizer that read the key only on
            // being added would find none.
            label.AddComponent<TextLocalizer>().key = "levelTitle";
        });
        Assert.Equal("Choose a Level", label!.Value);
    }

    [Fact]
    public void Without_a_key_or_a_text_widget_the_localizer_removes_itself()
    {
        var label = Label("plain");
        label.Value = "keep me";
        var noKey = label.AddComponent<TextLocalizer>();
        var noText = TextLocalizer.Attach(new GameObject("bare"), "btnYes");
        Frame();
        Assert.True(noKey.IsDestroyed && noText.IsDestroyed);
        Localization.Instance.SetLanguage(1);
        // The localizer without a key is gone by now, so the language change leaves the
        // hand-written text alone.
        Assert.Equal("keep me", label.Value);
    }

    [Fact]
    public void A_destroyed_localizer_no_longer_listens()
    {
        var label = Label("menu");
        var localizer = TextLocalizer.Attach(label.GameObject, "btnMenu");
        GameObject.Destroy(localizer);
        Frame();
        // The text is set after the localizer is gone; one still listening would overwrite it with
        // the Chinese menu text.
        label.Value = "fixed";
        Localization.Instance.SetLanguage(1);
        Assert.Equal("fixed", label.Value);
    }

    [Fact]
    public void A_watched_advert_shows_the_new_balance_on_the_coin_counter()
    {
        var counter = Label("txtCoin");
        Data.coin = 40;
        GameManager.getInstance().makeReward();
        // The reward adds 20 to the 40 coins. The label is given nothing but its name, with no
        // other link to the manager.
        Assert.Equal("60", counter.Value);
    }
}
