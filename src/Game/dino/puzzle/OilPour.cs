using Engine.Tweening;

namespace Game.Dino.Puzzle;

/// <summary>The oil can over the robot: it tips, pours a few drops, and goes away again.</summary>
public sealed class OilPour : Component
{
    public const float Seconds = 4.4f;

    protected override void OnEnable()
    {
        var t = Transform;
        Tweens.Kill(t);
        t.LocalRotation = 0;
        Tweens.Sequence().SetTarget(t).SetUpdate(true)
            .Append(t.DOLocalRotate(-70, 0.6f))
            .Append(t.DOShakeRotation(Seconds - 1.2f, 6))
            .Append(t.DOLocalRotate(0, 0.4f))
            .AppendCallback(() => t.Parent?.GameObject.SetActive(false));
    }
}
