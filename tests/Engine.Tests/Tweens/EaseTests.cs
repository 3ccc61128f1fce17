/*
 * Checks the easing curves and the reading of their names. Evaluate is tested at its ends for all
 * eases, at known points for some, and for overshoot; TryParse and Parse are tested with accepted
 * spellings and with names that must fall back.
 */
using Engine.Diagnostics;
using Engine.Tweening;

namespace Engine.Tests;

public class EaseTests : EngineTest
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Listing the enum's values brings a newly added ease under the end-point test without
        // further work.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory, MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        // Times outside 0 to 1 are clamped, so even eases that overshoot on the way rest exactly
        // on their end values.
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
        Assert.Equal(0f, Eases.Evaluate(ease, -0.5f));
    }

    /// <summary>
    /// Points are chosen where the formula comes out even: OutExpo at 0.1 is 1 - 2^-1 = 0.5, and
    /// InCirc at 0.6 is 1 - sqrt(1 - 0.36) = 0.2.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    public void Known_points_of_the_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Fact]
    public void Back_and_elastic_overshoot_while_in_eases_dip_below_zero()
    {
        Assert.True(Eases.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.8f) > 1f);
        Assert.True(Eases.Evaluate(Ease.OutElastic, 0.1f) > 1f);
        Assert.True(Eases.Evaluate(Ease.Spring, 0.6f) > 1f);
        // With no overshoot the back ease has no dip left.
        Assert.True(Eases.Evaluate(Ease.InBack, 0.2f, overshoot: 0f) >= 0f);
    }

    [Theory]
    [InlineData("linear", Ease.Linear)]
    [InlineData("easeOutExpo", Ease.OutExpo)]
    [InlineData("easeInBack", Ease.InBack)]
    [InlineData("OutBounce", Ease.OutBounce)]
    [InlineData("InOutQuad", Ease.InOutQuad)]
    [InlineData("in-circ", Ease.InCirc)]
    [InlineData("easeinoutbounce", Ease.InOutBounce)]
    [InlineData("spring", Ease.Spring)]
    public void Names_read_in_both_facilities_spellings(string name, Ease expected)
    {
        Assert.True(Eases.TryParse(name, out var ease));
        Assert.Equal(expected, ease);
    }

    [Theory]
    [InlineData("wobbly")]
    [InlineData("")]
    [InlineData("3")]
    [InlineData(null)]
    public void Unknown_names_fall_back(string? name)
    {
        // Clearing the log first ensures that the line found below comes from this test's calls.
        Log.Reset();
        Assert.False(Eases.TryParse(name, out _));
        Assert.Equal(Ease.OutQuad, Eases.Parse(name, Ease.OutQuad));
        Assert.Contains(Log.Lines, l => l.Contains("unknown ease"));
    }
}
