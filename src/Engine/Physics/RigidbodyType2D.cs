namespace Engine.Physics;

/// <summary>How a body takes part in the simulation.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces and contacts; its transform follows the body.</summary>
    Dynamic,
    /// <summary>Moved only by its transform (or MovePosition); pushes dynamic bodies, ignores gravity and forces.</summary>
    Kinematic,
    /// <summary>Never moves by itself; a collider without a body behaves as one.</summary>
    Static,
}

/// <summary>Motions a dynamic body is not allowed to make.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How AddForce's amount is read.</summary>
public enum ForceMode2D
{
    /// <summary>A force acting for one fixed step.</summary>
    Force,
    /// <summary>A change of momentum applied at once.</summary>
    Impulse,
}
