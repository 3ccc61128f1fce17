namespace Engine.Tweening;

/// <summary>Angle arithmetic in degrees.</summary>
public static class Angles
{
    /// <summary>The turn from `from` to `to` the short way: in [-180, 180].</summary>
    public static float ShortWay(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }
}
