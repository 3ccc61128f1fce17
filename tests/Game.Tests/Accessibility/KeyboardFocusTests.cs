using Engine.App;
using Engine.Automation;
using Engine.Inputs;
using Engine.UI.Graphics;
using Game.Scenes;
using Game.Tests.Menus;

namespace Game.Tests.Accessibility;

/// <summary>The keyboard's focus on the start menu: where Tab and the arrows take it, what it shows, what Enter does.</summary>
public class KeyboardFocusTests : MenuTest
{
    /// <summary>
    /// Hands its key over in a single poll and then clears it, so one assignment to Next is one
    /// press and not a held key.
    /// </summary>
    private sealed class OneKey : IInputSource
    {
        public Key? Next;
        public void Poll(InputFrame frame, float deltaSeconds)
        {
            if (Next is { } k) frame.PressKey(k);
            Next = null;
        }
    }

    private readonly OneKey _key = new();
    private readonly KeyboardPlay _play;

    public KeyboardFocusTests() => _play = new KeyboardPlay(_key);

    /// <summary>
    /// Makes _play the engine's input source, steps a frame so that the key is polled, then keeps
    /// stepping while _play is busy, so that the press has taken full effect before the caller
    /// asserts.
    /// </summary>
    private void Key(Key k)
    {
        EngineLoop.InputSource = _play;
        _key.Next = k;
        Frame();
        while (_play.Busy) Frame();
    }

    [Fact]
    public void The_first_tab_lands_on_play_the_arrows_go_the_way_they_point_and_a_frame_shows_the_focus()
    {
        Open(SceneNames.MainMenu);
        // Not on the quit door, though it reads first from the top left.
        Key(Engine.Inputs.Key.Tab);
        Assert.Equal("btnStart", _play.Focus?.Name);
        Key(Engine.Inputs.Key.Up);
        Assert.Equal("btnQuit", _play.Focus?.Name);
        Key(Engine.Inputs.Key.Down);
        Assert.Equal("btnStart", _play.Focus?.Name);
        Key(Engine.Inputs.Key.Down);
        Assert.Equal("btnDino", _play.Focus?.Name);
        Key(Engine.Inputs.Key.Left);
        Assert.NotEqual("btnDino", _play.Focus?.Name);
        Assert.True(ScreenLocator.Locate(_play.Focus!)!.Value.X < ScreenLocator.Locate(Named("btnDino"))!.Value.X);

        var ring = GameObject.Find("keyboardFocus")!;
        var (min, max) = TapTargets.ScreenBox(_play.Focus!)!.Value;
        var bars = ring.GetComponentsInChildren<Image>().Where(i => i.Name.StartsWith("focus")).ToList();
        Assert.Equal(4, bars.Count);
        Assert.All(bars, b => Assert.True(b.GameObject.ActiveInHierarchy));
        // The top bar lies just above the focused thing's box, on the screen.
        Assert.InRange(bars[0].Rect.ScreenCenter.Y, min.Y - 12, min.Y);
        Assert.InRange(bars[0].Rect.ScreenCenter.X, min.X, max.X);
    }

    [Fact]
    public void Enter_taps_the_focus_and_without_a_focus_enter_space_and_arrows_stay_the_game_s()
    {
        Open(SceneNames.MainMenu);
        Key(Engine.Inputs.Key.Enter);
        Key(Engine.Inputs.Key.Space);
        Key(Engine.Inputs.Key.Left);
        Assert.Null(_play.Focus);
        Assert.False(IsActive("PanelSetting"));

        // Stops at the first Tab that reaches btnSetting; the limit of 30 ends the search if it is
        // never reached, and the panel check below then fails.
        for (var i = 0; i < 30 && _play.Focus?.Name != "btnSetting"; i++) Key(Engine.Inputs.Key.Tab);
        Key(Engine.Inputs.Key.Enter);
        Run(0.5f);
        Assert.True(IsActive("PanelSetting"));
        // The open card covers the menu: the focus now only visits what the card offers.
        Key(Engine.Inputs.Key.Tab);
        Assert.True(IsInside(_play.Focus!, "PanelSetting"), _play.Focus!.Name);
    }

    /// <summary>
    /// Climbs from the object itself to the root, so an object that bears the name counts as
    /// inside; past the root the answer is false.
    /// </summary>
    private static bool IsInside(GameObject o, string ancestor)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.GameObject.Name == ancestor) return true;
        return false;
    }
}
