using System.Collections;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.State;

namespace Game.Play;

/// <summary>
/// What every level script shares: its scene objects bound by name, showing and hiding poses, the bar and the
/// arrows, and the win and fail steps that end in the play screen. A level's script says only its own puzzle.
/// </summary>
public abstract partial class LevelScript : Component
{
    /// <summary>Most levels fill their object fields by name at start; a level that gets them from its scene says no.</summary>
    protected virtual bool BindsByName => true;
    /// <summary>Wait before the heart rises and the play screen is told of the win.</summary>
    protected virtual float WinDelaySeconds => 1f;
    /// <summary>The sprite that rises on a win.</summary>
    protected virtual string HeartName => "heart";

    protected static GameData Data => GameData.getInstance();

    protected sealed override void Start()
    {
        if (BindsByName) SceneBinding.Bind(this);
        OnStart();
    }

    /// <summary>The level's own start, after its objects have been bound.</summary>
    protected virtual void OnStart() { }

    /// <summary>The event entry point: tapped items, dropped items, and the "_up" of a release.</summary>
    public void useItem(string param)
    {
        if (Data.islock) return;
        OnEvent(param);
    }

    /// <summary>A level's answer to one event string; input is known to be unlocked here.</summary>
    protected abstract void OnEvent(string param);

    /// <summary>The level is won: after a moment the heart rises and the play screen opens its win panel.</summary>
    public void gameWin() => StartCoroutine(WinStep());

    /// <summary>The level is failed: after a moment the play screen opens its fail panel.</summary>
    public void gameFailed() => StartCoroutine(FailStep());

    protected virtual IEnumerator WinStep()
    {
        yield return new WaitForSeconds(WinDelaySeconds);
        StopAllCoroutines();
        RaiseHeart();
        Data.main?.gameWin(false);
    }

    protected virtual IEnumerator FailStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        Data.main?.gameFailed();
    }

    /// <summary>The heart of a win: plays "giveheart" (unless `withSound` is off), rises and fades out over 2 s.</summary>
    protected void RaiseHeart(bool withSound = true)
    {
        var heart = GameObject.Find(HeartName)?.GetComponent<SpriteRenderer>();
        if (heart == null) return;
        if (withSound) GameManager.getInstance().playSfx("giveheart");
        Rise(heart);
    }

    /// <summary>How far a heart rises at least, wherever the scene put it.</summary>
    public const float MinHeartRise = 1.5f;

    /// <summary>Where a heart starting at height `y` rises to: y 1, or higher when it starts near or above that.</summary>
    public static float HeartTop(float y) => MathF.Max(1f, y + MinHeartRise);

    /// <summary>Show the heart, let it rise and fade out over 2 s.</summary>
    protected static void Rise(SpriteRenderer heart)
    {
        heart.Enabled = true;
        heart.Transform.DOMoveY(HeartTop(heart.Transform.Position.Y), 2f);
        heart.DOFade(0f, 2f);
    }
}
