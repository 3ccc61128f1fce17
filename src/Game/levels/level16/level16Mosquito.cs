using System.Collections;
using Engine.Timing;
using Game.Core.State;

namespace Game.Levels;

/// <summary>The mosquito's whine: it starts after the first frame and comes round again until the mosquito stops flying.</summary>
public sealed class Mosquito : Component
{
    /// <summary>How long one whine lasts before it is played again.</summary>
    public const float WhineSeconds = 4.545f;

    private bool _flying = true;

    protected override void Awake() => GameManager.getInstance().stopMusic("mosquito");

    protected override void Start() => StartCoroutine(Whine());

    private IEnumerator Whine()
    {
        yield return WaitForEndOfFrame.Instance;
        while (_flying)
        {
            GameManager.getInstance().playSfx("mosquito");
            yield return new WaitForSeconds(WhineSeconds);
        }
    }

    /// <summary>The mosquito is caught (or flies off): its whine stops for good.</summary>
    public void stopFly()
    {
        _flying = false;
        StopAllCoroutines();
        GameManager.getInstance().stopMusic("mosquito");
    }
}
