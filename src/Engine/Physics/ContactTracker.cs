using Engine.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics;

/// <summary>
/// Turns the world's overlaps into entry and exit messages, once per pair. Trigger overlaps are tested here
/// directly, so a kinematic or dragged body entering a fixed zone counts as well; solid contacts come from the
/// physics' own touching contacts (those need a dynamic body).
/// </summary>
internal sealed class ContactTracker
{
    private HashSet<ColliderPair> _triggers = new();
    private HashSet<ColliderPair> _touching = new();
    private HashSet<ColliderPair> _nextTriggers = new();
    private HashSet<ColliderPair> _nextTouching = new();
    private readonly List<(ContactKind kind, ColliderPair pair)> _events = new();
    private readonly HashSet<ColliderPair> _warned = new();

    private enum ContactKind { TriggerExit, TriggerEnter, CollisionEnter }

    public void AfterStep(PhysicsWorld world, ListView<BodyEntry> live)
    {
        _nextTriggers.Clear();
        _nextTouching.Clear();
        foreach (var entry in live)
            foreach (var c in entry.Colliders)
                if (c.Fixture is { IsSensor: true } f) FindOverlaps(world, f);
        // The contacts are a ring after a head; walked by hand, since the library only offers a boxed enumerator.
        var head = world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor) continue;
            if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b) _nextTouching.Add(new ColliderPair(a, b));
        }

        _events.Clear();
        foreach (var p in _triggers) if (!_nextTriggers.Contains(p)) _events.Add((ContactKind.TriggerExit, p));
        foreach (var p in _nextTriggers) if (!_triggers.Contains(p)) _events.Add((ContactKind.TriggerEnter, p));
        foreach (var p in _nextTouching) if (!_touching.Contains(p)) _events.Add((ContactKind.CollisionEnter, p));
        // Leaving before entering, then in the order the colliders were made, whatever the sets' layout.
        _events.Sort((x, y) => x.kind != y.kind ? x.kind.CompareTo(y.kind)
            : x.pair.A.PhysicsId != y.pair.A.PhysicsId ? x.pair.A.PhysicsId.CompareTo(y.pair.A.PhysicsId)
            : x.pair.B.PhysicsId.CompareTo(y.pair.B.PhysicsId));
        (_triggers, _nextTriggers) = (_nextTriggers, _triggers);
        (_touching, _nextTouching) = (_nextTouching, _touching);

        // Sent after the whole pass, so a handler that disables or moves colliders cannot upset the scan.
        foreach (var (kind, pair) in _events)
        {
            Send(kind, pair, pair.A, pair.B);
            Send(kind, pair, pair.B, pair.A);
        }
    }

    public void Clear()
    {
        _triggers.Clear();
        _touching.Clear();
        _warned.Clear();
    }

    // The trigger being checked and the query's callback, kept so that checking every trigger each step makes no
    // closure or delegate.
    private Fixture? _trigger;
    private QueryReportFixtureDelegate? _overlapCheck;

    private void FindOverlaps(PhysicsWorld world, Fixture trigger)
    {
        // From the shape where its body stands now: the fixture's own box is only renewed when it is rebuilt.
        trigger.Body.GetTransform(out var at);
        trigger.Shape.ComputeAABB(out var box, ref at, 0);
        _trigger = trigger;
        world.QueryAABB(_overlapCheck ??= CheckOverlap, ref box);
        _trigger = null;
    }

    private bool CheckOverlap(Fixture other)
    {
        var trigger = _trigger!;
        if (other == trigger || other.Tag is not Collider2D col || other.Body == trigger.Body) return true;
        var self = (Collider2D)trigger.Tag;
        var pair = new ColliderPair(self, col);
        if (_nextTriggers.Contains(pair)) return true;
        var xfA = trigger.Body.GetTransform();
        var xfB = other.Body.GetTransform();
        if (!ShapeOverlap.Test(trigger.Shape, other.Shape, ref xfA, ref xfB)) return true;
        var entryA = (BodyEntry)trigger.Body.Tag;
        var entryB = (BodyEntry)other.Body.Tag;
        // As with solid contacts, two fixed colliders never meet: one side must be a Rigidbody2D's.
        if (entryA.Rigidbody != null || entryB.Rigidbody != null) _nextTriggers.Add(pair);
        else if ((entryA.MovedByTransform || entryB.MovedByTransform) && _warned.Add(pair))
            Log.Warn($"'{self.Name}' and '{col.Name}' overlap but neither has a Rigidbody2D, so the trigger does not fire; " +
                     "give the moving one a kinematic Rigidbody2D");
        return true;
    }

    // Who hears one contact; filled afresh for each message, so a pile of bodies knocking about makes no garbage.
    private readonly List<Component> _receivers = new();

    private void Send(ContactKind kind, ColliderPair pair, Collider2D self, Collider2D other)
    {
        var zone3D = pair.A.Is3DZone || pair.B.Is3DZone;
        if (kind == ContactKind.TriggerExit && zone3D) return;
        CollectReceivers(self);
        foreach (var target in _receivers)
        {
            if (target.Destroyed || !target.GameObject.ActiveInHierarchy) continue;
            switch (kind)
            {
                case ContactKind.TriggerEnter when zone3D:
                    Lifecycle.Safe(target, "OnTriggerEnter", static (t, o) => t.CallOnTriggerEnter(o), other); break;
                case ContactKind.TriggerEnter:
                    Lifecycle.Safe(target, "OnTriggerEnter2D", static (t, o) => t.CallOnTriggerEnter2D(o), other); break;
                case ContactKind.TriggerExit:
                    Lifecycle.Safe(target, "OnTriggerExit2D", static (t, o) => t.CallOnTriggerExit2D(o), other); break;
                case ContactKind.CollisionEnter:
                    Lifecycle.Safe(target, "OnCollisionEnter2D", static (t, o) => t.CallOnCollisionEnter2D(o), other); break;
            }
        }
        _receivers.Clear();
    }

    /// <summary>The collider's own object's components, then its body's object's when that is another object.</summary>
    private void CollectReceivers(Collider2D self)
    {
        _receivers.Clear();
        if (self.GameObject.IsDestroyed) return;
        foreach (var c in self.GameObject.Components) _receivers.Add(c);
        var rb = self.AttachedRigidbody;
        if (rb != null && rb.GameObject != self.GameObject)
            foreach (var c in rb.GameObject.Components) _receivers.Add(c);
    }

    /// <summary>An unordered pair of colliders.</summary>
    private readonly struct ColliderPair : IEquatable<ColliderPair>
    {
        public ColliderPair(Collider2D a, Collider2D b)
        {
            var swap = a.PhysicsId > b.PhysicsId;
            A = swap ? b : a;
            B = swap ? a : b;
        }

        public Collider2D A { get; }
        public Collider2D B { get; }
        public bool Equals(ColliderPair o) => ReferenceEquals(A, o.A) && ReferenceEquals(B, o.B);
        public override bool Equals(object? obj) => obj is ColliderPair o && Equals(o);
        public override int GetHashCode() => HashCode.Combine(A.PhysicsId, B.PhysicsId);
    }
}
