/*
 * Supplies the arithmetic that lets one tweener class interpolate floats, vectors and colours
 * alike. The implementation is picked once for each T and kept in Instance, which the tweener
 * reads into a static field of its own. The tweener subtracts start from end to get the change,
 * scales that by the eased time and adds it to the start. The implementations hold no state, so
 * tweens of the same type share one.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>The arithmetic a tween needs on the value types it animates (float, vectors, colours).</summary>
internal abstract class ValueMath<T> where T : struct
{
    public static readonly ValueMath<T> Instance = Create();

    public abstract T Add(T a, T b);
    public abstract T Subtract(T a, T b);
    /// <summary>
    /// The factor can pass 1: an incremental loop in pass 2 at eased 0.5 scales the change by 2.5.
    /// </summary>
    public abstract T Scale(T a, float s);
    /// <summary>Each component to the nearest whole number (snapping).</summary>
    public abstract T Round(T a);

    /// <summary>
    /// Runs in the static initialiser, so an unsupported T surfaces as a
    /// TypeInitializationException around the NotSupportedException.
    /// </summary>
    private static ValueMath<T> Create()
    {
        object math = typeof(T) switch
        {
            var t when t == typeof(float) => new FloatMath(),
            var t when t == typeof(Vector2) => new Vector2Math(),
            var t when t == typeof(Vector3) => new Vector3Math(),
            var t when t == typeof(Color) => new ColorMath(),
            _ => throw new NotSupportedException($"tweens cannot animate {typeof(T).Name}"),
        };
        // The detour through object is needed because the compiler cannot relate, say, FloatMath
        // to an open T.
        return (ValueMath<T>)math;
    }
}

internal sealed class FloatMath : ValueMath<float>
{
    public override float Add(float a, float b) => a + b;
    public override float Subtract(float a, float b) => a - b;
    public override float Scale(float a, float s) => a * s;
    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    public override float Round(float a) => MathF.Round(a);
}

internal sealed class Vector2Math : ValueMath<Vector2>
{
    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public override Vector2 Scale(Vector2 a, float s) => a * s;
    public override Vector2 Round(Vector2 a) => new(MathF.Round(a.X), MathF.Round(a.Y));
}

internal sealed class Vector3Math : ValueMath<Vector3>
{
    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public override Vector3 Scale(Vector3 a, float s) => a * s;
    public override Vector3 Round(Vector3 a) => new(MathF.Round(a.X), MathF.Round(a.Y), MathF.Round(a.Z));
}

internal sealed class ColorMath : ValueMath<Color>
{
    public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public override Color Scale(Color a, float s) => new(a.R * s, a.G * s, a.B * s, a.A * s);
    public override Color Round(Color a) => new(MathF.Round(a.R), MathF.Round(a.G), MathF.Round(a.B), MathF.Round(a.A));
}
