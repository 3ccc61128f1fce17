using System.Numerics;
using Engine.Tweening;

namespace Game.Levels.Components;

/// <summary>A hint arrow that glides by its offset every second and jumps back to glide again, as long as it exists.</summary>
public sealed class ArrowMove : Component
{
    public float XOffset, YOffset;

    protected override void Start()
    {
        var from = Transform.Position;
        Transform.DOMove(new Vector3(from.X + XOffset, from.Y + YOffset, 0), 1f).SetLoops(-1, LoopType.Restart);
    }
}
