using Engine;
using Engine.Tests;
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
}
