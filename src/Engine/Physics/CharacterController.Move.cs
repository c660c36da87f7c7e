/*
 * Moves the capsule as a lift, a level slide and a drop, each a series of sweeps that stop a skin
 * width short of what they hit. Move first adds the distance the ground has carried the
 * controller, then runs TryMove, and runs it again without the lift if that attempt ended on
 * unsuitable ground. Slide does the sweeping, and its hits set the flags, the ground collider and
 * the ground height. Hits collect in a pooled list and reach the object's behaviours only after
 * the new position, velocity and flags are stored.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Physics;

public sealed partial class CharacterController
{
    private const int MaxSlides = 4;
    private readonly List<ControllerColliderHit> hitsThisMove = new(4);
    private readonly Stack<ControllerColliderHit> hitPool = new();
    /// <summary>
    /// Vertical speed in m/s that SimpleMove carries from call to call and resets to zero on the
    /// ground.
    /// </summary>
    private float fallSpeed;
    private Collider? ground;
    /// <summary>
    /// With groundWorldAnchor, the same point at the end of a move, held in the ground's space and
    /// in world space; RideDelta compares the two.
    /// </summary>
    private Vector3 groundLocalAnchor;
    private Vector3 groundWorldAnchor;
    private float groundHeight;

    private enum Pass
    {
        Up,
        Side,
        Down,
    }

    /// <summary>
    /// Moves by <paramref name="motion"/> metres this call, sliding along what it hits. Upward and sideways
    /// motion first lift the capsule by <see cref="stepOffset"/> so that it climbs steps; the downward pass then
    /// sets it back on the ground. Returns (and keeps in <see cref="collisionFlags"/>) what it touched.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var t = transform;
        var start = t.position;
        var w = world;
        if (w is null || !isActiveAndEnabled)
        {
            t.position = start + motion;
            return CollisionFlags.None;
        }

        w.PrepareForQuery();
        // Must be read before ground is cleared below, because it depends on the collider found by
        // the last move.
        var ride = RideDelta();
        // A skipped move keeps the previous flags and ground, so isGrounded does not flicker while
        // standing still.
        if (motion.LengthSquared() < minMoveDistance * minMoveDistance && ride == Vector3.Zero)
        {
            return collisionFlags;
        }

        GetCapsule(out var r, out var half, out var offset);
        var flags = CollisionFlags.None;
        ground = null;
        var centre = start + ride + offset;
        if (enableOverlapRecovery)
        {
            centre += w.Queries.Depenetrate(this, r, half, centre);
        }

        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        var up = MathF.Max(motion.Y, 0f);
        var down = MathF.Min(motion.Y, 0f);
        // Only a move with a horizontal part is lifted; a purely vertical one has no step to
        // climb.
        var step = horizontal.LengthSquared() > 1e-12f ? MathF.Max(stepOffset, 0f) : 0f;

        var result = TryMove(w, centre, horizontal, up, down, step, r, half, ref flags, out var steppedOntoSteep);
        if (steppedOntoSteep)
        {
            // The lift carried the capsule onto ground too steep to stand on: walk the move again without it.
            flags = CollisionFlags.None;
            ground = null;
            // Drops the abandoned attempt's hits so that listeners hear only of the path really
            // taken.
            ClearHits();
            result = TryMove(w, centre, horizontal, up, down, 0f, r, half, ref flags, out _);
        }

        var end = result - offset;
        t.position = end;
        w.SyncOwnBody(this);
        var dt = Time.deltaTime;
        // Measured from the real displacement, so riding and overlap recovery count too; a zero
        // delta time gives zero instead of a division by zero.
        velocity = dt > 0f ? (end - start) / dt : Vector3.Zero;
        collisionFlags = flags;
        if (ground is not null)
        {
            groundLocalAnchor = ground.transform.InverseTransformPoint(end);
            groundWorldAnchor = end;
        }

        ReportHits();
        return flags;
    }

    private Vector3 TryMove(PhysicsWorld w, Vector3 centre, Vector3 horizontal, float up, float down, float step, float r, float half,
        ref CollisionFlags flags, out bool steppedOntoSteep)
    {
        steppedOntoSteep = false;
        var before = centre.Y;
        var feet = centre.Y - half - r;
        // Negative infinity means no ground yet, which keeps tooHigh false when nothing walkable
        // is touched.
        groundHeight = float.NegativeInfinity;
        centre = Slide(w, centre, new Vector3(0f, up + step, 0f), Pass.Up, r, half, ref flags, out _);
        // The part of the step lift really gained, which the drop must take back. With up 0, step
        // 0.3 and a ceiling after 0.1, it is 0.1.
        var lifted = MathF.Max(0f, centre.Y - before - up);
        centre = Slide(w, centre, horizontal, Pass.Side, r, half, ref flags, out _);
        centre = Slide(w, centre, new Vector3(0f, down - lifted, 0f), Pass.Down, r, half, ref flags, out var steepBelow);

        // The lift may only climb ground that is no higher than the step offset above the feet.
        var tooHigh = groundHeight - feet > step + 1e-3f;
        // The step > 0 test keeps the second attempt, which has no lift, from being rejected as
        // well.
        steppedOntoSteep = step > 0f && (steepBelow || tooHigh);
        return centre;
    }

    private Vector3 Slide(PhysicsWorld w, Vector3 centre, Vector3 move, Pass pass, float r, float half, ref CollisionFlags flags, out bool steepBelow)
    {
        steepBelow = false;
        // The smallest normal Y that counts as walkable: a 45 degree limit gives about 0.707, less
        // a little slack for rounding.
        var walkable = MathF.Cos(Math.Clamp(slopeLimit, 0f, 90f) * (MathF.PI / 180f)) - 1e-4f;
        var skin = MathF.Max(skinWidth, 1e-3f);
        for (var i = 0; i < MaxSlides; i++)
        {
            var distance = move.Length();
            if (distance < 1e-6f)
            {
                break;
            }

            var dir = move / distance;
            if (!Sweep(w, centre, dir, distance + skin, r, half, out var hit))
            {
                centre += move;
                break;
            }

            // The sweep looks one skin further than the move, and the skin is taken off again
            // here. A 0.5 move with skin 0.08 sweeps 0.58; a hit at 0.3 allows 0.22 and leaves
            // 0.28.
            var travel = MathF.Max(hit.distance - skin, 0f);
            centre += dir * travel;
            var n = hit.normal;
            var remaining = move - (dir * travel);
            // Queued before n is adjusted below, so listeners get the surface's own normal.
            QueueHit(hit, dir, remaining.Length());
            // Resting on an edge gives a tilted normal; what matters is the surface just past the contact.
            if (pass == Pass.Down && n.Y < walkable && n.Y > 0f && SurfaceBelowIsWalkable(w, hit, centre, walkable))
            {
                n = Vector3.UnitY;
            }

            if (n.Y >= walkable && pass != Pass.Up)
            {
                flags |= CollisionFlags.Below;
                ground = hit.collider;
                // Keeps the highest contact, since the sideways pass may touch ground above where
                // the drop ends.
                groundHeight = MathF.Max(groundHeight, hit.point.Y);
            }
            else if (n.Y < -0.1f)
            {
                flags |= CollisionFlags.Above;
            }
            else
            {
                flags |= CollisionFlags.Sides;
            }

            // A ceiling must not deflect the lift sideways, and a drop onto walkable ground must
            // not creep downhill.
            if (pass == Pass.Up || (pass == Pass.Down && n.Y >= walkable))
            {
                break;
            }

            if (pass == Pass.Down)
            {
                steepBelow = true;
            }
            else if (n.Y < walkable)
            {
                // Too steep to walk up: treat it as a vertical wall so the slide stays level.
                n = new Vector3(n.X, 0f, n.Z);
                var flat = n.Length();
                // A normal with no horizontal part cannot become a wall, so facing back along the
                // motion cancels the rest of the move.
                n = flat > 1e-6f ? n / flat : -dir;
            }

            // Removes the part of the motion that runs into the surface: (3, 0, 4) against normal
            // (-1, 0, 0) leaves (0, 0, 4).
            move = remaining - (n * Vector3.Dot(remaining, n));
            if (pass == Pass.Down && move.Y > 0f)
            {
                break;
            }
        }

        return centre;
    }

    private bool SurfaceBelowIsWalkable(PhysicsWorld w, in RaycastHit hit, Vector3 centre, float walkable)
    {
        var outward = new Vector3(hit.point.X - centre.X, 0f, hit.point.Z - centre.Z);
        var length = outward.Length();
        outward = length > 1e-6f ? outward / length : Vector3.Zero;
        // Starts 2 cm outward from the contact and 5 cm above it; the 10 cm ray therefore ends 5
        // cm below the contact height.
        var probe = hit.point + (outward * 0.02f) + new Vector3(0f, 0.05f, 0f);
        return w.Queries.RaycastExcluding(this, probe, -Vector3.UnitY, 0.1f, out var below) && below.normal.Y >= walkable;
    }

    private bool Sweep(PhysicsWorld w, Vector3 centre, Vector3 dir, float distance, float r, float half, out RaycastHit hit) =>
        w.Queries.SweepCapsule(this, r, half, centre, dir, distance, out hit);

    private void GetCapsule(out float r, out float half, out Vector3 offset)
    {
        var t = transform;
        Scaled(Abs(t.lossyScale), out r, out half);
        // Uses the signed scale, so mirroring flips the centre offset, while the dimensions above
        // use absolute scale.
        offset = Vector3.Transform(center * t.lossyScale, t.rotation);
    }

    /// <summary>How far the ground stood on at the end of the last move has carried the controller since.</summary>
    private Vector3 RideDelta()
    {
        if (ground is null || ground.world is null || ground.destroyed)
        {
            ground = null;
            return Vector3.Zero;
        }

        // Where the anchor is now minus where it was, so turning ground carries the controller
        // around as well as along.
        return ground.transform.TransformPoint(groundLocalAnchor) - groundWorldAnchor;
    }

    private void QueueHit(in RaycastHit hit, Vector3 dir, float remaining)
    {
        // Reports are reused, so a listener that keeps one will see later hits overwrite it.
        var report = hitPool.Count > 0 ? hitPool.Pop() : new ControllerColliderHit();
        report.controller = this;
        report.collider = hit.collider!;
        report.point = hit.point;
        report.normal = hit.normal;
        report.moveDirection = dir;
        report.moveLength = remaining;
        hitsThisMove.Add(report);
    }

    private void ClearHits()
    {
        foreach (var h in hitsThisMove)
        {
            hitPool.Push(h);
        }

        hitsThisMove.Clear();
    }

    private void ReportHits()
    {
        var list = gameObject.components;
        for (var h = 0; h < hitsThisMove.Count; h++)
        {
            var report = hitsThisMove[h];
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is not Behaviour b || b.destroyed || !b.awoken || !b.Info.Has(Callbacks.OnControllerColliderHit))
                {
                    continue;
                }

                try
                {
                    b.OnControllerColliderHit(report);
                }
                catch (Exception e)
                {
                    // Logging here lets the remaining behaviours and hits still be served, and the
                    // list still be cleared.
                    Debug.LogException(e, $"{b.GetPath()} ({b.GetType().Name}.OnControllerColliderHit)");
                }
            }
        }

        ClearHits();
    }
}
