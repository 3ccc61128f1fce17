using Engine.Particles;

namespace Game.Dino.Background;

/// <summary>One background tile of the play scene and its drifting-leaves effect.</summary>
public sealed class BGInfo : Component
{
    public ParticleEffect? particle;
}
