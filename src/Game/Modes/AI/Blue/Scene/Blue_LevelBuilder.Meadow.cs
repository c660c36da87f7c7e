/*
 * Lays the ground of the arena from the level data and supplies the fence and tree pieces. Meadow
 * puts down one solid slab, covers every other square with a thin tile and closes the four edges
 * with FenceRun. Each piece is parented to the ground and placed in its local space, with the
 * arena centred on the origin. Fences and trees go on the obstacle layer, with one simple collider
 * on the parent of their visible shapes.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

// The open ground: checkered grass, a wooden fence round it, fence runs and trees inside.
public static partial class Blue_LevelBuilder
{
    private static void Meadow(Transform ground, Blue_LevelData data)
    {
        var w = data.arenaWidth;
        var d = data.arenaDepth;
        // Centred at -0.1 and 0.2 thick, the slab has its top at exactly y = 0, the height
        // everything else stands on. The extra 2 carries the grass 1 beyond the fence on each
        // side.
        var floor = Primitives.Create(PrimitiveType.Cube, "Grass", ground, new Vector3(0f, -0.1f, 0f), new Vector3(w + 2f, 0.2f, d + 2f), GrassA);
        floor.AddComponent<BoxCollider>();
        const float tile = 4f;
        // A width of 24 gives columns starting at -12 to 8, six in all; the 0.01 stops rounding
        // from adding a seventh at 12. A multiple of 4 ends the tiles flush with the arena's edge.
        for (var x = -w / 2f; x < w / 2f - 0.01f; x += tile)
        {
            for (var z = -d / 2f; z < d / 2f - 0.01f; z += tile)
            {
                // Floor keeps the pattern alternating across zero: starts of -1 and 3 give -1 and
                // 0, where a bare cast would give 0 twice. An odd negative sum leaves -1, not 1,
                // so the test compares with 0.
                if ((((int)MathF.Floor(x / tile)) + ((int)MathF.Floor(z / tile))) % 2 == 0)
                {
                    // The tile reaches from y = 0 to 0.004, just enough above the slab that the
                    // two surfaces don't flicker.
                    Primitives.Create(PrimitiveType.Cube, "Tile", ground, new Vector3(x + (tile / 2f), 0.002f, z + (tile / 2f)), new Vector3(tile, 0.004f, tile), GrassB);
                }
            }
        }

        FenceRun(ground, new Vector3(0f, 0f, d / 2f), 0f, w, FenceHeight);
        FenceRun(ground, new Vector3(0f, 0f, -d / 2f), 0f, w, FenceHeight);
        // A run is built along its local x axis, so the side fences need the quarter turn and take
        // the depth as their length.
        FenceRun(ground, new Vector3(w / 2f, 0f, 0f), 90f, d, FenceHeight);
        FenceRun(ground, new Vector3(-w / 2f, 0f, 0f), 90f, d, FenceHeight);
    }

    // Posts every two metres joined by two rails; one box collider keeps everyone inside.
    private static void FenceRun(Transform ground, Vector3 centre, float yaw, float length, float height)
    {
        var run = new GameObject("Fence") { layer = Blue_Layers.Obstacle };
        run.transform.SetParent(ground, false);
        run.transform.localPosition = centre;
        run.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
        var block = run.AddComponent<BoxCollider>();
        block.center = new Vector3(0f, height / 2f, 0f);
        block.size = new Vector3(length, height, 0.3f);
        // Length 24 gives 13 posts exactly 2 apart; length 5 gives 3 posts 2.5 apart, as the gap
        // stretches to put a post at both ends. The minimum of 2 also keeps the division by posts
        // - 1 below from dividing by zero.
        var posts = Math.Max(2, (int)MathF.Round(length / 2f) + 1);
        for (var i = 0; i < posts; i++)
        {
            var x = -length / 2f + (i * length / (posts - 1));
            Primitives.Create(PrimitiveType.Cube, "Post", run.transform, new Vector3(x, height / 2f, 0f), new Vector3(0.16f, height, 0.16f), Fence);
        }

        Primitives.Create(PrimitiveType.Cube, "Rail", run.transform, new Vector3(0f, height * 0.8f, 0f), new Vector3(length, 0.12f, 0.08f), Fence);
        Primitives.Create(PrimitiveType.Cube, "Rail", run.transform, new Vector3(0f, height * 0.4f, 0f), new Vector3(length, 0.12f, 0.08f), Fence);
    }

    // A round tree: a trunk that blocks, two stacked crowns.
    private static void Tree(Transform ground, BF_PointData at)
    {
        var tree = new GameObject("Tree") { layer = Blue_Layers.Obstacle };
        tree.transform.SetParent(ground, false);
        tree.transform.localPosition = new Vector3(at.x, 0f, at.z);
        // The capsule stands from y = 0 to 2 with radius 0.4, so it holds bodies off the trunk and
        // not off the much wider crown.
        var trunk = tree.AddComponent<CapsuleCollider>();
        trunk.center = new Vector3(0f, 1f, 0f);
        trunk.height = 2f;
        trunk.radius = 0.4f;
        Primitives.Create(PrimitiveType.Cylinder, "Trunk", tree.transform, new Vector3(0f, 0.9f, 0f), new Vector3(0.45f, 0.9f, 0.45f), Trunk);
        Primitives.Create(PrimitiveType.Sphere, "Crown", tree.transform, new Vector3(0f, 2.5f, 0f), new Vector3(2.4f, 2f, 2.4f), Leaves);
        Primitives.Create(PrimitiveType.Sphere, "Top", tree.transform, new Vector3(0.2f, 3.4f, 0.1f), new Vector3(1.5f, 1.3f, 1.5f), Leaves.WithBrightness(1.12f));
    }
}
