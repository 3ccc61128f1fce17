using Engine;

namespace Game;

/// <summary>The first thing that runs: goes straight on to the main menu.</summary>
public sealed class StartSplash : Component
{
    protected override void Start() => SceneManager.LoadScene(SceneNames.MainMenu);
}
