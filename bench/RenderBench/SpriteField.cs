using System.Numerics;
using Engine.Assets;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;

namespace RenderBench;

/// <summary>A scene of N emoji sprites that turn every frame, some of them also moved by looping tweens.</summary>
internal static class SpriteField
{
    private sealed class Spin : Component
    {
        public float Speed;
        protected override void Update() => Transform.LocalRotation += Speed * Time.DeltaTime;
    }

    private static readonly string[] Pictures = { "cat", "dog", "girl-standing", "apple", "star", "heart", "t-rex", "robot", "fish", "gift" };

    /// <summary>How many different pictures the field uses (BENCH_KINDS; 10 by default).</summary>
    private static int Kinds => int.TryParse(Environment.GetEnvironmentVariable("BENCH_KINDS"), out var k) && k > 0 ? k : 10;

    public static void Build(int sprites, int tweens)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var random = new Random(1);
        for (var i = 0; i < sprites; i++)
        {
            var o = new GameObject($"sprite{i}");
            o.Transform.LocalPosition = new Vector3(random.NextSingle() * 16 - 8, random.NextSingle() * 9 - 4.5f, 0);
            var r = o.AddComponent<SpriteRenderer>();
            // 96 design pixels tall, like the raylib baseline's sprites.
            r.Sprite = Art.Get(Pictures[i % Math.Min(Pictures.Length, Kinds)], 96f / Art.DesignPixelsPerUnit);
            r.SortingOrder = i % 7;
            o.AddComponent<Spin>().Speed = 30 + i % 90;
            if (i < tweens) o.Transform.DOMove(o.Transform.LocalPosition + new Vector3(1, 0.5f, 0), 1.5f).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
