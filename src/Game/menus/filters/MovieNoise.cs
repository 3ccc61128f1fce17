using System.Numerics;
using Engine;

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
    }
}
