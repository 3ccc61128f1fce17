namespace Game.Levels.Components;

/// <summary>A wheel that spins by a fixed turn every drawn frame (so it spins faster on a faster screen).</summary>
public sealed class CarWheel : Component
{
    public const float DegreesPerFrame = 20f;

    protected override void Update() => Transform.LocalRotation += DegreesPerFrame;
}
