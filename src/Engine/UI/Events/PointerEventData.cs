using System.Numerics;
using Engine.Rendering;
using Engine.UI.Layout;

namespace Engine.UI.Events;

/// <summary>The pointer as one event sees it. Positions are design-screen pixels (top-left origin, y down).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame, in design-screen pixels.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Recent speed of the held pointer, design-screen pixels per second (a swipe's force at release).</summary>
    public Vector2 Velocity { get; internal set; }
    /// <summary>The object under the pointer (the hit itself, before looking for a receiver).</summary>
    public GameObject? PointerEnter { get; internal set; }
    /// <summary>The object hit at the press.</summary>
    public GameObject? RawPointerPress { get; internal set; }
    /// <summary>The object that took the press and will get the release and the click.</summary>
    public GameObject? PointerPress { get; internal set; }
    /// <summary>The object that gets the drag events.</summary>
    public GameObject? PointerDrag { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>Whether a release over the pressed object still counts as a click.</summary>
    public bool EligibleForClick { get; internal set; }
    /// <summary>Wait for the pointer to move this far before a drag begins (receivers of the press may turn it off).</summary>
    public bool UseDragThreshold { get; set; } = true;
    /// <summary>Unscaled time of the press.</summary>
    public double PressTime { get; internal set; }

    /// <summary>The pointer in canvas units (centre origin, y up).</summary>
    public Vector2 CanvasPosition => Canvas.ScreenToCanvas(Position);
    /// <summary>This frame's movement in canvas units (y up).</summary>
    public Vector2 CanvasDelta => new(Delta.X / Canvas.Scale, -Delta.Y / Canvas.Scale);
    /// <summary>The pointer in world units through the main camera (the origin when there is none).</summary>
    public Vector3 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? Vector3.Zero;
}
