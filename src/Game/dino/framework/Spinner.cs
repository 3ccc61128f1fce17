using Engine.Timing;

namespace Game.Dino.Framework;

/// <summary>Turns its object steadily on real time, so it keeps turning while the clock is stopped.</summary>
public sealed class Spinner : Component
{
    public float degreesPerSecond = -180f;

    protected override void Update() => Transform.LocalRotation += degreesPerSecond * Time.UnscaledDeltaTime;
}
