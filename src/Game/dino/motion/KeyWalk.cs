using Engine.Inputs;

namespace Game.Dino.Motion;

/// <summary>
/// The desktop's way to walk the dinosaur: the arrow keys or WASD, left and right along the strip and up and
/// down across it as the pad's buttons do, diagonals too. Held, the dinosaur walks; let go, it stands.
/// </summary>
public sealed class KeyWalk : Component
{
    public MotionController? mc;

    /// <summary>Whether the keys are walking the dinosaur now.</summary>
    public bool Walking { get; private set; }
    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }

    protected override void Update()
    {
        Horizontal = Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);
        Vertical = Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);
        var held = Horizontal != 0 || Vertical != 0;
        if (held == Walking || mc == null) return;
        Walking = held;
        if (held) mc.EnableMovement();
        else mc.DisableMovement();
    }

    private static float Axis(Key arrow, Key letter) => Input.GetKey(arrow) || Input.GetKey(letter) ? 1 : 0;
}
