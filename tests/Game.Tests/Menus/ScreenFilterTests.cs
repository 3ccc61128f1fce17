/*
 * Checks the camera filters by calling OnRenderImage directly and looking at the material it
 * returns, where null means the frame passes through unchanged. OnCamera puts a filter on the main
 * camera of a small scene and runs one frame, and each test then sets values and draws. The
 * filter's clock, TimeX, moves with game frames and not with draws, so tests that expect it to
 * advance call Frame between draws.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Kit;
using Game.Menus.Filters;
using Game.Tests.Core;

namespace Game.Tests.Menus;

public class ScreenFilterTests : CoreTest
{
    /// <summary>
    /// The filter is created inside the scene's build callback, which must have run before the
    /// return, or the result would be null.
    /// </summary>
    private static T OnCamera<T>() where T : ScreenFilter, new()
    {
        T? filter = null;
        LoadScene("filtered", () => filter = SceneKit.MainCamera().GameObject.AddComponent<T>());
        Frame();
        return filter!;
    }

    [Fact]
    public void The_movie_noise_feeds_its_values_and_the_frame_size_to_one_reused_material()
    {
        var noise = OnCamera<MovieNoise>();
        noise.Burn = 0.5f;
        var m = noise.OnRenderImage(new Vector2(640, 360));

        Assert.NotNull(m?.Shader);
        // A second draw returns the same material object, so values read from m below are those of
        // the latest draw.
        Assert.Same(m, noise.OnRenderImage(new Vector2(640, 360)));
        Assert.Equal(15f, m!.GetFloat("_Value"));
        Assert.Equal(0.5f, m.GetFloat("_Value3"));
        Assert.Equal(1f, m.GetFloat("_Value4"));
        Assert.Equal(new Vector4(640, 360, 0, 0), m.GetVector("_ScreenResolution"));
        Assert.True(m.GetFloat("_TimeX") >= 1f);
    }

    [Fact]
    public void A_filter_whose_shader_is_missing_passes_frames_through()
    {
        var fire = OnCamera<FilterFire>();
        // With no shader found there is no material to return, and TimeX stays at 1.
        fire.SCShader = Shader.Find("Filters/NoSuchLook");
        Assert.Null(fire.OnRenderImage(new Vector2(640, 360)));
        Assert.Equal(1f, fire.TimeX);
    }

    /// <summary>
    /// 99.5 + 0.4 = 99.9 is kept, but 99.9 + 0.2 = 100.1 passes a hundred and becomes 0, not the
    /// remainder 0.1.
    /// </summary>
    [Theory]
    [InlineData(99.5f, 0.4f, 99.9f)]
    [InlineData(99.9f, 0.2f, 0f)]
    [InlineData(1f, 0.5f, 1.5f)]
    public void The_effect_time_goes_back_to_zero_rather_than_past_a_hundred(float before, float frame, float after)
    {
        var wave = OnCamera<FilterWave>();
        wave.TimeX = before;
        wave.Advance(frame);
        // Compared to four decimals because float addition is not exact.
        Assert.Equal(after, wave.TimeX, 4);
    }

    [Fact]
    public void The_effect_time_moves_once_a_game_frame_however_often_the_frame_is_drawn()
    {
        var wave = OnCamera<FilterWave>();
        var start = wave.TimeX;
        Frame();
        wave.OnRenderImage(new Vector2(640, 360));
        var drawn = wave.TimeX;
        // A screenshot draws the same frame again: the same picture, so the same time.
        wave.OnRenderImage(new Vector2(640, 360));
        Assert.Equal(drawn, wave.TimeX);
        Frame();
        wave.OnRenderImage(new Vector2(640, 360));
        Assert.True(wave.TimeX > drawn && drawn > start);
    }

    /// <summary>
    /// The fire is drawn only while both Switch and Fade are above zero; a Switch of -1 counts as
    /// out, and a partial Fade of 0.2 still draws.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 0.2f, true)]
    [InlineData(0f, 1f, false)]
    [InlineData(1f, 0f, false)]
    [InlineData(-1f, 1f, false)]
    public void A_fire_that_is_out_hands_no_material_after_the_first_frame_but_its_time_runs_on(float on, float fade, bool drawn)
    {
        var fire = OnCamera<FilterFire>();
        fire.Switch = on;
        fire.Fade = fade;
        // The first drawn frame gets the material anyway, to have its shader ready before the fire is lit.
        Assert.NotNull(fire.OnRenderImage(new Vector2(640, 360)));
        var before = fire.TimeX;
        Frame();
        Assert.Equal(drawn, fire.OnRenderImage(new Vector2(640, 360)) != null);
        // The clock must run on even in the rows where no material is returned.
        Assert.True(fire.TimeX > before);
    }
}
