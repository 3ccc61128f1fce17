using System.Numerics;
using Engine.Inputs;
using Engine.Rendering;
using Game.Core.State;

namespace Game.Play;

/// <summary>
/// Lets the player drag a scene object around, optionally on one axis and within a range around where it started.
/// </summary>
public sealed class DragMove : Component
{
    public Camera? mainCam;
    /// <summary>Range around the start position on the free axis; both 0 means no range at all.</summary>
    public float min, max;
    public bool lockX, lockY;
    public Vector3 startPos;
    /// <summary>Scripts and triggers switch this off once the object has reached its place.</summary>
    public bool canDrag = true;
    public bool startDrag;
    /// <summary>Grab point minus object position, so the object does not jump under the pointer.</summary>
    public Vector3 offsetPos;
    /// <summary>Heard once when a drag first moves the object, and when it is let go after moving.</summary>
    public string moveSound = "dragmove", landSound = "dragland";
    private bool _moved;

    protected override void Start()
    {
        mainCam = GameObject.Find("Main Camera")?.GetComponent<Camera>();
        startPos = Transform.Position;
    }

    protected override void OnMouseDown()
    {
        if (GameData.getInstance().islock) return;
        startDrag = true;
        _moved = false;
        var p = PointerWorld();
        var at = Transform.Position;
        offsetPos = new Vector3(p.X - at.X, p.Y - at.Y, 0);
    }

    protected override void OnMouseDrag()
    {
        if (GameData.getInstance().islock || !canDrag || !startDrag) return;
        var p = PointerWorld();
        if (lockX) { p.X = startPos.X; offsetPos.X = 0; }
        if (lockY) { p.Y = startPos.Y; offsetPos.Y = 0; }
        if (min == 0 && max == 0) p -= offsetPos;
        else
        {
            if (lockX) p.Y = Math.Clamp(p.Y - offsetPos.Y, startPos.Y + min, startPos.Y + max);
            if (lockY) p.X = Math.Clamp(p.X - offsetPos.X, startPos.X + min, startPos.X + max);
        }
        var to = new Vector3(p.X, p.Y, 0);
        if (!_moved && Vector3.DistanceSquared(to, Transform.Position) > MovedSquared)
        {
            _moved = true;
            GameManager.getInstance().playSfx(moveSound);
        }
        Transform.Position = to;
    }

    protected override void OnMouseUp()
    {
        startDrag = false;
        if (!_moved) return;
        _moved = false;
        GameManager.getInstance().playSfx(landSound);
    }

    // Less than this (world units, squared) is a trembling finger, not a drag.
    private const float MovedSquared = 0.05f * 0.05f;

    private Vector3 PointerWorld() =>
        (mainCam ?? Camera.Main)?.ScreenToWorld(Input.PointerPosition) ?? Vector3.Zero;
}
