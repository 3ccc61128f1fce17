using Engine.Scenes;
using Game.Scenes;

namespace Game.Menus.Start;

/// <summary>
/// The start-up scene's one job: go on to the main menu at once, without fade or delay. The build's scene
/// list knows the menu as "MainMenu"; the splash asks for it by that name.
/// </summary>
public sealed class StartSplash : Component
{
    protected override void Start() => SceneManager.LoadScene(SceneNames.MainMenu);
}
