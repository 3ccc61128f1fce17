/*
 * Checks the sprite, layer, array and mouse helpers on small hand-built cases. The bounds tests
 * build unit squares with Square and measure them through Bounds, so each expected edge is a
 * centre plus or minus 0.5. The other tests call their helper directly and share no state with the
 * bounds tests.
 */
using System.Numerics;
using Engine.Inputs;
using Engine.Rendering;
using Game.Core.Helpers;

namespace Game.Tests.Core;

public class SpriteHelperTests : CoreTest
{
    // A 100 px sprite at 100 px per unit is one unit square, centred on its object.
    private static SpriteRenderer Square(string name, float x, float y, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(name, 100, 100);
        return r;
    }

    private static (float minX, float minY, float maxX, float maxY) Bounds(SpriteRenderer r, bool children, Func<SpriteRenderer, bool>? ignore = null)
    {
        // The limits start inverted, so the first sprite counted replaces all four;
        // GetActiveBounds widens the values it is given by reference.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        r.GetActiveBounds(ref minX, ref minY, ref maxX, ref maxY, children, ignore);
        return (minX, minY, maxX, maxY);
    }

    [Fact]
    public void Bounds_widen_over_child_sprites_only_when_asked()
    {
        var root = Square("root", 0, 0);
        Square("right", 3, 0, root.Transform);
        var plain = new GameObject("plain", root.Transform);
        Square("belowPlain", -5, 0, plain.Transform); // reached only through a child without a renderer: skipped
        var right = root.Transform.Find("right")!.GameObject.GetComponent<SpriteRenderer>()!;
        Square("up", 0, 4, right.Transform); // grandchild through a child with a renderer: counted

        Assert.Equal((-0.5f, -0.5f, 0.5f, 0.5f), Bounds(root, children: false));
        // "right" spans x 2.5 to 3.5. "up" is placed relative to it, at (3, 4), so the top is 4.5.
        // Had "belowPlain" counted, the left edge would be -5.5.
        Assert.Equal((-0.5f, -0.5f, 3.5f, 4.5f), Bounds(root, children: true));
    }

    [Fact]
    public void An_ignored_sprite_adds_nothing_but_its_children_still_count()
    {
        var root = Square("root", 0, 0);
        Square("right", 3, 0, root.Transform);
        // Only "right" counts, 3 plus or minus 0.5 across; with the root included the left edge
        // would be -0.5.
        Assert.Equal((2.5f, -0.5f, 3.5f, 0.5f), Bounds(root, children: true, ignore: r => r.Name == "root"));
    }

    [Fact]
    public void ForEachChild_visits_sprite_children_in_order_and_stops_at_false()
    {
        var root = Square("root", 0, 0);
        Square("a", 1, 0, root.Transform);
        _ = new GameObject("noSprite", root.Transform);
        Square("b", 2, 0, root.Transform);
        Square("c", 3, 0, root.Transform);
        var seen = new List<string>();
        // The name is noted before the answer is given, so "b" is seen although it ends the walk,
        // and "c" is not.
        root.ForEachChild(r => { seen.Add(r.Name); return r.Name != "b"; });
        Assert.Equal(new[] { "a", "b" }, seen);
    }

    /// <summary>
    /// Mask 0b0101 holds layers 0 and 2, so layer 32 wraps to layer 0 and is found. Layer 31 is the
    /// sign bit: the masked result is negative, so a test for "greater than zero" would miss it.
    /// </summary>
    [Theory]
    [InlineData(0b0101, 0, true)]
    [InlineData(0b0101, 1, false)]
    [InlineData(0b0101, 2, true)]
    [InlineData(0b0101, 32, true)] // layer numbers wrap at 32
    [InlineData(unchecked((int)0x80000000), 31, true)]
    [InlineData(0, 5, false)]
    public void ContainsLayer_tests_the_layer_bit(int mask, int layer, bool expected) =>
        Assert.Equal(expected, new LayerMask(mask).ContainsLayer(layer));

    [Fact]
    public void Contains_compares_by_value_and_skips_nulls()
    {
        // The last name is built at run time, so it is a different object from the literal "key"
        // and only a comparison by value finds it.
        string?[] names = { null, "bra", new string("key".ToCharArray()) };
        Assert.True(names.Contains("key"));
        Assert.False(names.Contains("lace"));
        // The array does hold a null, yet looking for null answers false.
        Assert.False(names.Contains(null));
    }

    [Fact]
    public void The_mouse_axes_read_this_frames_pointer_movement()
    {
        Input.Frame.MovePointer(new Vector2(10, 20));
        Input.Frame.BeginFrame();
        Input.Frame.MovePointer(new Vector2(30, 10));
        // The pointer moves by (20, -10) after the frame begins. The axes give a tenth of that
        // with y turned round, so 2 and 1; the move before BeginFrame is not counted.
        Assert.Equal(2f, Helper.GetMouseAxis(MouseAxis.x), 3);
        Assert.Equal(1f, Helper.GetMouseAxis(MouseAxis.y), 3);
        // A value that is neither x nor y reads as zero and does not throw.
        Assert.Equal(0f, Helper.GetMouseAxis((MouseAxis)7));
    }
}
