/*
 * Moves poses and forces between an object's transform and its Aether body. BodySync calls
 * PushPose and then ApplyForces before the world steps, and PullPose after it. SyncedPosition and
 * SyncedRotation on the rigidbody hold the pose the two sides last agreed on, which is how
 * PushPose tells a transform changed since then from one the last step wrote. Transforms are in
 * degrees and bodies in radians, so each crossing converts.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Copying poses between the objects and the body around each step, and the step's forces.</summary>
internal sealed partial class BodyEntry
{
    /// <summary>Before the step: the transform leads for fixed and kinematic bodies, and for dynamic ones game code moved.</summary>
    public void PushPose()
    {
        var t = Owner.Transform;
        var rb = Rigidbody;
        if (rb != null)
        {
            // Requested moves go through the transform, so the code below treats them like any
            // other change; Z is kept because the body knows only X and Y.
            if (rb.PendingMove is { } move) t.Position = new Vector3(move, t.Position.Z);
            if (rb.PendingRotation is { } turn) t.Rotation = turn;
            // Read before the requests are cleared, so a requested move shorter than PoseTolerance
            // still reaches a dynamic body.
            var moved = rb.PendingMove != null || rb.PendingRotation != null;
            rb.PendingMove = null;
            rb.PendingRotation = null;
            if (rb.PendingAwake is { } awake) { Body.Awake = awake; rb.PendingAwake = null; }
            if (IsDynamic)
            {
                var here = Pose(t);
                if (moved || Vector2.Distance(here.pos, rb.SyncedPosition) > PoseTolerance || MathF.Abs(here.deg - rb.SyncedRotation) > PoseTolerance)
                {
                    Body.SetTransform(here.pos.ToAether(), here.deg * MathF.PI / 180f);
                    // A moved body wakes even if PendingAwake has just put it to sleep.
                    Body.Awake = true;
                    (rb.SyncedPosition, rb.SyncedRotation) = here;
                }
                return;
            }
            // The transform alone places these bodies; leftover velocity would let the step carry
            // a kinematic one away from it.
            Body.LinearVelocity = default;
            Body.AngularVelocity = 0;
        }
        var (pos, deg) = Pose(t);
        // ContactTracker reads this flag to decide whether two overlapping colliders without a
        // Rigidbody2D deserve a warning.
        MovedByTransform = Vector2.Distance(Body.Position.ToNumerics(), pos) > PoseTolerance || MathF.Abs(Body.Rotation * 180f / MathF.PI - deg) > PoseTolerance;
        if (MovedByTransform) Body.SetTransform(pos.ToAether(), deg * MathF.PI / 180f);
    }

    public void ApplyForces(Vector2 gravity)
    {
        var rb = Rigidbody;
        if (rb == null) return;
        if (IsDynamic)
        {
            foreach (var f in rb.PendingForces)
            {
                if (f.Point is { } at) Body.ApplyForce(f.Force.ToAether(), at.ToAether());
                else Body.ApplyForce(f.Force.ToAether());
            }
            if (rb.PendingTorque != 0) Body.ApplyTorque(rb.PendingTorque);
            // Pushing wakes a body; gravity must not, or nothing resting would ever fall asleep.
            if (Body.Awake && rb.GravityScale != 0) Body.ApplyForce((gravity * rb.GravityScale * Body.Mass).ToAether());
        }
        // Emptied for bodies that are not dynamic too, so forces queued meanwhile do not burst out
        // once the body becomes dynamic.
        rb.PendingForces.Clear();
        rb.PendingTorque = 0;
    }

    /// <summary>After the step: dynamic bodies lead, and their objects follow.</summary>
    public void PullPose()
    {
        var rb = Rigidbody;
        if (rb == null || !IsDynamic) return;
        var t = Owner.Transform;
        var pos = Body.Position.ToNumerics();
        if ((rb.Constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var v = Body.LinearVelocity.ToNumerics();
            // A frozen axis returns to its pose from before the step: synced at X = 2 and pushed
            // to 2.3, the body goes back to 2 and loses its X velocity, while Y stays free.
            if ((rb.Constraints & RigidbodyConstraints2D.FreezePositionX) != 0) { pos.X = rb.SyncedPosition.X; v.X = 0; }
            if ((rb.Constraints & RigidbodyConstraints2D.FreezePositionY) != 0) { pos.Y = rb.SyncedPosition.Y; v.Y = 0; }
            Body.LinearVelocity = v.ToAether();
            Body.SetTransform(pos.ToAether(), Body.Rotation);
        }
        t.Position = new Vector3(pos, t.Position.Z);
        t.Rotation = Body.Rotation * 180f / MathF.PI;
        (rb.SyncedPosition, rb.SyncedRotation) = Pose(t);
    }

    private static (Vector2 pos, float deg) Pose(Transform t)
    {
        var p = t.Position;
        return (new Vector2(p.X, p.Y), t.Rotation);
    }
}
