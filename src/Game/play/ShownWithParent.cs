using Engine.Rendering;

namespace Game.Play;

/// <summary>
/// A piece of a composed picture (the key drawn in a speech bubble, a face on a body): it is drawn exactly
/// while its parent's picture is, so showing and hiding the parent shows and hides the whole.
/// With FollowAlpha it also fades with its parent (the ending's poses and morning room).
/// </summary>
public sealed class ShownWithParent : Component
{
    private SpriteRenderer? _own, _parent;

    /// <summary>Take the parent's alpha as well as its shown state.</summary>
    public bool FollowAlpha { get; set; }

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
        if (FollowAlpha) _own.Color = _own.Color.WithAlpha(_parent.Color.A);
    }
}
