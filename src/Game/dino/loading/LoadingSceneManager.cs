using Engine.App;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI.Graphics;
using Game.Dino.Shared;

namespace Game.Dino.Loading;

/// <summary>
/// The loading screen: the next scene loads in the background with activation held while the bar eases
/// towards the load's progress, and the scene comes in only once the bar is full.
/// </summary>
public sealed class LoadingSceneManager : Component
{
    /// <summary>Where a load through the loading screen goes next; the title when none was asked for.</summary>
    private static readonly ContextLocal<string> NextSceneSlot = new(DinoScenes.Title);
    public static ref string nextScene => ref NextSceneSlot.Value;
    /// <summary>Within this of full, the bar counts as full: the ease only approaches 1.</summary>
    public const float FullEnough = 0.001f;

    public Image? progressBar;
    private AsyncOperation? _op;
    private float _timer;
    private int _frames;
    private bool _done;

    public static void LoadScene(string sceneName)
    {
        nextScene = sceneName;
        SceneManager.LoadScene(DinoScenes.Loading);
    }

    protected override void Update()
    {
        if (_done) return;
        _frames++;
        if (_frames == 1) return;
        if (_op == null)
        {
            _op = SceneManager.LoadSceneAsync(nextScene);
            if (_op == null) { _done = true; return; }
            _op.AllowSceneActivation = false;
            _timer = 0;
            return;
        }
        if (_op.IsDone) { _done = true; return; }
        _timer += Time.DeltaTime;
        Step(_op.Progress);
    }

    /// <summary>One frame of the bar: towards the progress while loading, then towards 1, and let the scene in at 1.</summary>
    private void Step(float progress)
    {
        var fill = progressBar?.FillAmount ?? 1f;
        if (progress < 0.9f)
        {
            fill = Lerp(fill, progress, _timer);
            if (fill >= progress) _timer = 0;
        }
        else
        {
            fill = Lerp(fill, 1f, _timer);
            // The ease alone never lands on 1 exactly; close enough is full.
            if (fill >= 1f - FullEnough) fill = 1f;
            if (fill >= 1f)
            {
                _op!.AllowSceneActivation = true;
                _done = true;
            }
        }
        if (progressBar != null) progressBar.FillAmount = fill;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
}
