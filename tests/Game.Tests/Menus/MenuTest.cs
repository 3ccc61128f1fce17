using Engine.App;
using Engine.Inputs;
using Engine.Scenes;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Scenes;
using Game.Tests.Play;

namespace Game.Tests.Menus;

/// <summary>Plays the menu screens headless from the game's own scene list, through the script input.</summary>
public abstract class MenuTest : PlayTest
{
    protected MenuTest()
    {
        SceneRegistry.RegisterAll();
        // Levels the menus start but this suite does not play: an empty scene stands in for any not built yet.
        for (var k = 1; k <= GameData.totalLevel; k++)
            if (!SceneManager.IsRegistered("level" + k)) SceneManager.Register("level" + k, () => { });
    }

    protected static string? Scene => SceneManager.ActiveScene?.Name;

    /// <summary>Load `scene` and let its opening fade from black run out.</summary>
    protected static void Open(string scene, float settle = 1.1f)
    {
        SceneManager.LoadNow(scene);
        Run(settle);
    }

    /// <summary>When `scene` was last loaded, in seconds of game-loop time.</summary>
    protected static double LoadedAt(string scene) => SceneManager.History.Last(h => h.name == scene).time;

    protected static T Get<T>(string name) where T : class =>
        Named(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    protected static string TextOf(string name) => Get<Text>(name).Value;

    /// <summary>Run frames until `scene` is active (at most `limit` seconds).</summary>
    protected static void RunUntil(string scene, float limit)
    {
        for (var t = 0f; Scene != scene && t < limit; t += 1f / 60f) Frame();
        Assert.Equal(scene, Scene);
    }

    /// <summary>One frame with a key press or a wheel turn from the desktop.</summary>
    protected static void Press(Key? key = null, float wheel = 0)
    {
        EngineLoop.InputSource = new OneFrame(key, wheel);
        Frame();
        EngineLoop.InputSource = null;
    }

    private sealed class OneFrame(Key? key, float wheel) : IInputSource
    {
        public void Poll(InputFrame frame, float deltaSeconds)
        {
            if (key is { } k) frame.KeysPressed.Add(k);
            frame.Wheel = wheel;
        }
    }
}
