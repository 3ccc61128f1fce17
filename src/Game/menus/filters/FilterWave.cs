using System.Numerics;
using Engine.Rendering;

namespace Game.Menus.Filters;

/// <summary>The whole scene swimming in waves, as if seen through water or heat.</summary>
public sealed class FilterWave : ScreenFilter
{
    public float WaveIntensity = 32f;

    protected override string ShaderToFind => "Filters/FilterWave";

    protected override void SetParameters(Material m, Vector2 sourceSize)
    {
        m.SetFloat("_WaveIntensity", WaveIntensity);
        m.SetFloat("_TimeX", TimeX);
        m.SetVector("_ScreenResolution", new Vector4(Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height, 0, 0));
    }
}
