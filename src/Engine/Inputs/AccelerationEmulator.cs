using System.Numerics;

namespace Engine.Inputs;

/// <summary>
/// The device acceleration on a desktop: about one unit of gravity at rest, a shake on key S or a fast
/// mouse wiggle, a tilt on the arrow keys.
/// </summary>
public sealed class AccelerationEmulator
{
    /// <summary>Seconds a shake lasts.</summary>
    public const float ShakeSeconds = 0.25f;
    /// <summary>Pointer direction reversals within WiggleWindow that count as a shake.</summary>
    public const int WiggleReversals = 4;
    public const float WiggleWindow = 0.5f;
    /// <summary>Horizontal pointer speed (design px/s) that counts toward a wiggle.</summary>
    public const float WiggleSpeed = 1500f;

    private float _shakeLeft;
    private int _shakeFrame;
    private readonly Queue<float> _reversals = new();
    private int _lastDir;
    private float _clock;

    public Vector3 Next(InputFrame frame, float dt)
    {
        _clock += dt;
        if (frame.KeysPressed.Contains(Key.S) || Wiggled(frame, dt)) _shakeLeft = ShakeSeconds;
        var tilt = Vector3.Zero;
        if (frame.KeysHeld.Contains(Key.Left)) tilt.X -= 0.5f;
        if (frame.KeysHeld.Contains(Key.Right)) tilt.X += 0.5f;
        if (frame.KeysHeld.Contains(Key.Up)) tilt.Y += 0.5f;
        if (frame.KeysHeld.Contains(Key.Down)) tilt.Y -= 0.5f;
        var a = new Vector3(0, -1, 0) + tilt;
        if (_shakeLeft > 0)
        {
            _shakeLeft -= dt;
            _shakeFrame++;
            a += _shakeFrame % 2 == 0 ? new Vector3(3f, 2f, 0) : new Vector3(-3f, -2f, 0);
        }
        return a;
    }

    private bool Wiggled(InputFrame frame, float dt)
    {
        if (dt <= 0) return false;
        var vx = frame.PointerDelta.X / dt;
        if (MathF.Abs(vx) < WiggleSpeed) return false;
        var dir = Math.Sign(vx);
        if (dir != _lastDir && _lastDir != 0) _reversals.Enqueue(_clock);
        _lastDir = dir;
        while (_reversals.Count > 0 && _clock - _reversals.Peek() > WiggleWindow) _reversals.Dequeue();
        if (_reversals.Count < WiggleReversals) return false;
        _reversals.Clear();
        return true;
    }
}
