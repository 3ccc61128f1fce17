/*
 * Checks the wave component on a world sprite and on a UI image by building a one-picture scene,
 * running frames and reading back what reached the material. The sprite tests start from OnSprite,
 * which hands over the component after one frame, so its material is already in place when they
 * look at it. Later changes to the component need another Frame or Run before the material can
 * show them.
 */
using Engine.Rendering;
using Engine.UI.Graphics;
using Game.Kit;
using Game.Menus.Filters;
using Game.Tests.Core;

namespace Game.Tests.Menus;

/// <summary>The wave on one picture: a world sprite or a UI image, fed every frame.</summary>
public class WaveTests : CoreTest
{
    /// <summary>
    /// setUp runs inside the scene builder, right after the component is added, so options set
    /// there are in place before the Frame call below.
    /// </summary>
    private static _Wave OnSprite(Action<_Wave>? setUp = null)
    {
        _Wave? wave = null;
        LoadScene("waving", () =>
        {
            SceneKit.MainCamera();
            wave = SceneKit.Sprite(null, "flag", "apple", 0, 0, height: 2).AddComponent<_Wave>();
            setUp?.Invoke(wave);
        });
        Frame();
        return wave!;
    }

    private static Material SpriteMaterial(_Wave w) => w.GetComponent<SpriteRenderer>()!.SharedMaterial!;

    [Fact]
    public void A_plain_sprite_gets_a_wave_material_and_its_values_every_frame()
    {
        var wave = OnSprite(w => w._Alpha = 0.25f);
        var m = SpriteMaterial(wave);

        Assert.Same(wave.tempMaterial, m);
        Assert.Equal("Wave", m.Shader?.Name);
        // The material gets the complement of the component's value: 1 - 0.25 = 0.75.
        Assert.Equal(0.75f, m.GetFloat("_Alpha"));
        Assert.Equal(10f, m.GetFloat("_OffsetX"));
        Assert.Equal(0.03f, m.GetFloat("_DistanceY"));
        Assert.Equal(0.16f, m.GetFloat("_WaveTimeX"));

        wave._OffsetY = 4f;
        Frame();
        Assert.Equal(4f, m.GetFloat("_OffsetY"));
    }

    [Fact]
    public void Auto_play_runs_the_x_phase_at_its_speed_and_wraps_it_past_a_full_turn()
    {
        var wave = OnSprite(w => w.AutoPlayWaveX = true);
        var start = wave._WaveTimeX;
        Run(1f);
        Assert.Equal(start + 5f, wave._WaveTimeX, 2);
        // Only the x phase was set to play, so the y phase has to stay where it began.
        Assert.Equal(0.12f, wave._WaveTimeY);

        Run(0.3f); // passes 6.28 about 1.22 s into the play and starts again from 0
        // Starting near 0.16 at 5 a second, 1.3 s would reach about 6.66 without the wrap; with
        // it, the last 0.08 s or so only climbs to about 0.4.
        Assert.InRange(wave._WaveTimeX, 0f, 0.5f);
    }

    [Fact]
    public void A_forced_material_replaces_the_own_one_until_it_is_taken_away()
    {
        // Made without a shader, so the Wave shader found on it below can only have been put there
        // by the component.
        var forced = new Material((Shader?)null) { Name = "forced" };
        var wave = OnSprite();
        wave.ForceMaterial = forced;
        Frame();
        Assert.Same(forced, SpriteMaterial(wave));
        Assert.Equal("Wave", forced.Shader?.Name);
        Assert.Equal(1, wave.ShaderChange);
        Assert.Null(wave.tempMaterial);

        wave.ForceMaterial = null;
        Frame();
        Assert.Equal(0, wave.ShaderChange);
        Assert.NotSame(forced, SpriteMaterial(wave));
        Assert.Same(wave.tempMaterial, SpriteMaterial(wave));
    }

    [Fact]
    public void Without_active_change_the_material_is_left_alone()
    {
        var wave = OnSprite(w => w.ActiveChange = false);
        // A missing property, not just an unchanged value, shows that the wave's values were not
        // written here.
        Assert.False(SpriteMaterial(wave).HasProperty("_OffsetX"));
    }

    [Fact]
    public void A_UI_picture_waves_through_its_own_material()
    {
        _Wave? wave = null;
        LoadScene("waving", () =>
        {
            var canvas = UiKit.Canvas("ui");
            wave = UiKit.Picture(canvas.Transform, "banner", "apple", 0, 0, 100).GameObject.AddComponent<_Wave>();
        });
        Frame();

        var image = wave!.GetComponent<Image>()!;
        Assert.Same(image, wave.CanvasImage);
        Assert.Same(wave.tempMaterial, image.Material);
        Assert.Equal(0f, image.Material!.GetFloat("_Alpha"));
    }
}
