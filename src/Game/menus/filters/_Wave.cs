using Engine.Rendering;
using Engine.Timing;
using Engine.UI.Graphics;

namespace Game.Menus.Filters;

/// <summary>
/// A wave through one sprite or UI picture: its wave values go to the picture's material every frame, and the
/// wave's phases can run on by themselves. A forced material, when set, replaces the picture's own.
/// </summary>
public sealed class _Wave : Component
{
    public const float PhaseWrap = 6.28f;

    public Material? ForceMaterial;
    /// <summary>Feed the values every frame; off, the material keeps what it was last given.</summary>
    public bool ActiveChange = true;
    public string shader = "Wave";
    public float _Alpha = 1f;
    public float _OffsetX = 10f;
    public float _OffsetY = 10f;
    public float _DistanceX = 0.03f;
    public float _DistanceY = 0.03f;
    public float _WaveTimeX = 0.16f;
    public float _WaveTimeY = 0.12f;
    public bool AutoPlayWaveX;
    public float AutoPlaySpeedX = 5f;
    public bool AutoPlayWaveY;
    public float AutoPlaySpeedY = 5f;
    /// <summary>Let the phases run at an uneven pace, up to `AutoRandomRange` / 5 times the frame time.</summary>
    public bool AutoRandom;
    public float AutoRandomRange = 10f;
    /// <summary>1 while the forced material is the picture's; 0 otherwise.</summary>
    public int ShaderChange;
    /// <summary>The material this component made for the picture.</summary>
    public Material? tempMaterial;
    public Image? CanvasImage;

    protected override void Awake() => CanvasImage = GetComponent<Image>();

    protected override void Start()
    {
        ShaderChange = 0;
        // A picture drawn plainly has no material of its own to wave: it gets one with the wave shader.
        if (ForceMaterial == null && ObjectMaterial() == null) GiveTempMaterial();
    }

    protected override void Update() => CallUpdate();

    /// <summary>One frame's step, on demand.</summary>
    public void CallUpdate()
    {
        CanvasImage ??= GetComponent<Image>();
        if (ShaderChange == 0 && ForceMaterial != null)
        {
            ShaderChange = 1;
            tempMaterial = null;
            ForceMaterial.Shader = Shader.Find(shader);
            Give(ForceMaterial);
        }
        if (ForceMaterial == null && ShaderChange == 1)
        {
            GiveTempMaterial();
            ShaderChange = 0;
        }
        if (!ActiveChange) return;

        if (ObjectMaterial() is { } m)
        {
            m.SetFloat("_Alpha", 1f - _Alpha);
            m.SetFloat("_OffsetX", _OffsetX);
            m.SetFloat("_OffsetY", _OffsetY);
            m.SetFloat("_DistanceX", _DistanceX);
            m.SetFloat("_DistanceY", _DistanceY);
            m.SetFloat("_WaveTimeX", _WaveTimeX);
            m.SetFloat("_WaveTimeY", _WaveTimeY);
        }

        var dt = Time.DeltaTime;
        if (AutoRandom) dt = GameRandom.Range(1f, AutoRandomRange) / 5f * Time.DeltaTime;
        if (AutoPlayWaveX) _WaveTimeX += dt * AutoPlaySpeedX;
        if (AutoPlayWaveY) _WaveTimeY += dt * AutoPlaySpeedY;
        if (_WaveTimeX > PhaseWrap) _WaveTimeX = 0f;
        if (_WaveTimeY > PhaseWrap) _WaveTimeY = 0f;
    }

    private void GiveTempMaterial()
    {
        tempMaterial = new Material(shader) { Name = shader };
        Give(tempMaterial);
    }

    /// <summary>The sprite's material, or else the UI picture's.</summary>
    private Material? ObjectMaterial() => GetComponent<SpriteRenderer>()?.SharedMaterial ?? CanvasImage?.Material;

    private void Give(Material m)
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.SharedMaterial = m;
        else if (CanvasImage != null) CanvasImage.Material = m;
    }
}
