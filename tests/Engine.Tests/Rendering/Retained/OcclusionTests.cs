/*
 * Checks how a redrawn part of the screen finds the calls it can leave out because later opaque
 * ones cover them. Frame records a clear, a cat and then a case's own calls on a RetainingBackend,
 * and Occlusion.FirstVisible must give the index where drawing can start. Indices 0 and 1 are thus
 * the clear and the cat, and 2 is the first call of the case; an answer of 0 means nothing could
 * be skipped. The last test replays such a frame and checks what reaches the target.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Rendering;
using Engine.Rendering.Retained;

namespace Engine.Tests.Rendering.Retained;

/// <summary>Which calls a redrawn part skips: those hidden under later calls that paint the whole part opaquely, one
/// alone or a few side by side.</summary>
public class OcclusionTests
{
    private static readonly Color Wall = new(1, 0.85f, 0.9f), Glass = new(1, 1, 1, 0.5f);
    private static readonly Sprite Cat = new("cat", 100, 100);
    /// <summary>A background whose raster the window found opaque all over.</summary>
    private static readonly Sprite Painted = new("painted wall", 1280, 720) { Source = new SvgTextArt("painted wall", ShapeSvg.RoundedRect(Wall, 1280, 720, 0)) { Opaque = true } };
    /// <summary>The part being redrawn: a button's place on the wall.</summary>
    private static readonly ScreenRect Part = new(800, 270, 1200, 440);

    private static Quad Rect(float x, float y, float w, float h) => Quad.FromRect(x, y, w, h);
    /// <summary>
    /// Lowers the right-hand corners only. By 1 over a width of 1280 the quad still covers the
    /// whole part, so its case shows that a slanted edge alone rules a fill out.
    /// </summary>
    private static Quad Turned(Quad q, float by) => new(q.TopLeft, q.TopRight + new Vector2(0, by), q.BottomRight + new Vector2(0, by), q.BottomLeft);

    public static TheoryData<string> Cases => new(CaseTable.Keys);

    /// <summary>Each case: what follows a clear and a cat, and the index of the first call the part must draw.</summary>
    private static readonly Dictionary<string, (Action<IDrawBackend> draw, int first)> CaseTable = new()
    {
        ["nothing opaque over the part draws all"] = (_ => { }, 0),
        ["a wall fill over the part hides what is under it"] = (b => b.FillQuad(Rect(0, 0, 1280, 560), Wall), 2),
        ["the last of two covering fills is the first drawn"] = (b =>
        {
            // Both fills contain the part, at indices 2 and 3. The later one hides the earlier, so
            // drawing starts at 3.
            b.FillQuad(Rect(0, 0, 1280, 560), Wall);
            b.FillQuad(Rect(700, 200, 600, 300), Wall);
        }, 3),
        ["a see-through fill hides nothing"] = (b => b.FillQuad(Rect(0, 0, 1280, 560), Glass), 0),
        ["a fill a pixel short of the part hides nothing"] = (b => b.FillQuad(Rect(0, 0, 1280, 439), Wall), 0),
        ["a turned fill hides nothing"] = (b => b.FillQuad(Turned(Rect(0, 0, 1280, 560), 1), Wall), 0),
        ["a fill clipped smaller than the part hides nothing"] = (b =>
        {
            // The fill alone would cover the part, but the clip ends at x 1000 and the part
            // reaches 1200, so the calls beneath still show on the right.
            b.PushClip(new Vector2(0, 0), new Vector2(1000, 720));
            b.FillQuad(Rect(0, 0, 1280, 560), Wall);
            b.PopClip();
        }, 0),
        ["a clear hides what came before it"] = (b => b.Clear(Wall), 2),
        ["a flat-colour sprite counts as a fill"] = (b => b.Sprite(Art.Rect(Wall), Rect(0, 0, 1280, 560), new Vector4(0, 0, 1, 1), Color.White), 2),
        ["a flat-colour sprite tinted see-through hides nothing"] = (b => b.Sprite(Art.Rect(Wall), Rect(0, 0, 1280, 560), new Vector4(0, 0, 1, 1), Glass), 0),
        ["a flat-colour sprite through a shader hides nothing"] = (b => b.Sprite(Art.Rect(Wall), Rect(0, 0, 1280, 560), new Vector4(0, 0, 1, 1), Color.White, new Material("Wave")), 0),
        ["a picture may have holes, so it hides nothing"] = (b => b.Sprite(Cat, Rect(0, 0, 1280, 560), new Vector4(0, 0, 1, 1), Color.White), 0),
        ["a picture found opaque hides what is under it"] = (b => b.Sprite(Painted, Rect(0, 0, 1280, 560), new Vector4(0, 0, 1, 1), Color.White), 2),
        ["a picture found opaque but tinted see-through hides nothing"] = (b => b.Sprite(Painted, Rect(0, 0, 1280, 560), new Vector4(0, 0, 1, 1), Glass), 0),
        ["two tiles side by side hide it together, from the first of them"] = (b =>
        {
            // The tiles meet at x 1000, inside the part's 800 to 1200, so neither covers it alone.
            // Both must be drawn, which puts the start at the earlier one; the text after them
            // changes nothing.
            b.FillQuad(Rect(0, 0, 1000, 560), Wall);
            b.Sprite(Painted, Rect(1000, 0, 280, 560), new Vector4(0, 0, 1, 1), Color.White);
            b.Text("Play", new Vector2(900, 320), 40, Color.White);
        }, 2),
        ["four tiles meeting inside it hide it together"] = (b =>
        {
            // The corners meet at 1000, 350, inside the part. Each tile fills a quarter that no
            // other reaches, so the start can't move past the first.
            b.FillQuad(Rect(0, 0, 1000, 350), Wall);
            b.FillQuad(Rect(1000, 0, 280, 350), Wall);
            b.FillQuad(Rect(0, 350, 1000, 210), Wall);
            b.FillQuad(Rect(1000, 350, 280, 210), Wall);
        }, 2),
        ["two tiles with a gap between them hide nothing"] = (b =>
        {
            // The column from x 999 to 1000 stays open inside the part, and one pixel is enough
            // for the clear beneath to show.
            b.FillQuad(Rect(0, 0, 999, 560), Wall);
            b.FillQuad(Rect(1000, 0, 280, 560), Wall);
        }, 0),
    };

    private static RetainingBackend Frame(Action<IDrawBackend> draw)
    {
        var b = new RetainingBackend(new RecordingBackend());
        b.BeginFrame();
        b.Clear(Color.Black);
        // The cat lies wholly inside the part, so an answer of 2 or more really does leave out
        // something that would be drawn there.
        b.Sprite(Cat, Rect(900, 300, 100, 100), new Vector4(0, 0, 1, 1), Color.White);
        draw(b);
        b.EndFrame();
        return b;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_part_starts_at_the_last_call_that_paints_it_whole(string name)
    {
        var (draw, first) = CaseTable[name];
        Assert.True(first == Occlusion.FirstVisible(Frame(draw).Calls, Part), name);
    }

    [Fact]
    public void A_redrawn_part_skips_hidden_calls_but_keeps_the_clips_they_were_drawn_in()
    {
        var frame = Frame(b =>
        {
            // The clip is as large as the screen and cuts nothing; it is here only to put a push
            // and a pop among the calls the fill hides.
            b.PushClip(new Vector2(0, 0), new Vector2(1280, 720));
            b.Sprite(Cat, Rect(850, 300, 100, 100), new Vector4(0, 0, 1, 1), Color.White);
            b.PopClip();
            b.FillQuad(Rect(0, 0, 1280, 560), Wall);
            b.Text("Play", new Vector2(900, 320), 40, Color.White);
        });
        var target = new ClipsToo();
        frame.Calls.ReplayTouching(Part, target, target);
        // The clear and both cats are gone, yet the push and pop remain. A clip opened among
        // skipped calls could still be in force at the first visible one, so clips have to be
        // replayed to keep that state right.
        Assert.Equal(["clip push", "clip pop", "fill", "text Play"], target.Calls);
    }

    /// <summary>
    /// Writes down clip calls as well, which RecordingBackend doesn't, so the test can see their
    /// place among the others.
    /// </summary>
    private sealed class ClipsToo : IDrawBackend
    {
        public readonly List<string> Calls = new();
        public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) => Calls.Add($"sprite {sprite.Name}");
        public void FillQuad(in Quad quad, Color color) => Calls.Add("fill");
        public void Clear(Color color) => Calls.Add("clear");
        public void Text(string text, Vector2 position, float size, Color color) => Calls.Add($"text {text}");
        public Vector2 MeasureText(string text, float size) => new(text.Length * size / 2, size);
        public void PushClip(Vector2 position, Vector2 size) => Calls.Add("clip push");
        public void PopClip() => Calls.Add("clip pop");
    }
}
