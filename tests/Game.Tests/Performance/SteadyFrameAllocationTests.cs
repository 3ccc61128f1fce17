using System.Numerics;
using Engine.App;
using Engine.Automation;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.Tests;
using Game.Dino.Shared;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Performance;

/// <summary>
/// A screen left alone plays its frames (updates, physics, tweens, the world and interface drawn into a backend
/// that only counts) without making garbage, so the collector never has to stop a steady level. What a second may
/// still allocate is the clock's new text once a second and its layout; anything done every frame is far more.
/// </summary>
public class SteadyFrameAllocationTests : CoreTest
{
    private const int FramesPerSecond = 60;
    /// <summary>One second of a steady screen allocates less than this.</summary>
    private const long SecondBudget = 1024;

    [Theory]
    [InlineData(SceneNames.MainMenu, 12)]
    [InlineData(SceneNames.LevelMenu, 3)]
    [InlineData(SceneNames.Level1, 3)]
    [InlineData(SceneNames.Level5, 3)]
    // Spiders that squash as they crawl: colliders reshaped every step.
    [InlineData(SceneNames.Level11, 3)]
    // Bars lying in trigger zones: overlaps tested every step.
    [InlineData(SceneNames.Level15, 3)]
    [InlineData(SceneNames.Level18, 3)]
    [InlineData(DinoScenes.Play, 3)]
    public void A_second_of_a_steady_screen_allocates_almost_nothing(string scene, float settle)
    {
        Prefs.SetFromText("levelPassed=20");
        Prefs.SetFromText("StartCutPlayed=1");
        if (scene.StartsWith("level", StringComparison.Ordinal)) Data.cLevel = int.Parse(scene["level".Length..]);
        EngineLoop.Rendering = true;
        Draw.Backend = new CountingDrawBackend(new NullDrawBackend());
        // Played as the game plays a script: through the keyboard layer over the script's input.
        EngineLoop.InputSource = new KeyboardPlay(new ScriptInput(new[] { "wait 600" }));
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(scene);
        Run(settle);

        var bytes = AllocationProbe.LeastOfThree(() =>
        {
            for (var i = 0; i < FramesPerSecond; i++) Frame();
        });

        Assert.Equal(scene, SceneManager.ActiveScene?.Name);
        Assert.True(bytes < SecondBudget, $"{scene}: a steady second allocated {bytes} bytes");
    }

    [Fact]
    public void A_second_of_dragging_an_item_across_a_level_allocates_almost_nothing()
    {
        GameRandom.Seed(7);
        Data.cLevel = 1;
        EngineLoop.Rendering = true;
        Draw.Backend = new CountingDrawBackend(new NullDrawBackend());
        var pickUp = new ScriptInput(new[] { "wait 1.2", "tap tree1", "wait 0.5", "tap lace", "wait 0.5" });
        EngineLoop.InputSource = new KeyboardPlay(pickUp);
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(SceneNames.Level1);
        while (!pickUp.Finished) Frame();
        var from = ScreenLocator.Locate(ScriptInput.SlotResolver(0)!)!.Value;
        var drag = new SlowDrag(from, from + new Vector2(-300, -200));
        EngineLoop.InputSource = drag;
        Run(0.2);

        var bytes = AllocationProbe.LeastOfThree(() =>
        {
            for (var i = 0; i < FramesPerSecond; i++) Frame();
        });

        Assert.True(drag.Moved > 100, "the item was not dragged");
        Assert.True(bytes < SecondBudget, $"a second of dragging allocated {bytes} bytes");
    }

    /// <summary>A finger put down on `from` and drawn slowly towards `to` and back, never let go.</summary>
    private sealed class SlowDrag(Vector2 from, Vector2 to) : IInputSource
    {
        private int _frame;

        public float Moved { get; private set; }

        public void Poll(InputFrame frame, float deltaSeconds)
        {
            var swing = (1 - MathF.Cos(_frame++ * 0.05f)) / 2;
            var at = Vector2.Lerp(from, to, swing);
            Moved = MathF.Max(Moved, Vector2.Distance(at, from));
            frame.MovePointer(at);
            if (_frame == 1) frame.PressPointer();
        }
    }
}
