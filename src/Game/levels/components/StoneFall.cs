using System.Numerics;
using Engine.Physics;

namespace Game.Levels.Components;

/// <summary>
/// A falling stone of the collapse: it falls under gravity, and once it has dropped out of sight below the room
/// it comes back near where it was dropped, resting as a kinematic body with a fresh turn and size.
/// </summary>
public sealed class StoneFall : Component
{
    /// <summary>Out of sight: a stone below this height is brought back.</summary>
    public const float BottomY = -10f;
    public const float Scatter = 0.3f;

    /// <summary>Where the stone was dropped; written by the level that drops it.</summary>
    public Vector3 startPos;

    protected override void Start() => NewLook();

    protected override void Update()
    {
        if (Transform.Position.Y >= BottomY) return;
        Transform.Position = startPos + new Vector3(GameRandom.Range(-Scatter, Scatter), GameRandom.Range(-Scatter, Scatter), 0);
        if (GetComponent<Rigidbody2D>() is { } body)
        {
            body.IsKinematic = true;
            // A kinematic body keeps its fall speed; without stopping it, it would slide straight out of sight again.
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
        NewLook();
    }

    private void NewLook()
    {
        Transform.LocalRotation = GameRandom.Range(0f, 360f);
        Transform.LocalScale = Vector3.One * GameRandom.Range(0.5f, 1f);
    }
}
