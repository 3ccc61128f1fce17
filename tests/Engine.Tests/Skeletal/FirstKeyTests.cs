/*
 * Checks what Apply writes before and at a timeline's first key. The theory plays "late" to 0.25 s
 * or 0.5 s on a new Skeleton and reads one property through Read. The other test poses one
 * skeleton with two animations in turn, to see that nothing of the first is left over.
 */
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace Engine.Tests.Skeletal;

/// <summary>
/// Until a timeline reaches its first key its part shows the setup pose; from the first key on, the keys pose it.
/// One row per kind of timeline, each keyed first at 0.5 s in the fixture's "late" animation.
/// </summary>
public class FirstKeyTests : EngineTest
{
    /// <summary>
    /// Shared by the tests here; each makes its own Skeleton and AnimationState to pose and
    /// advance.
    /// </summary>
    private static readonly SkeletonData Data = SkeletonFixtures.Walker();

    /// <summary>
    /// Each kind comes twice: with its setup value at 0.25 s, then with the key's value at 0.5 s,
    /// so a key takes effect exactly on its time.
    /// </summary>
    public static TheoryData<string, float, object?> Rows() => new()
    {
        { "rotate", 0.25f, 90f }, { "rotate", 0.5f, 120f },
        { "translate", 0.25f, 1f }, { "translate", 0.5f, 2f },
        { "scale", 0.25f, 2f }, { "scale", 0.5f, 6f },
        { "alpha", 0.25f, 1f }, { "alpha", 0.5f, 0.25f },
        { "attachment shown at setup", 0.25f, "tail" }, { "attachment shown at setup", 0.5f, null },
        { "attachment hidden at setup", 0.25f, null }, { "attachment hidden at setup", 0.5f, "plate" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Before_its_first_key_a_timeline_shows_the_setup_pose(string kind, float time, object? expected)
    {
        var skeleton = new Skeleton(Data);
        var state = new AnimationState(Data);
        state.SetAnimation(0, "late", false);
        state.Update(time);
        state.Apply(skeleton);
        Assert.Equal(expected, Read(skeleton, kind));
    }

    [Fact]
    public void A_part_an_earlier_animation_moved_is_back_in_its_setup_pose_before_the_next_animations_first_key()
    {
        var skeleton = new Skeleton(Data);
        var state = new AnimationState(Data);
        state.SetAnimation(0, "walk", true);
        state.Update(0.5f);
        state.Apply(skeleton);
        state.SetAnimation(0, "late", false);
        state.Update(0.1f);
        state.Apply(skeleton);
        // Walk left the head at 100 and the hip sum at 1.2, so 90 and 1 show that Apply reset
        // both.
        Assert.Equal(90f, (float)Read(skeleton, "rotate")!, 3);
        Assert.Equal(1f, (float)Read(skeleton, "translate")!, 3);
    }

    /// <summary>
    /// Returns object so that floats, names and null can share one theory. The translate case adds
    /// X and Y, so equal and opposite moves would cancel out.
    /// </summary>
    private static object? Read(Skeleton s, string kind) => kind switch
    {
        "rotate" => s.FindBone("head")!.Rotation,
        "translate" => s.FindBone("hip")!.X + s.FindBone("hip")!.Y,
        "scale" => s.FindBone("tail")!.ScaleX,
        "alpha" => s.FindSlot("head")!.Alpha,
        "attachment shown at setup" => s.FindSlot("tail")!.AttachmentName,
        "attachment hidden at setup" => s.FindSlot("plate")!.AttachmentName,
        _ => throw new ArgumentException(kind),
    };
}
