using Engine.Scenes;
using Engine.Tweening.Table;
using Engine.UI.Graphics;

namespace Game.Menus;

/// <summary>
/// The menus' screen transitions on a full-screen black mask: a fade from black when a screen starts and a
/// fade to black before the next scene loads. The tweens call the owner's "OnUpdateTween", "fadeOutOver"
/// and "fadeInOver" by name, so each screen keeps those steps as its own.
/// </summary>
public static class ScreenFade
{
    public const float Seconds = 1f;

    /// <summary>Show the mask opaque and fade it out; the owner deactivates it at the end.</summary>
    public static void FadeOut(GameObject owner, Image? mask, bool unscaled)
    {
        if (mask == null) return;
        mask.GameObject.SetActive(true);
        mask.Color = Color.Black;
        TableTween.ValueTo(owner, TableTween.Hash("ignoretimescale", unscaled, "from", 1f, "to", 0f, "time", Seconds,
            "onupdate", "OnUpdateTween", "onupdatetarget", owner,
            "oncomplete", "fadeOutOver", "oncompletetarget", owner));
    }

    /// <summary>
    /// Fade to black, then the owner loads `sceneName`. While the mask is up (any fade running, or the
    /// scene already leaving) the request is dropped: the first one wins. Returns whether it was taken.
    /// </summary>
    public static bool FadeIn(GameObject owner, Image? mask, string sceneName, bool unscaled)
    {
        if (mask == null)
        {
            SceneManager.LoadScene(sceneName);
            return true;
        }
        if (mask.GameObject.ActiveSelf) return false;
        mask.GameObject.SetActive(true);
        mask.Color = Color.Clear;
        TableTween.ValueTo(owner, TableTween.Hash("ignoretimescale", unscaled, "from", 0f, "to", 1f, "time", Seconds,
            "onupdate", "OnUpdateTween", "onupdatetarget", owner,
            "oncomplete", "fadeInOver", "oncompletetarget", owner, "oncompleteparams", sceneName));
        return true;
    }

    /// <summary>The mask's colour for one step of a fade.</summary>
    public static void Shade(Image? mask, float alpha)
    {
        if (mask != null) mask.Color = Color.Black.WithAlpha(alpha);
    }
}
