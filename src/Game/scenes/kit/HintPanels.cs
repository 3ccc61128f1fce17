using Engine;

namespace Game;

/// <summary>
/// The place of the hint, coin and skip panels on the play screen. Until they are built this gives the hint
/// button an empty "PanelTips" to open, and the skip button does nothing.
/// </summary>
public static class HintPanels
{
    /// <summary>Build the hint panels under the play screen and return the hint list's root (inactive).</summary>
    public static GameObject Build(Transform playScreen, MainScript main)
    {
        var tips = UiKit.Group(playScreen, "PanelTips");
        tips.SetActive(false);
        return tips;
    }

    /// <summary>The skip button's action.</summary>
    public static void OnSkip(GameObject button) => GameManager.getInstance().playSfx("click");
}
