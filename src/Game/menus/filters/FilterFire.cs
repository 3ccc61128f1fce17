using System.Numerics;
using Engine.Rendering;

namespace Game.Menus.Filters;

/// <summary>Flames licking up over the scene; `Switch` and `Fade` say how much of them shows.</summary>
public sealed class FilterFire : ScreenFilter
{
    public string ShaderName = "Filters/FilterFire";
    public float Switch = 1f;
    public float Fade = 1f;

    protected override string ShaderToFind => ShaderName;

    /// <summary>A fire switched off or faded out leaves the frame alone: it costs nothing.</summary>
    protected override bool Shows => Math.Clamp(Switch, 0f, 1f) * Math.Clamp(Fade, 0f, 1f) > 0f;

    protected override void SetParameters(Material m, Vector2 sourceSize)
    {
        m.SetFloat("_TimeX", TimeX);
        m.SetFloat("_Value", Switch);
        m.SetFloat("_Value2", Fade);
        m.SetVector("_ScreenResolution", new Vector4(sourceSize.X, sourceSize.Y, 0, 0));
    }
}
