using Engine;

namespace Game;

public sealed partial class MainScript
{
    /// <summary>The screen fades in from black over 1 s, whatever the time scale.</summary>
    public void fadeOut()
    {
        if (mask == null) return;
        mask.GameObject.SetActive(true);
        mask.Color = Color.Black;
        Fade(1f, 0f, fadeOutOver);
    }

    public void fadeOutOver() => mask?.GameObject.SetActive(false);

    /// <summary>The screen fades to black over 1 s, then `sceneName` loads; ignored while a fade runs.</summary>
    public void fadeIn(string sceneName)
    {
        if (mask == null) { SceneManager.LoadScene(sceneName); return; }
        if (mask.GameObject.ActiveSelf) return;
        mask.GameObject.SetActive(true);
        mask.Color = Color.Clear;
        Fade(0f, 1f, () => fadeInOver(sceneName));
    }

    public void fadeInOver(string sceneName) => SceneManager.LoadScene(sceneName);

    public void OnUpdateTween(float value)
    {
        if (mask != null) mask.Color = Color.Black.WithAlpha(value);
    }

    private void Fade(float from, float to, Action done)
    {
        var value = from;
        Tweens.To(() => value, v => { value = v; OnUpdateTween(v); }, to, 1f)
            .SetEase(Ease.OutExpo).SetUpdate(true).OnComplete(done);
    }
}
