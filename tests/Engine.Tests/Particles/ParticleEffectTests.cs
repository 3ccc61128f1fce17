/*
 * Tests the life of particles, from emission through movement and death to drawing. Effect builds
 * a configured component; a test then adds particles by Emit or by playing, and moves time on with
 * Run or Simulate. What is drawn goes to RecordingBackend, which keeps sprite names and quads in
 * call order instead of painting. The sorting test swaps the shared Draw.Backend and
 * EngineLoop.Rendering for one frame and restores them in a finally block, so later tests are not
 * affected.
 */
using System.Numerics;
using Engine.App;
using Engine.Particles;
using Engine.Rendering;

namespace Engine.Tests.Particles;

public class ParticleEffectTests : EngineTest
{
    /// <summary>
    /// The settings are applied after AddComponent but before any frame runs, so PlayOnAwake =
    /// false still keeps the effect from starting by itself.
    /// </summary>
    private static ParticleEffect Effect(Action<ParticleEffect> setUp)
    {
        var fx = new GameObject("smoke").AddComponent<ParticleEffect>();
        setUp(fx);
        return fx;
    }

    [Fact]
    public void Emitted_particles_live_out_their_lifetime_and_die()
    {
        var fx = Effect(f => { f.PlayOnAwake = false; f.Lifetime = 0.5f; });
        Run(0.1f);
        Assert.Equal(0, fx.ParticleCount);

        fx.Emit(12);
        Assert.Equal(12, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
        // At 0.3 seconds the particles are younger than their 0.5 lifetime; the next 0.3 takes
        // them to 0.6 and past it.
        Run(0.3f);
        Assert.Equal(12, fx.ParticleCount);
        Run(0.3f);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void Playing_releases_the_burst_then_the_rate_until_stopped()
    {
        var fx = Effect(f => { f.Burst = 5; f.EmissionRate = 20; f.Lifetime = 10; });
        Run(1f);
        Assert.True(fx.IsPlaying);
        // A burst of 5 plus 20 a second for one second makes 25; one fewer is allowed because
        // frame times may not add up exactly. The lifetime of 10 keeps deaths out of the count.
        Assert.InRange(fx.ParticleCount, 5 + 19, 5 + 20);

        fx.Stop();
        var count = fx.ParticleCount;
        Run(0.5f);
        Assert.Equal(count, fx.ParticleCount);
        fx.Stop(clear: true);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void A_single_cycle_ends_by_itself_and_max_particles_caps_the_count()
    {
        var fx = Effect(f => { f.Loop = false; f.Duration = 0.5f; f.EmissionRate = 1000; f.MaxParticles = 50; f.Lifetime = 5; });
        // At 1000 a second, 0.2 seconds would give about 200 particles, so 50 can come from the
        // cap alone.
        Run(0.2f);
        Assert.Equal(50, fx.ParticleCount);
        // Now 0.7 seconds in, past the Duration of 0.5, but the particles live for 5: playing has
        // ended while the effect is still alive.
        Run(0.5f);
        Assert.False(fx.IsPlaying);
        Assert.True(fx.IsAlive);
    }

    [Fact]
    public void Particles_fly_within_the_cone_and_fall_with_gravity()
    {
        var fx = Effect(f => { f.PlayOnAwake = false; f.Direction = 0; f.SpreadAngle = 0; f.MinSpeed = f.MaxSpeed = 2; f.GravityScale = 1; f.Lifetime = 5; });
        fx.Emit(1);
        fx.Simulate(0.5f);
        var drawn = new RecordingBackend();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        ((IWorldDrawable)fx).Draw(drawn, cam);
        // The backend receives screen coordinates, so the middle of the quad is turned back into
        // world space before comparing.
        var centre = (drawn.Quads[0].TopLeft + drawn.Quads[0].BottomRight) / 2;
        var world = cam.ScreenToWorld(centre);
        Assert.Equal(1f, world.X, 3);
        // One step of 0.5 raises the fall speed to 9.81 * 0.5 first and then moves by it for 0.5,
        // giving 9.81 * 0.25, about 2.45. The textbook half g t squared would give half of that.
        Assert.Equal(-9.81f * 0.25f, world.Y, 3);
    }

    [Fact]
    public void Particles_draw_between_the_sprites_at_their_sorting_order()
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var art = new Sprite("art", 100, 100);
        var back = new GameObject("back").AddComponent<SpriteRenderer>();
        back.Sprite = art;
        var front = new GameObject("front").AddComponent<SpriteRenderer>();
        front.Sprite = art;
        front.SortingOrder = 10;
        var fx = Effect(f => { f.PlayOnAwake = false; f.SortingOrder = 5; f.Lifetime = 5; f.Sprite = new Sprite("spark", 10, 10); });
        fx.Emit(1);

        var drawn = new RecordingBackend();
        var previous = Draw.Backend;
        Draw.Backend = drawn;
        EngineLoop.Rendering = true;
        try { Frame(); }
        finally { Draw.Backend = previous; EngineLoop.Rendering = false; }

        // The orders are 0 for back, 5 for the effect and 10 for front, so the spark must land
        // between the two sprites that share one name.
        Assert.Equal(new[] { "art", "spark", "art" }, drawn.Sprites);
    }

    private sealed class RecordingBackend : IDrawBackend
    {
        public readonly List<string> Sprites = new();
        public readonly List<Quad> Quads = new();
        public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) { Sprites.Add(sprite.Name); Quads.Add(quad); }
        public void FillQuad(in Quad quad, Color color) => Quads.Add(quad);
        public void Text(string text, Vector2 position, float size, Color color) { }
        public Vector2 MeasureText(string text, float size) => Vector2.Zero;
    }
}
