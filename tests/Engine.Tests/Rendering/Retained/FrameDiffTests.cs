/*
 * Checks which parts of the screen a RetainingBackend marks dirty when one frame follows another.
 * A case name picks two drawing actions from CaseTable; Diff plays them as consecutive frames on a
 * new backend and returns its dirty region. Covered then asks that the changed places lie inside
 * that region, and Touched that the steady places stay clear of it. A separate test counts text
 * measurements over several frames, to see that a call that doesn't change keeps its bounds.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Rendering.Retained;

namespace Engine.Tests.Rendering.Retained;

/// <summary>What two frames' calls say about where their pictures differ.</summary>
public class FrameDiffTests
{
    private static readonly Sprite Cat = new("cat", 100, 100);
    private static readonly Sprite Dog = new("dog", 100, 100);
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1), Sky = new(0.6f, 0.8f, 1);

    private static Quad Box(float x, float y, float size = 100) => Quad.FromRect(x, y, size, size);

    /// <summary>A steady scene: a background, a cat, a dog far away, a label, a panel clipped to its frame.</summary>
    private static void Scene(IDrawBackend b, Quad? cat = null, Color? label = null, string text = "Score 10",
        Vector2? clip = null, bool extraFill = false, Material? catMaterial = null)
    {
        b.Clear(Sky);
        b.Sprite(Cat, cat ?? Box(100, 100), new Vector4(0, 0, 1, 1), Color.White, catMaterial);
        // An extra call here shifts the index of each call after it, so the dog, label and panel
        // stay clean only if calls are matched by more than their position in the list.
        if (extraFill) b.FillQuad(Box(400, 100, 50), Red);
        b.Sprite(Dog, Box(1000, 500), new Vector4(0, 0, 1, 1), Color.White);
        // The cases reckon half the text size per letter: "Score 10" is 8 times 10, so 80 wide,
        // and "Score 1000" is 100.
        b.Text(text, new Vector2(600, 50), 20, label ?? Blue);
        // Only the clip's 200 by 200 window of the 400 by 400 panel shows. Moved from x 600 to
        // 650, the two windows span 600 to 850, which is the 250 wide part its case expects.
        b.PushClip(clip ?? new Vector2(600, 300), new Vector2(200, 200));
        b.FillRoundedRect(new Vector2(550, 250), new Vector2(400, 400), 12, Red);
        b.PopClip();
    }

    /// <summary>The steady scene inside the filter hooks, with no filter handing a material.</summary>
    private static void Unfiltered(IDrawBackend b)
    {
        b.BeginScreenFilters();
        Scene(b);
        b.EndScreenFilters(Array.Empty<Material>());
    }

    /// <summary>A leaf falling at the start of the frame and another at its end, with hundreds of still calls
    /// between (a scene under a falling-leaves effect and a still interface).</summary>
    private static void Crowd(IDrawBackend b, float fall)
    {
        b.Clear(Sky);
        b.FillQuad(Box(20, 20 + fall, 10), Red);
        // Twenty columns 30 apart and twenty rows 15 apart fill x 300 to 880 and y 200 to 495,
        // within the part the case wants left alone. The changed calls lie on both sides of these
        // 400, so cutting off only the equal start and end of the two frames would leave them all
        // in the difference.
        for (var i = 0; i < 400; i++) b.FillQuad(Box(300 + i % 20 * 30, 200 + i / 20 * 15, 10), Blue);
        b.FillQuad(Box(1180, 600 + fall, 10), Red);
    }

    /// <summary>
    /// Both are materials, but only one names a shader: the first must count as plain drawing, the
    /// second as something that can change with no change in the call.
    /// </summary>
    private static readonly Material Plain = new(shader: null);
    private static readonly Material Wavy = new("Wave");

    /// <summary>
    /// Only names are handed to xUnit, which can list strings as separate cases; the test looks up
    /// the drawing actions by name.
    /// </summary>
    public static TheoryData<string> Cases => new(CaseTable.Keys);

    /// <summary>Each case: the two frames, whether the whole screen must be drawn, the parts that must be drawn
    /// anew and the parts that must be left alone (x, y, w, h).</summary>
    private static readonly Dictionary<string, (Action<IDrawBackend> before, Action<IDrawBackend> now, bool whole, float[][] drawn, float[][] kept)> CaseTable = new()
    {
        ["equal frames draw nothing"] = (b => Scene(b), b => Scene(b), false, [], [[0, 0, 1280, 720]]),
        ["a moved sprite draws where it was and where it is"] = (b => Scene(b), b => Scene(b, cat: Box(130, 110)), false,
            [[100, 100, 130, 110]], [[1000, 500, 100, 100], [600, 50, 80, 20], [300, 300, 100, 100]]),
        ["a sprite moved far draws two small parts, not the span between"] = (b => Scene(b), b => Scene(b, cat: Box(100, 560)), false,
            [[100, 100, 100, 100], [100, 560, 100, 100]], [[100, 300, 100, 200]]),
        ["a recoloured label draws its text"] = (b => Scene(b), b => Scene(b, label: Red), false, [[600, 50, 80, 20]], [[100, 100, 100, 100]]),
        ["a changed text draws the old and the new one"] = (b => Scene(b), b => Scene(b, text: "Score 1000"), false,
            [[600, 50, 100, 20]], [[1000, 500, 100, 100]]),
        ["an inserted call draws just its place"] = (b => Scene(b), b => Scene(b, extraFill: true), false,
            [[400, 100, 50, 50]], [[100, 100, 100, 100], [1000, 500, 100, 100], [600, 50, 80, 20]]),
        ["a removed call draws just where it was"] = (b => Scene(b, extraFill: true), b => Scene(b), false, [[400, 100, 50, 50]], [[1000, 500, 100, 100]]),
        ["a moved clip draws both clipped areas and nothing of the panel outside them"] = (b => Scene(b), b => Scene(b, clip: new Vector2(650, 300)), false,
            [[600, 300, 250, 200]], [[560, 260, 30, 30], [900, 550, 40, 40]]),
        ["a call through a shader is drawn every frame"] = (b => Scene(b, catMaterial: Wavy), b => Scene(b, catMaterial: Wavy), false,
            [[100, 100, 100, 100]], [[1000, 500, 100, 100]]),
        ["a material without a shader draws plainly, so it changes nothing"] = (b => Scene(b), b => Scene(b, catMaterial: Plain), false, [], [[0, 0, 1280, 720]]),
        ["a new background colour draws everything"] = (b => Scene(b), b => { Scene(b); b.Clear(Red); }, true, [], []),
        ["screen filters draw everything"] = (b => Scene(b), b =>
        {
            b.BeginScreenFilters();
            Scene(b);
            b.EndScreenFilters(new[] { Wavy });
        }, true, [], []),
        ["screen filters that hand no material (an effect that is out) leave a steady frame alone"] = (Unfiltered, Unfiltered, false,
            [], [[0, 0, 1280, 720]]),
        ["a filter going out draws everything once"] = (b =>
        {
            // The frame before was filtered, so the whole screen differs even though the scene
            // inside is the same and the new frame hands no material.
            b.BeginScreenFilters();
            Scene(b);
            b.EndScreenFilters(new[] { Wavy });
        }, Unfiltered, true, [], []),
        ["a filter lighting up draws everything"] = (Unfiltered, b =>
        {
            b.BeginScreenFilters();
            Scene(b);
            b.EndScreenFilters(new[] { Wavy });
        }, true, [], []),
        ["small changes far apart in a long frame draw just them"] = (b => Crowd(b, 0), b => Crowd(b, 4), false,
            [[20, 20, 10, 14], [1180, 600, 10, 14]], [[300, 200, 600, 300]]),
        ["a wholly different frame draws everything"] = (b => Scene(b), b =>
        {
            // The boxes cover 200 times 25, or 5000 pixels, a tiny share of the screen, so their
            // area alone doesn't ask for a whole redraw. What matters is that no call of the scene
            // is left, not even its clear.
            for (var i = 0; i < 200; i++) b.FillQuad(Box(i * 6, 300, 5), Red);
        }, true, [], []),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_what_differs_is_drawn_anew(string name)
    {
        var (before, now, whole, drawn, kept) = CaseTable[name];
        var dirty = Diff(before, now);
        // This comes first because a full region counts as covering any part, so the checks of
        // drawn parts below would pass whatever had changed.
        Assert.Equal(whole, dirty.Full);
        foreach (var r in drawn)
            Assert.True(Covered(dirty, Rect(r)), $"{name}: ({string.Join(", ", r)}) is drawn anew");
        foreach (var r in kept)
            Assert.False(Touched(dirty, Rect(r)), $"{name}: ({string.Join(", ", r)}) is left alone");
    }

    [Fact]
    public void A_steady_call_s_bounds_are_measured_once_and_carried_along()
    {
        var measure = new CountingMeasure();
        var b = new RetainingBackend(measure);
        for (var frame = 0; frame < 5; frame++)
        {
            b.BeginFrame();
            b.Clear(Sky);
            b.Text("Steady", new Vector2(100, 100), 20, Blue);
            // The fill moves in each frame, so the text has to be recognised as steady inside a
            // frame that did change.
            b.FillQuad(Box(frame * 10, 400), Red);
            b.EndFrame();
            // What a partial redraw asks: where every call is.
            for (var i = 0; i < b.Calls.Count; i++) b.Calls.Bounds(i, measure);
        }
        // Bounds are asked for in five frames; without carrying them along the count would be 5.
        Assert.Equal(1, measure.Measured);
    }

    /// <summary>
    /// Given both to the backend and to Bounds, so a measurement made through either is counted.
    /// </summary>
    private sealed class CountingMeasure : IDrawBackend
    {
        public int Measured { get; private set; }
        public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) { }
        public void FillQuad(in Quad quad, Color color) { }
        public void Text(string text, Vector2 position, float size, Color color) { }
        public Vector2 MeasureText(string text, float size)
        {
            Measured++;
            return new Vector2(text.Length * size / 2, size);
        }
    }

    /// <summary>
    /// The first frame has nothing to be compared with and is dirty all over, so only the region
    /// left after the second EndFrame tells about the difference.
    /// </summary>
    private static DirtyRegion Diff(Action<IDrawBackend> before, Action<IDrawBackend> now)
    {
        var b = new RetainingBackend(new NullDrawBackend());
        b.BeginFrame();
        before(b);
        b.EndFrame();
        Assert.True(b.Dirty.Full, "the first frame is drawn whole");
        b.BeginFrame();
        now(b);
        b.EndFrame();
        return b.Dirty;
    }

    /// <summary>
    /// Turns x, y, width, height into edges: 600, 50, 80, 20 becomes left 600, top 50, right 680,
    /// bottom 70.
    /// </summary>
    private static ScreenRect Rect(float[] r) => new(r[0], r[1], r[0] + r[2], r[1] + r[3]);

    /// <summary>Every corner and the centre of `r` lie in some dirty rectangle (or the whole screen is dirty).</summary>
    private static bool Covered(DirtyRegion d, ScreenRect r)
    {
        if (d.Full) return true;
        // Points sit half a pixel inside the edges, at the centres of the corner pixels. Each may
        // lie in a different dirty rectangle, so a part split between several still counts as
        // covered.
        Vector2[] points = [new(r.Left + 0.5f, r.Top + 0.5f), new(r.Right - 0.5f, r.Top + 0.5f), new(r.Left + 0.5f, r.Bottom - 0.5f),
            new(r.Right - 0.5f, r.Bottom - 0.5f), new((r.Left + r.Right) / 2, (r.Top + r.Bottom) / 2)];
        foreach (var p in points)
        {
            var inside = false;
            foreach (var part in d.Rects) inside |= p.X >= part.Left && p.X <= part.Right && p.Y >= part.Top && p.Y <= part.Bottom;
            if (!inside) return false;
        }
        return true;
    }

    /// <summary>
    /// One overlapping rectangle is enough here, whereas Covered needs all its points inside.
    /// </summary>
    private static bool Touched(DirtyRegion d, ScreenRect r)
    {
        if (d.Full) return true;
        foreach (var part in d.Rects) if (part.Overlaps(r)) return true;
        return false;
    }
}
