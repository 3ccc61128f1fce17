using Engine.Audio;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Menus.Panels;
using Game.Tests.Play;

namespace Game.Tests.Panels;

/// <summary>The hint, coin and skip panels played on the test level's real play screen, by taps through the input path.</summary>
public abstract class PanelTest : PlayTest
{
    private static readonly string[] Heard = { "menuDrop", "menuUp", "select" };

    protected PanelTest()
    {
        foreach (var name in Heard)
            if (!AudioClips.Exists(GameManager.ClipFolder, name))
                AudioClips.Register(new AudioClip(name, new float[441], folder: GameManager.ClipFolder));
    }

    /// <summary>Start level 1 with `coins` in the store, past its fade-in.</summary>
    protected static void StartWith(int coins)
    {
        Prefs.SetInt(PrefKeys.Coin, coins);
        TestLevel.Load();
        SceneManager.Register("level2", () => TestLevel.Build<TestLevelScript>(level: 2));
    }

    /// <summary>Open the hint list and, from it, the question about the paid hint; let it slide in.</summary>
    protected static void AskForHint() => Play("tap btnTips", "wait 0.3", "tap btnAskTip", "wait 1.1");

    protected static void AskToSkip() => Play("tap btnSkip", "wait 1.1");

    protected static GameObject Panel(string name) =>
        Main.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException($"no panel '{name}'");

    protected static bool IsOpen(string name) => Panel(name).ActiveSelf;

    protected static string CoinCounter => Main.txtCoin!.Value;

    /// <summary>Play is locked the way the panels lock it: input refused and game time stopped.</summary>
    protected static void AssertLocked(bool locked)
    {
        Assert.Equal(locked, Data.islock);
        Assert.Equal(locked ? 0f : 1f, Time.TimeScale);
    }

    protected static string TextOf(string panel, string path) =>
        PanelText.Part(Panel(panel).Transform, path)!.GetComponentInChildren<Text>(true)!.Value;
}
