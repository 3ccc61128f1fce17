/*
 * Gives the physics tests their shared tools: a component that logs contact messages, and helpers
 * that build a scene and move it on. A test makes objects with Box, adds a Rigidbody2D through
 * Body where one should move, attaches a ContactRecorder, and calls Steps before reading Calls.
 * The entries stay in the order received, so tests can check order as well as number.
 */
using Engine.App;
using Engine.Physics;
using Engine.Timing;

namespace Engine.Tests.Physics;

/// <summary>Writes down every contact message its object receives, as "kind other-name".</summary>
internal sealed class ContactRecorder : Component
{
    public readonly List<string> Calls = new();
    protected override void OnTriggerEnter2D(Collider2D other) => Calls.Add("enter " + other.Name);
    protected override void OnTriggerExit2D(Collider2D other) => Calls.Add("exit " + other.Name);
    protected override void OnCollisionEnter2D(Collider2D other) => Calls.Add("collide " + other.Name);
    /// <summary>
    /// Logged under its own word so that a test can tell this message from OnTriggerEnter2D.
    /// </summary>
    protected override void OnTriggerEnter(Collider2D other) => Calls.Add("enter3d " + other.Name);
}

/// <summary>Small scene-building helpers for physics tests.</summary>
internal static class PhysicsScene
{
    public static GameObject Box(string name, float x, float y, float size = 1f, bool trigger = false)
    {
        var o = new GameObject(name);
        o.Transform.Position = new System.Numerics.Vector3(x, y, 0);
        var box = o.AddComponent<BoxCollider2D>();
        // Size is the full side before scaling, so a box of size 1 reaches 0.5 from its centre.
        box.Size = new System.Numerics.Vector2(size, size);
        box.IsTrigger = trigger;
        return o;
    }

    public static Rigidbody2D Body(GameObject o, RigidbodyType2D type = RigidbodyType2D.Dynamic, float gravityScale = 1f)
    {
        var rb = o.AddComponent<Rigidbody2D>();
        // Set before any step runs, so the first step already sees the chosen type and gravity.
        rb.BodyType = type;
        rb.GravityScale = gravityScale;
        return rb;
    }

    /// <summary>Frames of exactly one physics step each.</summary>
    public static void Steps(int n)
    {
        for (var i = 0; i < n; i++) EngineLoop.RunFrame(GameTime.FixedStep);
    }
}
