using Engine.Physics;
using Engine.Rendering;

namespace Game.Levels;

/// <summary>
/// The crack of the ajar toilet door takes the paper only while the door is drawn ajar: the level shows and
/// hides the door through its picture, and a hidden gap must not catch a roll dropped on the closed door.
/// </summary>
public sealed class level8DoorGap : Component
{
    private SpriteRenderer? _door;
    private Collider2D? _gap;

    protected override void Start()
    {
        _door = GetComponent<SpriteRenderer>();
        _gap = GetComponent<Collider2D>();
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (_door != null && _gap != null) _gap.Enabled = _door.Enabled;
    }
}
