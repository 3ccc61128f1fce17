using System.Numerics;
using Engine.App;

namespace Engine.Core;

/// <summary>The one source of randomness in the game, seeded by `--seed` so a run repeats exactly.</summary>
public static class GameRandom
{
    private static ref Random _rng => ref EngineContext.Current.Random;

    public static void Seed(int seed) => _rng = new Random(seed);

    /// <summary>An int in [min, maxExclusive).</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _rng.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)_rng.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => (float)_rng.NextDouble();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Value * MathF.Tau;
            var r = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
    }
}
