using System.Numerics;
using Engine.Rendering;
using Engine.Timing;

namespace Game.Menus.Filters;

/// <summary>
/// A full-screen look on the main camera: each drawn frame goes to the screen through a material made from the
/// filter's shader, with the running effect time and the filter's own values fed to it. Without its shader the
/// frame passes through unchanged.
/// </summary>
public abstract class ScreenFilter : CameraFilter
{
    public const float TimeWrap = 100f;

    public Shader? SCShader;
    /// <summary>Made once from the shader on first use and reused; let go when the filter is switched off.</summary>
    public Material? SCMaterial;
    /// <summary>The running effect time in seconds; it starts at 1 and goes back to 0 past 100.</summary>
    public float TimeX = 1f;
    /// <summary>Kept for the record: the resolution is taken fresh from each frame.</summary>
    public Vector4 ScreenResolution;

    /// <summary>The name the shader is found by at start.</summary>
    protected abstract string ShaderToFind { get; }

    protected override void Start() => SCShader = Shader.Find(ShaderToFind);

    public override Material? OnRenderImage(Vector2 sourceSize)
    {
        if (SCShader == null) return null;
        // Once a game frame: a screenshot draws the frame again, and must show the very same picture.
        if (_advancedInFrame != Time.FrameCount)
        {
            _advancedInFrame = Time.FrameCount;
            Advance(Time.DeltaTime);
        }
        // The first frame hands the material over whatever it shows: its shader gets ready (compiled, its noise
        // baked) while the scene starts, not in the moment the look first shows.
        if (!Shows && SCMaterial != null) return null;
        SCMaterial ??= new Material(SCShader) { Name = ShaderToFind };
        SetParameters(SCMaterial, sourceSize);
        return SCMaterial;
    }

    private int _advancedInFrame = -1;

    /// <summary>Whether the look changes the frame at all just now; while it does not, nothing is drawn for it.</summary>
    protected virtual bool Shows => true;

    /// <summary>Move the effect time on by one frame's time, wrapping to 0 rather than passing 100.</summary>
    public void Advance(float frameSeconds)
    {
        TimeX += frameSeconds;
        if (TimeX > TimeWrap) TimeX = 0f;
    }

    /// <summary>Feed this filter's values to its material for the frame of `sourceSize` pixels.</summary>
    protected abstract void SetParameters(Material m, Vector2 sourceSize);

    protected override void OnDisable() => SCMaterial = null;
}
