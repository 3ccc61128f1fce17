using Engine;

namespace Game;

/// <summary>
/// A piece of a picture that fades as a whole (the ending's poses and morning room): drawn while its parent is,
/// at its parent's alpha.
/// </summary>
public sealed class level20Piece : Component
{
    private SpriteRenderer? _own, _parent;

    protected override void Start()
    {
        _own = GetComponent<SpriteRenderer>();
        _parent = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (_own == null || _parent == null) return;
        _own.Enabled = _parent.Enabled;
        _own.Color = _own.Color.WithAlpha(_parent.Color.A);
    }
}
