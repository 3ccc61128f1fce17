using Engine.Tweening;

namespace Game.Dino.Puzzle;

/// <summary>A scene object's own little animation, set up with the scene and played by the puzzle script.</summary>
public sealed class PreparedTween : Component
{
    /// <summary>Builds the animation from the object's state when played.</summary>
    public Func<Transform, Tween>? build;

    private Tween? _running;

    /// <summary>Play from the start (a running one is stopped first).</summary>
    public void Play()
    {
        _running?.Kill();
        _running = build?.Invoke(Transform);
    }
}
