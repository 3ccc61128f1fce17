using Engine.Tweening;

namespace Game.Menus.Start;

/// <summary>A hand that waves to and fro for as long as it exists.</summary>
public sealed class Waving : Component
{
    protected override void Start()
    {
        Transform.LocalRotation = -15;
        Transform.DOLocalRotate(15, 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
