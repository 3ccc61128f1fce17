using System.Numerics;
using Engine.Inputs;

namespace Game.Levels.Components;

/// <summary>
/// The shake test the shaking levels share: the device's acceleration against its slow-moving average. Each
/// caller keeps its own average, filter factor and threshold, so each level tunes its own shake.
/// </summary>
public static class ShakeFilter
{
    /// <summary>
    /// Move `average` a `factor` of the way towards the acceleration now; a shake is an acceleration that strays
    /// from it by a squared length of at least `squaredThreshold`. With factor 0 the raw acceleration is tested.
    /// </summary>
    public static bool Shaken(ref Vector3 average, float factor, float squaredThreshold) =>
        Shaken(Input.Acceleration, ref average, factor, squaredThreshold, out _);

    public static bool Shaken(Vector3 acceleration, ref Vector3 average, float factor, float squaredThreshold, out Vector3 delta)
    {
        average = Vector3.Lerp(average, acceleration, factor);
        delta = acceleration - average;
        return delta.LengthSquared() >= squaredThreshold;
    }
}
