using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// Global physics settings and queries of the current run. Distances are in metres. Layer masks select
/// layers by bit (bit n = layer n); the default mask skips the "Ignore Raycast" layer. Results come in a
/// fixed order: hits nearest first, overlaps by instance id.
/// </summary>
public static partial class Physics
{
    /// <summary>The bit of the "Ignore Raycast" layer (layer 2).</summary>
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>Every layer but "Ignore Raycast": the default mask of queries.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    private static PhysicsWorld World => PhysicsWorld.ForCurrent();

    /// <summary>Gravity in m/s² for the current run. Default (0, -9.81, 0).</summary>
    public static Vector3 gravity
    {
        get => World.World.Gravity;
        set => World.World.Gravity = value;
    }

    /// <summary>Whether queries with <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers. Default true.</summary>
    public static bool queriesHitTriggers
    {
        get => World.queriesHitTriggers;
        set => World.queriesHitTriggers = value;
    }

    /// <summary>When true, each query first picks up colliders moved since the last one; otherwise once a frame. Default false.</summary>
    public static bool autoSyncTransforms
    {
        get => World.autoSyncTransforms;
        set => World.autoSyncTransforms = value;
    }

    /// <summary>Makes queries see colliders moved since the last sync.</summary>
    public static void SyncTransforms() => World.SyncTransformsNow();

    /// <summary>Steps the simulation by hand (seconds); the engine already does so every fixed step.</summary>
    public static void Simulate(float step) => World.Simulate(step);

    /// <summary>Stops (or restores) contacts between two layers. Queries are not affected; they use masks.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        World.SetLayerCollision(layer1, layer2, !ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !World.LayersCollide(layer1, layer2);

    /// <summary>The layers that <paramref name="layer"/> makes contacts with, as a mask.</summary>
    public static int GetLayerCollisionMask(int layer) => World.GetLayerMask(layer);

    /// <summary>
    /// Sets the layers <paramref name="layer"/> makes contacts with. Two colliders touch only when each one's
    /// mask holds the other's layer.
    /// </summary>
    public static void SetLayerCollisionMask(int layer, int layerMask) => World.SetLayerMask(layer, layerMask);

    /// <summary>Stops (or restores) contacts and trigger messages between two particular colliders.</summary>
    public static void IgnoreCollision(Collider collider1, Collider collider2, bool ignore = true) =>
        World.SetIgnoreCollision(collider1, collider2, ignore);

    public static bool GetIgnoreCollision(Collider collider1, Collider collider2) => World.IsIgnored(collider1, collider2);

    /// <summary>The closest point on <paramref name="collider"/> to <paramref name="point"/> (world space).</summary>
    public static Vector3 ClosestPoint(Vector3 point, Collider collider) => collider.ClosestPoint(point);

    private static PhysicsQueries Queries => World.Queries;
}
