using System.Numerics;
using Engine.Tweening;

namespace Game.Menus.Start;

/// <summary>A gentle, endless swell of a button that asks to be pressed.</summary>
public sealed class Breathing : Component
{
    public float scale = 1.06f;
    public float seconds = 0.8f;

    protected override void Start() =>
        Transform.DOScale(new Vector3(scale, scale, 1), seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
}
