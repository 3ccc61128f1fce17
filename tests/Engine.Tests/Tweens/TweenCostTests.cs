/*
 * Guards the per-frame cost of tweens: it starts a mix of long tweens on 40 objects and requires
 * that updating the registry allocates no memory.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests;

public class TweenCostTests : EngineTest
{
    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        for (var i = 0; i < 40; i++)
        {
            var t = new GameObject("o" + i).Transform;
            var sprite = t.GameObject.AddComponent<SpriteRenderer>();
            t.DOMove(new Vector3(i, 1, 0), 100f);
            t.DOLocalMoveY(3f, 100f).SetLoops(-1, LoopType.Yoyo).SetUpdate(unscaled: true);
            t.DORotate(90f, 100f).SetEase(Ease.OutBounce);
            sprite.DOFade(0f, 100f).OnUpdate(() => { });
            Tweens.Sequence().Append(t.DOScale(2f, 50f)).Append(t.DOShakePosition(50f, 0.3f));
        }
        // Two frames let the tweens start before anything is measured.
        Frame();
        Frame();
        // Each object has four tweens and one sequence; the tweens inside the sequence are not
        // counted, so 40 * 5 = 200.
        Assert.Equal(200, Tweens.ActiveCount);
        Assert.Equal(0, AllocationProbe.LeastOfThree(() =>
        {
            for (var i = 0; i < 100; i++) TweenRegistry.Update(1f / 60f, 1f / 60f);
        }));
    }
}
