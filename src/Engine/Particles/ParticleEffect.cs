using System.Numerics;
using Engine.App;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;

namespace Engine.Particles;

/// <summary>
/// A small particle effect: while playing it releases a burst at the start of each cycle and a steady stream at
/// `EmissionRate` per second from its object's position; each particle flies off at a random speed within
/// `SpreadAngle` of `Direction`, falls with `GravityScale` times the world's gravity, and fades from the start to the
/// end colour and size over its lifetime. Particles stay where they were released when the object moves.
/// </summary>
public sealed class ParticleEffect : Component, IWorldDrawable
{
    private static readonly ContextLocal<int> Instances = new();
    private List<Particle> _particles = new();
    private Random _noise = NewNoise();
    private float _cycleTime;
    private float _emitDebt;
    private bool _burstDone;
    private bool _autoPlayDue;

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime;
    }

    /// <summary>Drawn tinted; without one, particles are flat squares of their colour.</summary>
    public Sprite? Sprite { get; set; }
    public int SortingOrder { get; set; }
    public bool PlayOnAwake { get; set; } = true;
    /// <summary>Start a new cycle (with its burst) every `Duration` seconds; otherwise stop after one.</summary>
    public bool Loop { get; set; } = true;
    public float Duration { get; set; } = 5f;
    /// <summary>Particles released at the start of each cycle.</summary>
    public int Burst { get; set; }
    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;
    public float Lifetime { get; set; } = 1f;
    public float MinSpeed { get; set; } = 1f;
    public float MaxSpeed { get; set; } = 2f;
    /// <summary>Degrees, counter-clockwise from +x; 90 is up.</summary>
    public float Direction { get; set; } = 90f;
    /// <summary>Full width of the cone of directions in degrees; 360 sprays all round.</summary>
    public float SpreadAngle { get; set; } = 30f;
    /// <summary>Half size of the box around the object that particles start in (zero: from its position).</summary>
    public Vector2 EmitHalfSize { get; set; }
    public float GravityScale { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    /// <summary>World units across.</summary>
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.2f;
    public int MaxParticles { get; set; } = 300;
    public bool UnscaledTime { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => _particles.Count;
    /// <summary>Playing or still showing particles.</summary>
    public bool IsAlive => IsPlaying || _particles.Count > 0;

    // Decided at the first frame, so a builder can still switch PlayOnAwake off after adding the component.
    protected override void OnEnable() => _autoPlayDue = true;

    public void Play()
    {
        _autoPlayDue = false;
        IsPlaying = true;
        _cycleTime = 0;
        _emitDebt = 0;
        _burstDone = false;
    }

    /// <summary>Stop releasing particles; those in flight live out their lifetime unless `clear`.</summary>
    public void Stop(bool clear = false)
    {
        _autoPlayDue = false;
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear() => _particles.Clear();

    /// <summary>Release `count` particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++) _particles.Add(NewParticle());
    }

    protected override void Update()
    {
        if (_autoPlayDue && PlayOnAwake) Play();
        _autoPlayDue = false;
        Simulate(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    /// <summary>Age and move the particles by `dt` seconds, and release what is due.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0) return;
        var gravity = Physics2D.Gravity * GravityScale;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { _particles.RemoveAt(i); continue; }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            _particles[i] = p;
        }
        if (IsPlaying) Release(dt);
    }

    private void Release(float dt)
    {
        if (!_burstDone) { Emit(Burst); _burstDone = true; }
        _emitDebt += EmissionRate * dt;
        var due = (int)_emitDebt;
        _emitDebt -= due;
        Emit(due);
        _cycleTime += dt;
        if (_cycleTime < Duration) return;
        if (Loop) { _cycleTime -= Duration; _burstDone = false; }
        else IsPlaying = false;
    }

    private Particle NewParticle()
    {
        var p = Transform.Position;
        var offset = new Vector2(Noise(-1, 1) * EmitHalfSize.X, Noise(-1, 1) * EmitHalfSize.Y);
        var angle = (Direction + Noise(-0.5f, 0.5f) * SpreadAngle) * MathF.PI / 180f;
        var speed = Noise(MinSpeed, MaxSpeed);
        return new Particle
        {
            Position = new Vector2(p.X, p.Y) + offset,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = MathF.Max(1e-3f, Lifetime),
        };
    }

    private float Noise(float min, float max) => min + (float)_noise.NextDouble() * (max - min);

    // Visual noise never draws from the game's random source, so an effect cannot change a seeded run.
    private static Random NewNoise() => new(unchecked(++Instances.Value * 7919 + 17));

    void IWorldDrawable.Draw(IDrawBackend backend, Camera camera)
    {
        foreach (var p in _particles)
        {
            var t = p.Age / p.Lifetime;
            var color = Color.Lerp(StartColor, EndColor, t);
            if (color.A <= 0) continue;
            var half = (StartSize + (EndSize - StartSize) * t) / 2;
            var lo = camera.WorldToScreen(new Vector3(p.Position.X - half, p.Position.Y + half, 0));
            var hi = camera.WorldToScreen(new Vector3(p.Position.X + half, p.Position.Y - half, 0));
            var quad = Quad.FromRect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
            if (Sprite != null) backend.Sprite(Sprite, quad, new Vector4(0, 0, 1, 1), color);
            else backend.FillQuad(quad, color);
        }
    }

    protected override void OnCloned()
    {
        _particles = new List<Particle>();
        _noise = NewNoise();
    }
}
