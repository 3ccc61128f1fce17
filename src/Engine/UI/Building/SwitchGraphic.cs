/*
 * Draws an on/off switch for the Toggle on the same object, easing one stored position toward its
 * state at each paint; track colour and knob place both follow that position.
 */
using System.Numerics;
using Engine.Timing;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Engine.UI.Building;

/// <summary>The default on/off switch: a pill whose knob slides across and whose track lights up while on.</summary>
internal sealed class SwitchGraphic : Graphic
{
    /// <summary>
    /// Negative means not painted yet, so the first paint shows the state without sliding.
    /// </summary>
    private float _shown = -1f;

    protected internal override void Paint(UiPainter painter, float groupAlpha)
    {
        var on = GetComponent<Toggle>()?.IsOn ?? false;
        var target = on ? 1f : 0f;
        // At 60 frames a second a step covers 14/60, about 23%, of the remaining gap; the clamp
        // keeps a long frame from overshooting.
        _shown = _shown < 0 ? target : _shown + (target - _shown) * Math.Clamp(Time.UnscaledDeltaTime * 14f, 0f, 1f);
        var m = Rect.DrawToScreen;
        var min = Rect.LocalMin;
        var size = Rect.Size;
        var r = size.Y / 2;
        var tint = StateTint with { A = StateTint.A * groupAlpha * FadeAlpha };
        painter.RoundedRect(m, min, size, r, Color.Lerp(UiStyle.Track, UiStyle.Fill, _shown) * tint);
        var knob = new Vector2(min.X + r + (size.X - 2 * r) * _shown, min.Y + r);
        painter.Circle(m, knob - new Vector2(0, 2), r - 2, UiStyle.Shadow * tint);
        painter.Circle(m, knob, r - 4, UiStyle.Handle * tint);
    }
}
