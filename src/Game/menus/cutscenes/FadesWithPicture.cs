using Engine.UI.Graphics;

namespace Game.Menus.Cutscenes;

/// <summary>A piece of a comic picture: drawn as transparent as the picture it belongs to.</summary>
public sealed class FadesWithPicture : Component
{
    public Image? picture;
    private Graphic? _own;
    private float _alpha = 1f;

    protected override void Awake()
    {
        _own = GetComponent<Graphic>();
        if (_own != null) _alpha = _own.Color.A;
    }

    protected override void LateUpdate()
    {
        if (_own == null || picture == null) return;
        _own.Color = _own.Color.WithAlpha(_alpha * Math.Clamp(picture.Color.A, 0f, 1f));
    }
}
