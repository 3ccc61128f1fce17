using Engine.Physics;

namespace Game.Levels;

/// <summary>
/// A passer-by can be handed something only while seen through the hall window: behind the wall on either side
/// the walker stays out of reach, so hair dropped on the wall or the door never finds someone hidden there.
/// </summary>
public sealed class level9WindowReach : Component
{
    /// <summary>The window's edges in world x; the walker's middle must be between them.</summary>
    public float left, right;

    private Collider2D? _reach;

    protected override void Start()
    {
        _reach = GetComponent<Collider2D>();
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (_reach == null) return;
        var x = Transform.Position.X;
        _reach.Enabled = x > left && x < right;
    }
}
