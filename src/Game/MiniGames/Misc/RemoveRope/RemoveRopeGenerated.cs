using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// A level that ties its ropes between two columns of anchors on the monster: the templates the manager spawns
/// from, and the layout run once when the scene is built. Such ropes are taken by touch, in any order their
/// above/under lists allow.
/// </summary>
public static class RemoveRopeGenerated
{
    /// <summary>Metres the outermost generated rope stands out; each rope further in stands 0.12 m less.</summary>
    public const float OuterDepth = 0.45f;

    /// <summary>Metres up the monster's sides at which the anchor columns start (their anchors stack from 0.5 m above).</summary>
    public const float ColumnHeight = 1f;

    public static void Prepare(GP_RemoveRope_Manager manager, Transform body)
    {
        manager.parentSpawn = body;
        manager.PosLeft = Column(body, "PosLeft", -RemoveRopeRoom.SideX);
        manager.PosRight = Column(body, "PosRight", RemoveRopeRoom.SideX);
        manager.Point = new Prefab("Point", _ => { });
        manager.posConvert = new Prefab("PosConvert", _ => { });
        manager.RopePrefab = new Prefab("GeneratedRope", BuildRope);
    }

    /// <summary>Spawns the anchors, stacks them at once and ties one rope per pair of free anchors.</summary>
    public static void Layout(GP_RemoveRope_Manager manager, DogMonster monster)
    {
        manager.SpawnPoint();
        manager.moveTarget();
        foreach (var point in manager.leftPoints.Concat(manager.rightPoints))
        {
            Tween.Kill(point.transform, true);
        }

        var count = Math.Min(manager.leftPoints.Count, manager.rightPoints.Count);
        for (var i = 0; i < count; i++)
        {
            var left = manager.getPosLeft();
            var right = manager.getPosRight();
            if (left is null || right is null)
            {
                break;
            }

            var depth = OuterDepth - (0.12f * i);
            if (manager.convertPos(left, right, depth, i, 0f, false) is { } rope)
            {
                monster.listRopeFront.Add(rope);
            }
        }
    }

    private static Transform Column(Transform body, string name, float x)
    {
        var column = new GameObject(name).transform;
        column.SetParent(body, false);
        column.localPosition = new Vector3(x, ColumnHeight, 0f);
        return column;
    }

    private static void BuildRope(GameObject go)
    {
        var left = Handle(go.transform, "PosLeft", new Vector3(-RemoveRopeRoom.SideX, 1f, 0f));
        var right = Handle(go.transform, "PosRight", new Vector3(RemoveRopeRoom.SideX, 1f, 0f));
        var rope = go.AddComponent<Rope>();
        rope.spawnPoints = [left.localPosition, right.localPosition];

        // Taken by touch only, never by the ordered collision hand-over.
        rope.indexRope = -1;
        RemoveRopeRopes.Configure(rope);

        // Clear of the belly that stands out of the body.
        rope.collisions.collisionMargin = 0.07f;
        rope.collisions.ignoreLayers = (1 << RopeSegmentColliders.Layer) | (1 << RemoveRopePlayerRig.CenterLayer);
        RemoveRopeRopes.Pin(rope, left, 0f);
        RemoveRopeRopes.Pin(rope, right, 1f);
        var item = go.AddComponent<RopeItem>();
        item.posLeft = left;
        item.posRight = right;
        item.posCenter = go.transform;
        go.AddComponent<RopeCollision>().enabled = false;
    }

    private static Transform Handle(Transform parent, string name, Vector3 at)
    {
        var handle = new GameObject(name).transform;
        handle.SetParent(parent, false);
        handle.localPosition = at;
        return handle;
    }
}
