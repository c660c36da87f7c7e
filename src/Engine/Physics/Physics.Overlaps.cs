/*
 * Answers which colliders touch a sphere, box or capsule at rest, through the PhysicsQueries
 * object of the current run. Each shape comes as a new array, as a caller's buffer with a count,
 * and as a yes-or-no check that stops at the first collider found. The first two forms run the
 * query and then read its shared result list, so no other overlap query may run in between. They
 * default to AllLayers while the checks default to DefaultRaycastLayers, so a collider on layer 2
 * can show up in an overlap yet leave the check false.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Physics;

public static partial class Physics
{
    /// <summary>The colliders touching or inside a sphere (world space, metres), by instance id. Allocates the array.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction, false);
        // The spread copies the list; handing out Found itself would expose a buffer that the next
        // overlap query clears and refills.
        return [.. Queries.Found];
    }

    /// <summary>
    /// Writes from index 0 and returns how many slots were filled. Slots past that count keep their
    /// old contents, so read only up to it.
    /// </summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction, false);
        // With 5 colliders found and room for 3, the three lowest instance ids are written and 3
        // is returned, so a full buffer may mean that more were found.
        return Queries.CopyFound(results);
    }

    /// <summary>Whether any collider touches the sphere.</summary>
    public static bool CheckSphere(Vector3 position, float radius,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction, true) > 0;

    /// <summary>The colliders touching or inside a box given by its centre and half sizes, by instance id. Allocates the array.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        Queries.OverlapBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction, false);
        return [.. Queries.Found];
    }

    /// <summary>
    /// Identity is passed explicitly because default(Quaternion) is all zeros, which is not a unit
    /// rotation.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // The last argument is firstOnly; true would end the search at one collider and leave the
        // rest out of the buffer.
        Queries.OverlapBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction, false);
        return Queries.CopyFound(results);
    }

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results) =>
        OverlapBoxNonAlloc(center, halfExtents, results, Quaternion.Identity);

    /// <summary>Whether any collider touches the box.</summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.OverlapBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction, true) > 0;

    /// <summary>The colliders touching a capsule between the centres of its two caps, by instance id. Allocates the array.</summary>
    public static Collider[] OverlapCapsule(Vector3 point0, Vector3 point1, float radius,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        Queries.OverlapCapsule(point0, point1, radius, layerMask, queryTriggerInteraction, false);
        return [.. Queries.Found];
    }

    /// <summary>
    /// The points are cap centres, so the shape reaches one radius beyond each: points 2 m apart
    /// with radius 0.5 span 3 m.
    /// </summary>
    public static int OverlapCapsuleNonAlloc(Vector3 point0, Vector3 point1, float radius, Collider[] results,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        Queries.OverlapCapsule(point0, point1, radius, layerMask, queryTriggerInteraction, false);
        return Queries.CopyFound(results);
    }

    /// <summary>Whether any collider touches the capsule.</summary>
    public static bool CheckCapsule(Vector3 start, Vector3 end, float radius,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.OverlapCapsule(start, end, radius, layerMask, queryTriggerInteraction, true) > 0;
}
