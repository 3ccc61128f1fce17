/*
 * Checks that text layout stays right, and free of allocations, while a label's scale changes from
 * frame to frame. One test paints a long-lived label and a newly made one at each scale of Pulse
 * and compares the recorded draw calls. The other repeats the same beat on a single label and
 * measures the memory it allocates.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

/// <summary>A label whose size changes every frame (a pulsing button's caption) is laid out again each frame.</summary>
public class PulsingTextTests : EngineTest
{
    /// <summary>
    /// Rises to 1.15, falls back and dips to 0.96. Some scales come twice, once growing and once
    /// shrinking, so a layout left over from another size would show up.
    /// </summary>
    private static readonly float[] Pulse = { 1f, 1.04f, 1.09f, 1.15f, 1.09f, 1.04f, 1f, 0.96f };

    /// <summary>Drawn after pulsing, each label draws what a label made at that size for the first time draws.</summary>
    [Theory]
    [InlineData("Play", false, false)]
    [InlineData("Play ", false, false)]
    [InlineData("Continue the story", false, false)]
    [InlineData("Continue the story", false, true)]
    [InlineData("one\ntwo", false, false)]
    [InlineData("a rather long hint that needs several lines", true, false)]
    public void A_pulsing_label_draws_what_a_fresh_one_of_that_size_draws(string value, bool bestFit, bool narrow)
    {
        var canvas = UIFactory.Canvas();
        var size = new Vector2(narrow ? 120 : 300, 60);
        var pulsing = Label(canvas, value, size, bestFit);
        var backend = new RecordingBackend();
        var painter = new UiPainter(backend);
        foreach (var scale in Pulse)
        {
            pulsing.Transform.LocalScale = new Vector3(scale, scale, 1);
            var fresh = Label(canvas, value, size, bestFit);
            // The scale is set before the new label is first painted, so its layout never knew
            // another size.
            fresh.Transform.LocalScale = pulsing.Transform.LocalScale;

            Assert.Equal(Drawn(fresh, painter, backend), Drawn(pulsing, painter, backend));
            // Removes the comparison label so that the canvas does not gather one for each scale.
            GameObject.Destroy(fresh.GameObject);
        }
    }

    [Fact]
    public void A_one_line_label_pulsing_every_frame_is_laid_out_without_garbage()
    {
        var label = Label(UIFactory.Canvas(), "Play", new Vector2(300, 60), bestFit: true);
        // Uses a backend that records nothing, since storing draw calls would itself allocate and
        // spoil the count.
        var painter = new UiPainter(new NullDrawBackend());
        void Beat()
        {
            foreach (var scale in Pulse)
            {
                label.Transform.LocalScale = new Vector3(scale, scale, 1);
                label.Paint(painter, 1f);
            }
        }
        // A first beat outside the measurement lets one-time allocations happen, so the probe sees
        // only what repeated frames cost.
        Beat();

        Assert.Equal(0, AllocationProbe.LeastOfThree(Beat));
    }

    private static Text Label(Canvas canvas, string value, Vector2 size, bool bestFit)
    {
        var t = UIFactory.Text(canvas.Transform, "label", value, Vector2.Zero, size, fontSize: 40);
        t.BestFit = bestFit;
        return t;
    }

    private static List<RecordingBackend.Call> Drawn(Text label, UiPainter painter, RecordingBackend backend)
    {
        // The backend is shared by both labels, so it is emptied first, and the result is copied
        // because the next call clears the same list.
        backend.Calls.Clear();
        label.Paint(painter, 1f);
        return backend.Calls.ToList();
    }
}
