using Engine.App;
using Engine.Scenes;
using Game.Core.State;
using Game.Kit;
using Game.Play;
using Game.Scenes;
using static Game.Kit.SceneKit;

namespace Game.Tests.Play;

/// <summary>
/// A small one-view level on the real play screen: seven apples to pick, the girl who takes them, a rock that
/// takes nothing, a bell to ring, a cake that wins and a bomb that loses.
/// </summary>
public static class TestLevel
{
    public const string Scene = "level1";
    public const int Par = 15;

    public static void Build() => Build<TestLevelScript>();

    /// <summary>The level with script `T`; `extra` adds objects under the level's root first.</summary>
    public static void Build<T>(Action<Transform>? extra = null, int level = 1) where T : LevelScript, new()
    {
        MainCamera();
        var root = Root("testLevel");
        var t = root.Transform;
        var girl = Sprite(t, "girl", "girl", 4, 0, height: 3).Box();
        var vase = Sprite(t, "vase", "shapes/vase", 6.5f, 0, height: 1.2f).Box();
        Sprite(t, "rock", "rock", 0, -1.5f, height: 1).Box();
        for (var i = 0; i < 7; i++)
            Sprite(t, "apple" + i, "apple", -7 + i * 1.1f, 2, height: 0.8f)
                .Item(pickable: true, drops: new[]
                {
                    InteractionKit.Drop(girl, "giveApple"),
                    InteractionKit.Drop(vase, "showVase", consumable: false),
                });
        Sprite(t, "bell", "bell", -4, -1.5f, height: 1).Item(tap: "ring");
        Sprite(t, "cake", "cake", 6.5f, 2.2f, height: 1).Item(tap: "win");
        Sprite(t, "bomb", "bomb", 6.5f, -2, height: 1).Item(tap: "lose");
        Sprite(t, "heart", "heart", 4, 1, height: 1, shown: Shown.Hidden);
        extra?.Invoke(t);
        PlayScreenKit.Build(level);
        root.AddComponent<T>();
    }

    /// <summary>Load the level and play `settle` seconds (by default past the fade-in, whose mask takes every tap).</summary>
    public static void Load(float settle = 1.1f)
    {
        GameData.getInstance().cLevel = 1;
        SceneManager.Register(Scene, Build);
        SceneManager.Register(SceneNames.LevelMenu, () => MainCamera());
        SceneManager.LoadNow(Scene);
        EngineLoop.RunFor(settle);
    }
}

/// <summary>The test level's script: records every event it takes and wins or loses on the cake and the bomb.</summary>
public sealed class TestLevelScript : LevelScript
{
    public readonly List<string> Events = new();

    protected override void OnEvent(string param)
    {
        Events.Add(param);
        if (param == "win") gameWin();
        if (param == "lose") gameFailed();
    }
}
