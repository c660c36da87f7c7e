/*
 * Finds the colliders that overlap a sphere, box or capsule. Each public query builds a Jitter
 * primitive and the half size of its world-aligned bounds, then hands both to Overlap. Overlap
 * collects candidates from the tree by box, filters them with Accepts, tests the real shapes and
 * leaves the result sorted in found. That list and candidates are reused between calls, so a
 * result lasts only until the next overlap query and must be copied out first, for example with
 * CopyFound.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

internal sealed partial class PhysicsQueries
{
    /// <summary>
    /// Scratch for tree queries, shared with Depenetrate; each user clears it before filling it.
    /// </summary>
    private readonly List<IDynamicTreeProxy> candidates = new(64);
    private readonly List<Collider> found = new(64);

    /// <summary>The colliders of the last overlap query, by instance id.</summary>
    public List<Collider> Found => found;

    public int OverlapSphere(Vector3 centre, float radius, int layerMask, QueryTriggerInteraction query, bool firstOnly)
    {
        // A negative radius counts as 0, here and in the extent, so the bounds never turn inside
        // out.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 0f));
        var extent = new Vector3(MathF.Max(radius, 0f));
        return Overlap(sphere, JQuaternion.Identity, centre, extent, layerMask, query, firstOnly);
    }

    public int OverlapBox(Vector3 centre, Vector3 halfExtents, Quaternion orientation, int layerMask, QueryTriggerInteraction query, bool firstOnly)
    {
        halfExtents = Collider.Abs(halfExtents);
        var box = SupportPrimitives.CreateBox(halfExtents);
        var m = Matrix4x4.CreateFromQuaternion(orientation);
        // Each world axis sums what the three turned box axes add to it, with absolute values so
        // that signs cannot cancel. Half sizes (2, 1, 1) turned 90° about Z give (1, 2, 1).
        var extent = new Vector3(
            (MathF.Abs(m.M11) * halfExtents.X) + (MathF.Abs(m.M21) * halfExtents.Y) + (MathF.Abs(m.M31) * halfExtents.Z),
            (MathF.Abs(m.M12) * halfExtents.X) + (MathF.Abs(m.M22) * halfExtents.Y) + (MathF.Abs(m.M32) * halfExtents.Z),
            (MathF.Abs(m.M13) * halfExtents.X) + (MathF.Abs(m.M23) * halfExtents.Y) + (MathF.Abs(m.M33) * halfExtents.Z));
        return Overlap(box, orientation, centre, extent, layerMask, query, firstOnly);
    }

    public int OverlapCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask, QueryTriggerInteraction query, bool firstOnly)
    {
        radius = MathF.Max(radius, 0f);
        var axis = point1 - point0;
        var length = axis.Length();
        // Points that nearly coincide have no usable direction, and dividing by a zero length
        // would give NaN, so the capsule stays upright.
        var turn = length > 1e-6f ? FromUp(axis / length) : Quaternion.Identity;
        var capsule = SupportPrimitives.CreateCapsule(radius, length * 0.5f);
        // For points (0, 0, 0) and (0, 2, 0) with radius 0.5 this is (0.5, 1.5, 0.5) around (0, 1,
        // 0).
        var extent = (Collider.Abs(axis) * 0.5f) + new Vector3(radius);
        return Overlap(capsule, turn, (point0 + point1) * 0.5f, extent, layerMask, query, firstOnly);
    }

    private int Overlap<T>(in T primitive, Quaternion orientation, Vector3 centre, Vector3 extent, int layerMask, QueryTriggerInteraction query, bool firstOnly)
        where T : ISupportMappable
    {
        Begin(layerMask, query);
        found.Clear();
        candidates.Clear();
        var box = new JBoundingBox(centre - extent, centre + extent);
        Tree.Query(candidates, box);
        JQuaternion primitiveOrientation = orientation;
        JVector primitivePosition = centre;
        for (var i = 0; i < candidates.Count; i++)
        {
            var proxy = candidates[i];
            // A collider may own several shapes; Contains keeps it to one entry and skips further
            // narrow tests once it is found.
            if (!Accepts(proxy, out _) || !IsOurs(proxy, out var collider, out var shape) || found.Contains(collider))
            {
                continue;
            }

            var body = shape.RigidBody!;
            var bodyOrientation = body.Orientation;
            var bodyPosition = body.Position;
            if (NarrowPhase.Overlap(primitive, shape, primitiveOrientation, bodyOrientation, primitivePosition, bodyPosition))
            {
                found.Add(collider);
                if (firstOnly)
                {
                    // The collider kept is the first met in candidate order, not the one with the
                    // lowest id.
                    break;
                }
            }
        }

        SortFound();
        return found.Count;
    }

    private void SortFound()
    {
        // Insertion sort in place: ids 5, 2, 9, 3 become 2, 5, 9, 3 and then 2, 3, 5, 9. Its cost
        // grows with the square of the count when the order is poor.
        for (var i = 1; i < found.Count; i++)
        {
            var item = found[i];
            var id = item.GetInstanceID();
            var j = i - 1;
            while (j >= 0 && found[j].GetInstanceID() > id)
            {
                found[j + 1] = found[j];
                j--;
            }

            found[j + 1] = item;
        }
    }

    public int CopyFound(Collider[] results)
    {
        var n = Math.Min(found.Count, results.Length);
        for (var i = 0; i < n; i++)
        {
            results[i] = found[i];
        }

        return n;
    }

    /// <summary>The rotation taking +Y onto <paramref name="unit"/>.</summary>
    internal static Quaternion FromUp(Vector3 unit)
    {
        // Expects a unit vector, since the dot product is used as a cosine. Near ±1 the cross
        // product shrinks toward zero and cannot be normalised reliably, so both ends are handled
        // apart.
        var dot = Vector3.Dot(Vector3.UnitY, unit);
        if (dot > 1f - 1e-6f)
        {
            return Quaternion.Identity;
        }

        if (dot < -1f + 1e-6f)
        {
            // Straight down, any horizontal axis serves for the half turn; X is used.
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        // For unit = +X the axis is -Z and the angle 90°, which carries +Y onto +X.
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, unit));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
