/*
 * Tweens the alpha of one black mask, whose active flag also tells whether a fade may begin.
 * `Start` uncovers the level with `fadeOut`, and the leaving buttons cover it with `fadeIn`. The
 * tween calls back by method name, so renaming a callback means changing its string too.
 */
using Engine.Scenes;
using Engine.Tweening.Table;

namespace Game.Play;

public sealed partial class MainScript
{
    /// <summary>The screen fades in from black over 1 s, whatever the time scale.</summary>
    public void fadeOut()
    {
        if (mask == null) return;
        mask.GameObject.SetActive(true);
        mask.Color = Color.Black;
        TableTween.ValueTo(GameObject, TableTween.Hash("ignoretimescale", true, "from", 1f, "to", 0f, "time", 1f,
            "onupdate", "OnUpdateTween", "onupdatetarget", GameObject,
            "oncomplete", "fadeOutOver", "oncompletetarget", GameObject));
    }

    /// <summary>
    /// Until the mask is inactive again, `fadeIn` turns every request away.
    /// </summary>
    public void fadeOutOver() => mask?.GameObject.SetActive(false);

    /// <summary>The screen fades to black over 1 s, then `sceneName` loads; ignored while a fade runs.</summary>
    public void fadeIn(string sceneName)
    {
        if (mask == null) { SceneManager.LoadScene(sceneName); return; }
        // The first request wins: a second button pressed mid-fade can't change the scene being
        // loaded.
        if (mask.GameObject.ActiveSelf) return;
        mask.GameObject.SetActive(true);
        mask.Color = Color.Clear;
        // Pausing sets the time scale to 0; a fade on scaled time would never reach `fadeInOver`.
        TableTween.ValueTo(GameObject, TableTween.Hash("ignoretimescale", true, "from", 0f, "to", 1f, "time", 1f,
            "onupdate", "OnUpdateTween", "onupdatetarget", GameObject,
            "oncomplete", "fadeInOver", "oncompletetarget", GameObject, "oncompleteparams", sceneName));
    }

    public void fadeInOver(string sceneName) => SceneManager.LoadScene(sceneName);

    public void OnUpdateTween(float value)
    {
        if (mask != null) mask.Color = Color.Black.WithAlpha(value);
    }
}
