using System.Numerics;

namespace Game.Dino.Background;

/// <summary>
/// Keeps this object (the camera, scenery) at its starting horizontal offset from the dinosaur, plus an offset
/// given when following is switched on and the lead `moveOffset` the motion controller steers. Off at first.
/// </summary>
public sealed class FollowPlayer : Component
{
    public Transform? target;
    public Vector3 offset;
    public Vector3 position;
    public float specifiedOffset;
    public float moveOffset;

    protected override void Awake()
    {
        position = Transform.Position;
        if (target != null) offset = Transform.Position - target.Position;
        Enabled = false;
    }

    public void Enable(bool set, float offsetX)
    {
        Enabled = set;
        specifiedOffset = offsetX;
    }

    protected override void LateUpdate()
    {
        if (target == null) return;
        Transform.Position = new Vector3(target.Position.X + offset.X + specifiedOffset + moveOffset, position.Y, position.Z);
    }
}
