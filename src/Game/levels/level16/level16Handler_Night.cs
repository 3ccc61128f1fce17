using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Timing;
using Game.Levels.Components;

namespace Game.Levels;

/// <summary>What goes on every frame: the mosquito's circle, her eyes on it, the clock, and the shake that stops it.</summary>
public sealed partial class level16Handler
{
    /// <summary>Degrees a second the mosquito's circle turns (clockwise).</summary>
    public const float CircleSpeed = 20f;
    /// <summary>How far a pupil looks away from the middle of its eye.</summary>
    public const float LookDistance = 0.026f;

    public float shakeDetectionThreshold = 2f;
    public float lowPassFilterFactor;
    public Vector3 lowPassValue;
    // Kept with the shake settings of the scene; the level reads neither.
    public float accelerometerUpdateInterval = 1f / 60f;
    public float lowPassKernelWidthInSeconds = 1f;

    protected override void Update()
    {
        if (mosCenter != null) mosCenter.Transform.LocalRotation -= CircleSpeed * Time.DeltaTime;
        if (mosquitoe != null)
        {
            if (mosquitoe.GetComponent<SpriteRenderer>() is { } sr && girlblind != null)
                sr.FlipX = Sign(mosquitoe.Transform.Position.X - girlblind.Transform.Position.X) > 0;
            if (mosquitoe.Transform.Parent != null && mosCenter != null)
                mosquitoe.Transform.LocalRotation = -mosCenter.Transform.LocalRotation;
            look(girleyeL, eyeSocketL, mosquitoe);
            look(girleyeR, eyeSocketR, mosquitoe);
        }
        if (!stuck) TickClock();
        ShakeTest();
    }

    /// <summary>The second hand steps a degree a frame; a full turn past 90 moves the minute hand, and so on.</summary>
    private void TickClock()
    {
        var second = SetAngle(secondNeedle, ReportedAngle(secondNeedle) - 1f);
        if ((int)second != 90) return;
        var minute = SetAngle(minuteNeedle, ReportedAngle(minuteNeedle) - 6f);
        if ((int)minute == 90) SetAngle(hourNeedle, ReportedAngle(hourNeedle) - 6f);
    }

    /// <summary>A jolt well beyond the filtered acceleration stops the clock.</summary>
    private void ShakeTest()
    {
        if (!ShakeFilter.Shaken(ref lowPassValue, lowPassFilterFactor, shakeDetectionThreshold)) return;
        Log.Info("Shake event detected at time " + Time.Now);
        stuck = true;
    }

    /// <summary>The pupil sits a little way from the middle of its eye, towards the target.</summary>
    public static void look(GameObject? eye, GameObject? socket, GameObject? target)
    {
        if (eye == null || socket == null || target == null) return;
        var s = socket.Transform.Position;
        var t = target.Transform.Position;
        var distance = Vector3.Distance(s, t);
        var theta = distance > 0 ? MathF.Acos(Math.Clamp(MathF.Abs(s.X - t.X) / distance, 0f, 1f)) : 0f;
        var own = new Vector2(Sign(t.X - s.X) * MathF.Abs(MathF.Cos(theta) * LookDistance),
            Sign(t.Y - s.Y) * MathF.Abs(MathF.Sin(theta) * LookDistance));
        var turned = Vector2.Transform(own, Matrix3x2.CreateRotation(eye.Transform.Rotation * MathF.PI / 180f));
        eye.Transform.Position = s + new Vector3(turned, 0);
    }

    /// <summary>An angle as the level reads it back: in [0, 360).</summary>
    public static float ReportedAngle(GameObject? o)
    {
        var a = (o?.Transform.LocalRotation ?? 0f) % 360f;
        return a < 0 ? a + 360f : a;
    }

    private static float SetAngle(GameObject? o, float degrees)
    {
        if (o != null) o.Transform.LocalRotation = degrees;
        return ReportedAngle(o);
    }

    private static float Sign(float v) => v >= 0 ? 1f : -1f;
}
