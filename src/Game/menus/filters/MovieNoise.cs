using System.Numerics;
using Engine.Rendering;

namespace Game.Menus.Filters;

/// <summary>An old film over the scene: flicker, contrast, burnt edges and the odd jumpy cut.</summary>
public sealed class MovieNoise : ScreenFilter
{
    public float FramePerSecond = 15f;
    public float Contrast = 1f;
    public float Burn;
    public float SceneCut = 1f;
    public float Fade = 1f;

    protected override string ShaderToFind => "Filters/MovieNoise";

    protected override void SetParameters(Material m, Vector2 sourceSize)
    {
        m.SetFloat("_TimeX", TimeX);
        m.SetFloat("_Value", FramePerSecond);
        m.SetFloat("_Value2", Contrast);
        m.SetFloat("_Value3", Burn);
        m.SetFloat("_Value4", SceneCut);
        m.SetFloat("_Fade", Fade);
        m.SetVector("_ScreenResolution", new Vector4(sourceSize.X, sourceSize.Y, 0, 0));
        SetFrameDice(m);
    }

    /// <summary>
    /// The film's random draws change once per film frame, not per pixel: they are thrown here, once a drawn
    /// frame, so the shader (which runs for every pixel, on the CPU under a software renderer) need not.
    /// </summary>
    private void SetFrameDice(Material m)
    {
        var frame = MathF.Floor(TimeX * MathF.Max(FramePerSecond, 1f));
        m.SetFloat("_Frame", frame);
        var jump = (Hash(frame * 1.7f) >= 0.93f ? 1f : 0f) * Math.Clamp(SceneCut, 0f, 1f);
        m.SetFloat("_Jump", jump * (Hash(frame) - 0.5f) * 0.08f);
        m.SetVector("_Shake", new Vector4((Hash(frame * 3.1f) - 0.5f) * 0.002f, (Hash(frame * 5.3f) - 0.5f) * 0.002f, 0, 0));
        m.SetFloat("_Flicker", 0.9f + 0.12f * Hash(frame * 9.7f));
        m.SetFloat("_ScratchX", Hash(frame * 2.3f));
        m.SetFloat("_Scratch", Hash(frame * 4.1f) >= 0.7f ? 0.5f : 0f);
    }

    /// <summary>The shader's own hash: the fraction of a big multiple of the sine.</summary>
    private static float Hash(float n)
    {
        var x = MathF.Sin(n) * 43758.5453f;
        return x - MathF.Floor(x);
    }
}
