/*
 * Checks that tweens started on UI objects reach their end values. Each test builds widgets on a
 * fresh canvas, starts the tweens and calls Run to let engine time pass, a little longer than the
 * tween when the end value is to be compared.
 */
using System.Numerics;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public class UITweenTests : EngineTest
{
    [Fact]
    public void Images_texts_and_groups_fade_and_fill_through_the_tweens()
    {
        var canvas = UIFactory.Canvas();
        var mask = UIFactory.Mask(canvas.Transform);
        var plate = UIFactory.Image(canvas.Transform, "plate", Vector2.Zero, new Vector2(100, 20));
        plate.Type = ImageType.Filled;
        plate.FillAmount = 0;
        var label = UIFactory.Text(canvas.Transform, "label", "hi", Vector2.Zero, new Vector2(100, 40));
        var group = canvas.AddComponent<CanvasGroup>();
        mask.DOFade(0f, 0.5f);
        plate.DOFillAmount(1f, 0.5f);
        label.DOColor(Color.Red, 0.5f);
        group.DOFade(0.25f, 0.5f);
        // All four tweens last 0.5 s and run side by side, so 0.6 s finishes them together.
        Run(0.6f);
        Assert.Equal(0f, mask.Color.A, 3);
        Assert.Equal(1f, plate.FillAmount, 3);
        Assert.Equal(Color.Red, label.Color);
        Assert.Equal(0.25f, group.Alpha, 3);
    }

    [Fact]
    public void A_panel_slides_by_its_anchored_position()
    {
        var canvas = UIFactory.Canvas();
        var panel = UIFactory.Panel(canvas.Transform, "currentPlayRightUI", new Vector2(77, 0), new Vector2(160, 400));
        panel.Rect.DOAnchorPosX(-84.5f, 0.8f);
        Run(0.9f);
        // Only X is tweened; Y has to stay at the 0 it was created with.
        Assert.Equal(new Vector2(-84.5f, 0), panel.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_cross_fade_moves_the_drawing_opacity_on_unscaled_time_and_leaves_the_colour()
    {
        var canvas = UIFactory.Canvas();
        var overlay = UIFactory.Image(canvas.Transform, "press", Vector2.Zero, new Vector2(80, 40));
        // A duration of zero takes effect inside the call, so the check needs no frame in between.
        overlay.CrossFadeAlpha(0f, 0f, true);
        Assert.Equal(0f, overlay.FadeAlpha);
        // With game time standing still, only a fade that runs on unscaled time can move.
        Time.TimeScale = 0;
        overlay.CrossFadeAlpha(1f, 0.1f, ignoreTimeScale: true);
        Run(0.05f);
        // Half of the 0.1 s has passed, so the opacity is near 0.5; the wide range allows for
        // whole frames.
        Assert.InRange(overlay.FadeAlpha, 0.3f, 0.7f);
        Run(0.1f);
        Assert.Equal(1f, overlay.FadeAlpha);
        Assert.Equal(Color.White, overlay.Color);
    }
}
