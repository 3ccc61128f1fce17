namespace Engine.Automation;

/// <summary>
/// Marks where the keyboard's (or the pad's) focus lands first on its screen, rather than on whatever reads first
/// left to right: a start menu's big play button, not the quit door in its corner.
/// </summary>
public sealed class FirstFocus : Component
{
}
