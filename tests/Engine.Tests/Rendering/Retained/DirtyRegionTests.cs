using Engine.Rendering.Retained;

namespace Engine.Tests.Rendering.Retained;

/// <summary>A frame's dirty rectangles: merged where they overlap, few in number, the whole screen past a share.</summary>
public class DirtyRegionTests
{
    public static TheoryData<string, float[][], bool, int> Cases => new()
    {
        // name, rectangles added (x, y, w, h), whole screen?, rectangles left
        { "apart rectangles stay apart", [[0, 0, 10, 10], [100, 100, 10, 10]], false, 2 },
        { "overlapping rectangles merge", [[0, 0, 50, 50], [40, 40, 50, 50]], false, 1 },
        { "a merge that reaches a third takes it in too", [[0, 0, 50, 50], [100, 0, 50, 50], [40, 0, 70, 10]], false, 1 },
        { "nothing or off screen adds nothing", [[5, 5, 0, 10], [-50, -50, 20, 20], [2000, 10, 5, 5]], false, 0 },
        { "more than a handful merge the closest", [[0, 0, 10, 10], [200, 0, 10, 10], [400, 0, 10, 10], [600, 0, 10, 10], [800, 0, 10, 10], [1000, 0, 10, 10], [1012, 0, 10, 10]], false, DirtyRegion.MaxRects },
        { "most of the screen is the whole of it", [[0, 0, 1280, 300], [0, 320, 1280, 300]], true, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rectangles_are_kept_few_and_whole_when_most_of_the_screen(string name, float[][] added, bool whole, int left)
    {
        var region = new DirtyRegion();
        foreach (var r in added) region.Add(new ScreenRect(r[0], r[1], r[0] + r[2], r[1] + r[3]));
        Assert.True(whole == region.Full, name);
        Assert.True(left == region.Count, $"{name}: {region.Count} rectangles");
        // Whatever was merged, every on-screen part added is still covered, and no two parts overlap.
        foreach (var r in added)
        {
            var part = new ScreenRect(r[0], r[1], r[0] + r[2], r[1] + r[3]).Intersect(ScreenRect.Screen);
            if (part.IsEmpty || region.Full) continue;
            var covering = 0;
            foreach (var kept in region.Rects) if (kept.Intersect(part) == part) covering++;
            Assert.True(covering == 1, $"{name}: ({string.Join(", ", r)}) is in one rectangle");
        }
        var rects = region.Rects.ToArray();
        for (var a = 0; a < rects.Length; a++)
        for (var b = a + 1; b < rects.Length; b++) Assert.False(rects[a].Overlaps(rects[b]), name);
    }
}
