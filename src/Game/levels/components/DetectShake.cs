using System.Numerics;
using Engine.Inputs;

namespace Game.Levels.Components;

/// <summary>
/// Watches the device's acceleration on every physics step and sends "shake" to its own object when it changes
/// sharply against its slow-moving average.
/// </summary>
public sealed class DetectShake : Component
{
    public float accelerometerUpdateInterval = 1f / 60f;
    public float lowPassKernelWidthInSeconds = 1f;
    /// <summary>Set as a plain change of acceleration; squared at start so it compares with squared lengths.</summary>
    public float shakeDetectionThreshold = 2f;
    public float lowPassFilterFactor;
    public Vector3 lowPassValue;

    public Vector3 acceleration, deltaAcceleration;

    protected override void Start()
    {
        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        lowPassValue = Input.Acceleration;
    }

    protected override void FixedUpdate()
    {
        acceleration = Input.Acceleration;
        if (ShakeFilter.Shaken(acceleration, ref lowPassValue, lowPassFilterFactor, shakeDetectionThreshold, out deltaAcceleration))
            GameObject.SendMessage("shake");
    }
}
