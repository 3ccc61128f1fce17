using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// The offsets a shake passes through: each of length `strength` (scaled per axis for a vector strength), each
/// direction within `randomness` degrees of the opposite of the one before, shrinking linearly to nothing with
/// fade-out, and always ending at no offset at all.
/// </summary>
internal static class ShakePath
{
    /// <summary>How many offsets a shake visits: about vibrato per second.</summary>
    public static int PointCount(float duration, int vibrato) => Math.Max(1, (int)MathF.Round(duration * vibrato));

    public static void Build(Span<Vector3> points, Vector3 strength, float randomness, bool fadeOut)
    {
        randomness = Math.Clamp(randomness, 0f, 180f);
        var n = points.Length;
        var angle = GameRandom.Range(0f, 360f);
        for (var i = 0; i < n; i++)
        {
            if (i > 0) angle = (angle + 180f + GameRandom.Range(-randomness, randomness)) % 360f;
            var length = fadeOut ? (n - i) / (float)n : 1f;
            var rad = angle * MathF.PI / 180f;
            points[i] = new Vector3(MathF.Cos(rad) * strength.X, MathF.Sin(rad) * strength.Y, 0f) * length;
        }
    }

    /// <summary>The offset at eased progress `u`: moving from no offset through each point in turn and back to none.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float u)
    {
        if (u <= 0f || u >= 1f) return Vector3.Zero;
        var segments = points.Length + 1;
        var x = u * segments;
        var i = Math.Min((int)x, points.Length);
        var from = i == 0 ? Vector3.Zero : points[i - 1];
        var to = i < points.Length ? points[i] : Vector3.Zero;
        return Vector3.Lerp(from, to, x - i);
    }
}
