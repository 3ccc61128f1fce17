using Engine;

namespace Game;

/// <summary>
/// A piece of a composed picture (the key drawn in a speech bubble, a face on a body): it is drawn exactly
/// while its parent's picture is, so showing and hiding the parent shows and hides the whole.
/// </summary>
public sealed class ShownWithParent : Component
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
        if (_own != null && _parent != null) _own.Enabled = _parent.Enabled;
    }
}
