using System.Numerics;

namespace Game.Dino.Battle;

/// <summary>The enemy of each difficulty: its life, its damage, and where and how big it stands.</summary>
public static class DifficultyTable
{
    public readonly record struct Row(int EnemyMaxLife, int EnemyDamage, float Scale, Vector2 Position);

    public static readonly IReadOnlyList<Row> Rows = new Row[]
    {
        new(100, 20, 2.3f, new Vector2(-5.42f, -2.69f)),
        new(200, 30, 2.4f, new Vector2(-5.74f, -2.89f)),
        new(300, 50, 1.6f, new Vector2(-4.56f, -2.89f)),
    };

    /// <summary>
    /// A stored difficulty read as the nearest of easy, normal and hard: a damaged value must never pick an enemy
    /// past the list.
    /// </summary>
    public static int Clamp(int difficulty) => Math.Clamp(difficulty, 0, Rows.Count - 1);

    /// <summary>How many won (or lost) exchanges bring a life of `life` down to 0.02 or less.</summary>
    public static int HitsToDefeat(float life, float damage) => damage <= 0 ? int.MaxValue : (int)MathF.Ceiling((life - 0.02f) / damage);
}
