/*
 * Sets up the skeletons that the benchmarks animate. Pick chooses the skeleton data, and Build
 * adds a camera and hands that data out in turn over a grid of views. Bones and Parts then total
 * the views' figures for the report.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;

namespace SkeletalBench;

/// <summary>A row of skeletons across the screen, each looping an animation from its own moment.</summary>
internal static class Stage
{
    /// <summary>The shipped dinosaurs first (the sample when there are none), or the one named.</summary>
    public static IReadOnlyList<SkeletonData> Pick(string? name)
    {
        var library = SkeletonLibrary.Shared;
        if (name != null) return [library.Load(name)];
        var names = library.Names.Where(n => n.StartsWith("dino", StringComparison.Ordinal)).ToList();
        // Build takes an index modulo the number of kinds, so the list must not be empty.
        if (names.Count == 0) names.Add("sample");
        return names.Select(library.Load).ToList();
    }

    public static List<SkeletonView> Build(int count, IReadOnlyList<SkeletonData> kinds)
    {
        new GameObject("Main Camera").AddComponent<Camera>().BackgroundColor = Color.FromHex("#dff1f7");
        var views = new List<SkeletonView>();
        var columns = Math.Min(count, 5);
        for (var i = 0; i < count; i++)
        {
            var view = new GameObject($"skeleton{i}").AddComponent<SkeletonView>();
            var data = kinds[i % kinds.Count];
            // The bounds read next depend on the data set here.
            view.Initialize(data);
            var (min, max) = view.LocalBounds;
            // Shrinks the larger side to 3.2 units but never enlarges: 4 by 6.4 gives 0.5, 2 by 2
            // stays at 1. The 1e-3 floor prevents division by zero on empty bounds.
            var scale = MathF.Min(1f, 3.2f / MathF.Max(1e-3f, MathF.Max(max.X - min.X, max.Y - min.Y)));
            var row = i / columns;
            view.Transform.LocalScale = new Vector3(scale, scale, 1);
            // With five columns, i = 7 is row 1, column 2, at (0, -1.8). Rows wrap after four, so
            // i = 20 lands on i = 0.
            view.Transform.LocalPosition = new Vector3(-7f + 3.5f * (i % columns), -4f + 2.2f * (row % 4), 0);
            view.SortingOrder = i;
            view.FlipX = i % 2 == 1;
            var animation = data.FindAnimation("run") ?? data.FindAnimation("N_run") ?? data.Animations.Values.FirstOrDefault();
            if (animation != null)
            {
                view.AnimationState.SetAnimation(0, animation.Name, true);
                // Spreads the starting moments evenly over the loop: of 20 skeletons, number 5
                // starts a quarter of the way in.
                view.Rig.Step(animation.Duration * i / count);
            }
            views.Add(view);
        }
        return views;
    }

    public static int Bones(IEnumerable<SkeletonView> views) => views.Sum(v => v.Skeleton.Bones.Length);
    public static int Parts(IEnumerable<SkeletonView> views) => views.Sum(v => v.DrawnParts);
}
