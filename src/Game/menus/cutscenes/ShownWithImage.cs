using Engine.UI.Graphics;

namespace Game.Menus.Cutscenes;

/// <summary>A decoration drawn only while the image it belongs to is drawn.</summary>
public sealed class ShownWithImage : Component
{
    public Image? image;
    private Graphic? _own;

    protected override void Awake() => _own = GetComponent<Graphic>();

    protected override void LateUpdate()
    {
        if (_own != null && image != null) _own.Enabled = image.Enabled;
    }
}
