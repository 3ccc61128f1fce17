using Engine.Skeletal.Data;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Runtime;

namespace Engine.Tests.Skeletal;

/// <summary>The small test skeletons under Fixtures, read fresh for each test.</summary>
internal static class SkeletonFixtures
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Skeletal", "Fixtures", name + ".json");

    public static SkeletonData Walker() => SkeletonJson.Load(PathOf("walker"));

    /// <summary>An animation state with every event and completion written down as it fires.</summary>
    public static (AnimationState state, List<string> fired) Recorded(SkeletonData data)
    {
        var state = new AnimationState(data);
        var fired = new List<string>();
        state.Event += (e, ev) => fired.Add($"{e.Animation.Name}:{ev.Name}@{ev.Time:0.##}");
        state.Complete += e => fired.Add($"{e.Animation.Name}:complete");
        return (state, fired);
    }
}
