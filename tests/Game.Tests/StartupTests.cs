/*
 * Isolates the engine state, registers the scenes, loads the start scene and expects the main menu
 * to be active after RunFor(0.1f).
 */
using Engine.App;
using Engine.Diagnostics;
using Engine.Scenes;
using Game.Scenes;

namespace Game.Tests;

public class StartupTests
{
    [Fact]
    public void The_start_scene_moves_on_to_the_main_menu()
    {
        EngineContext.Isolate();
        Log.Echo = false;
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(SceneNames.Start);
        EngineLoop.RunFor(0.1f);
        Assert.Equal(SceneNames.MainMenu, SceneManager.ActiveScene?.Name);
    }
}
