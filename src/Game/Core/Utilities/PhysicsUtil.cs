using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Core.Utilities;

/// <summary>Physics queries that hand back components.</summary>
public static class PhysicsUtil
{
    [ThreadStatic]
    private static Collider[]? buffer;

    /// <summary>
    /// The <typeparamref name="T"/> of each collider overlapping the sphere, in the order found, at most
    /// <paramref name="maxCount"/> colliders looked at; colliders without one are skipped.
    /// </summary>
    public static List<T> FindInSphere<T>(Vector3 centre, float radius, LayerMask mask, QueryTriggerInteraction triggers, int maxCount)
        where T : class
    {
        var results = new List<T>();
        if (maxCount <= 0)
        {
            return results;
        }

        // A fixed buffer of the asked size: the overlap never grows a list.
        if (buffer is null || buffer.Length < maxCount)
        {
            buffer = new Collider[maxCount];
        }

        var found = Math.Min(Physics.OverlapSphereNonAlloc(centre, radius, buffer, mask, triggers), maxCount);
        for (var i = 0; i < found; i++)
        {
            if (buffer[i].GetComponent<T>() is { } component)
            {
                results.Add(component);
            }

            buffer[i] = null!;
        }

        return results;
    }

    /// <summary>Moves <paramref name="t"/> and its body to a pose at once, standing still (a moving body loses its speed).</summary>
    public static void Teleport(Transform t, Rigidbody? body, Vector3 position, Quaternion rotation)
    {
        t.SetPositionAndRotation(position, rotation);
        if (body is null)
        {
            return;
        }

        body.position = position;
        body.rotation = rotation;
        if (!body.isKinematic)
        {
            body.velocity = Vector3.Zero;
        }
    }
}
