using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;
using World = Engine.Core.World;

namespace Engine.Physics;

/// <summary>
/// Keeps the physics world in step with the scene: each step it finds the live bodies and colliders, makes,
/// rebuilds or frees their physics counterparts, copies poses in before the step and dynamic poses out after it.
/// Working from the scene each step means copies, destruction, disabling and reparenting need no bookkeeping hooks.
/// </summary>
internal sealed class BodySync
{
    private readonly PhysicsWorld _world;
    private readonly Dictionary<Component, BodyEntry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<BodyEntry> _live = new();
    private readonly Dictionary<Component, List<Collider2D>> _wanted = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _wantedOrder = new();
    /// <summary>Collider lists of earlier steps, reused so a step allocates none.</summary>
    private readonly Stack<List<Collider2D>> _spareLists = new();
    private readonly List<(Component owner, BodyEntry entry)> _unwanted = new();
    private readonly HashSet<Rigidbody2D> _liveBodies = new(ReferenceEqualityComparer.Instance);

    public BodySync(PhysicsWorld world) => _world = world;

    /// <summary>The bodies in the world this step, in scene order.</summary>
    public ListView<BodyEntry> Live => new(_live);

    public void BeforeStep(Vector2 gravity)
    {
        Scan();
        _unwanted.Clear();
        foreach (var (owner, entry) in _entries)
            if (!_wanted.ContainsKey(owner)) _unwanted.Add((owner, entry));
        foreach (var (owner, entry) in _unwanted) Free(owner, entry);
        _unwanted.Clear();
        _live.Clear();
        foreach (var owner in _wantedOrder)
        {
            if (!_entries.TryGetValue(owner, out var entry))
            {
                entry = Create(owner);
                _entries[owner] = entry;
            }
            entry.Reconcile(_wanted[owner]);
            entry.PushPose();
            entry.ApplyForces(gravity);
            _live.Add(entry);
        }
    }

    public void AfterStep()
    {
        foreach (var e in _live) e.PullPose();
    }

    /// <summary>Forget every body (the world itself is being replaced).</summary>
    public void Clear()
    {
        foreach (var (owner, entry) in _entries) entry.Detach(owner);
        _entries.Clear();
        _live.Clear();
    }

    private void Scan()
    {
        foreach (var list in _wanted.Values)
        {
            list.Clear();
            _spareLists.Push(list);
        }
        _wanted.Clear();
        _wantedOrder.Clear();
        _liveBodies.Clear();
        var objects = World.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is Rigidbody2D { Destroyed: false, Enabled: true, Simulated: true } rb)
                {
                    _liveBodies.Add(rb);
                    Want(rb);
                }
        }
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (c is not Collider2D { Destroyed: false, Enabled: true } col) continue;
                var rb = col.AttachedRigidbody;
                if (rb == null) Want(col).Add(col);
                else if (_liveBodies.Contains(rb)) _wanted[rb].Add(col);
                // A collider on a body taken out of the simulation is out with it.
            }
        }
    }

    private List<Collider2D> Want(Component owner)
    {
        var list = _spareLists.Count > 0 ? _spareLists.Pop() : new List<Collider2D>();
        _wanted[owner] = list;
        _wantedOrder.Add(owner);
        return list;
    }

    private BodyEntry Create(Component owner)
    {
        var t = owner.Transform;
        var p = t.Position;
        var rb = owner as Rigidbody2D;
        var body = _world.CreateBody(new Vector2(p.X, p.Y).ToAether(), t.Rotation * MathF.PI / 180f, BodyType.Static);
        // Collisions are found once a fixed step, as for any discrete body (none asks for continuous detection).
        // Left to the library, every dynamic body is swept against each static or kinematic one it comes near, each
        // step, and each sweep allocates its shapes anew: a pile of falling stones made kilobytes of garbage a frame.
        body.IgnoreCCD = true;
        var entry = new BodyEntry(body, rb, owner);
        body.Tag = entry;
        if (rb == null) ((Collider2D)owner).OwnBody = body;
        return entry;
    }

    private void Free(Component owner, BodyEntry entry)
    {
        entry.Detach(owner);
        _world.Remove(entry.Body);
        _entries.Remove(owner);
    }
}
