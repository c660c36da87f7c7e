using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

public sealed partial class GP_RemoveRope_Manager
{
    /// <summary>A generated rope: a simulated rope carrying <see cref="RopeItem"/> and <see cref="RopeCollision"/>.</summary>
    public Prefab? RopePrefab;

    /// <summary>One anchor point.</summary>
    public Prefab? Point;

    /// <summary>A marker at an anchor; a generated rope's ends are tied to two.</summary>
    public Prefab? posConvert;

    public Transform? parentSpawn;
    public Transform? PosLeft;
    public Transform? PosRight;
    public List<GameObject> leftPoints = [];
    public List<GameObject> rightPoints = [];
    /// <summary>Anchors already given to a rope, by their place in their column.</summary>
    public List<Vector3> usedLeftPositions = [];
    public List<Vector3> usedRightPositions = [];
    public List<GameObject> listRope = [];
    public Vector3 posPushHand;

    /// <summary>Lets every rope that nothing lies on collide again; the hands call it when they come back.</summary>
    public void resetRopeCollition()
    {
        foreach (var rope in listRope)
        {
            if (rope.IsAlive() && rope.activeSelf && rope.GetComponent<RopeCollision>() is { } collision && collision.listRopeAbove.Count == 0)
            {
                collision.enabled = true;
            }
        }
    }

    /// <summary>Strikes <paramref name="sortOrder"/> off the above-list of every active rope.</summary>
    public void resetListAbove(int sortOrder)
    {
        foreach (var rope in listRope)
        {
            if (rope.IsAlive() && rope.activeSelf && rope.GetComponent<RopeItem>() is { } item)
            {
                item.listRopeAbove.Remove(sortOrder);
            }
        }
    }

    public void DelayResetListAbove(int sortOrder) => StartCoroutine(DelayResetListAboveRoutine(sortOrder));

    /// <summary>Takes the ropes of <paramref name="sortOrder"/> out of play.</summary>
    public void checkRopeSortOrderMax(int sortOrder)
    {
        foreach (var rope in listRope)
        {
            if (rope.IsAlive() && rope.GetComponent<RopeItem>() is { } item && item.SortOrder == sortOrder)
            {
                rope.SetActive(false);
            }
        }

        resetListAbove(sortOrder);
    }

    public void setFuncCollition()
    {
        foreach (var rope in listRope)
        {
            if (rope.IsAlive() && rope.GetComponent<RopeCollision>() is { listRopeUnder.Count: > 0 } collision)
            {
                foreach (var under in collision.listRopeUnder.ToArray())
                {
                    setOffRopeCollition(under);
                }
            }
        }
    }

    public void setOffRopeCollition(int sortOrder)
    {
        foreach (var rope in listRope)
        {
            if (rope.IsAlive() && rope.GetComponent<RopeCollision>() is { enabled: true } collision && collision.sortOrder == sortOrder)
            {
                collision.enabled = false;
            }
        }
    }

    public void setOffCollitionUnder(int sortOrder)
    {
        foreach (var rope in listRope)
        {
            if (rope.IsAlive() && rope.activeSelf && rope.GetComponent<RopeCollision>() is { } collision && collision.sortOrder < sortOrder)
            {
                collision.enabled = false;
            }
        }
    }

    public void setOffCheckCollition(bool on)
    {
        foreach (var rope in listRope)
        {
            if (rope.IsAlive() && rope.activeSelf && rope.GetComponent<RopeCollision>() is { } collision)
            {
                collision.enabled = on;
            }
        }
    }

    /// <summary>The level's anchors, under the two columns.</summary>
    public void SpawnPoint()
    {
        if (Point is null || PosLeft is null || PosRight is null)
        {
            return;
        }

        for (var i = 0; i < level.PointLeft; i++)
        {
            leftPoints.Add(Instantiate(Point, PosLeft));
        }

        for (var i = 0; i < level.PointRight; i++)
        {
            rightPoints.Add(Instantiate(Point, PosRight));
        }
    }

    /// <summary>Stacks each column's anchors 0.4 m apart from 0.5 m up.</summary>
    public void moveTarget()
    {
        Stack(leftPoints);
        Stack(rightPoints);
    }

    public Transform? getPosLeft() => PickUnused(leftPoints, usedLeftPositions);

    public Transform? getPosRight() => PickUnused(rightPoints, usedRightPositions);

    /// <summary>One rope from <paramref name="left"/> to <paramref name="right"/>, <paramref name="depth"/> metres out, of the given order.</summary>
    public GameObject? convertPos(Transform left, Transform right, float depth, int sortOrder, float thickness, bool flag)
    {
        _ = flag;
        if (RopePrefab is null || posConvert is null)
        {
            return null;
        }

        Debug.Log(left.position);
        var leftMarker = Instantiate(posConvert, left.position, Quaternion.Identity, parentSpawn);
        var rightMarker = Instantiate(posConvert, right.position, Quaternion.Identity, parentSpawn);
        var rope = Instantiate(RopePrefab, parentSpawn);
        if (rope.GetComponent<Engine.Ropes.Rope>() is { } simulated)
        {
            simulated.radius *= 1f + thickness;
        }

        rope.GetComponent<RopeItem>()?.setData(leftMarker.transform, rightMarker.transform, depth, sortOrder);
        listRope.Add(rope);
        if (rope.GetComponent<RopeCollision>() is { } collision)
        {
            collision.enabled = true;
        }

        return rope;
    }

    private static void Stack(List<GameObject> points)
    {
        for (var k = 0; k < points.Count; k++)
        {
            var t = points[k].transform;
            t.DOLocalMove(new Vector3(t.localPosition.X, 0.5f + (0.4f * k), 0f), 0.1f);
        }
    }

    /// <summary>
    /// A random anchor not given out yet; null once every anchor is used (the draw would never end). Anchors are
    /// known by their place in their column, so the set sliding in does not free them again.
    /// </summary>
    private static Transform? PickUnused(List<GameObject> points, List<Vector3> used)
    {
        var free = 0;
        foreach (var point in points)
        {
            if (IsFree(point.transform.localPosition, used))
            {
                free++;
            }
        }

        if (free == 0)
        {
            return null;
        }

        var pick = Rng.Range(0, free);
        foreach (var point in points)
        {
            var at = point.transform.localPosition;
            if (IsFree(at, used) && pick-- == 0)
            {
                used.Add(at);
                return point.transform;
            }
        }

        return null;
    }

    private static bool IsFree(Vector3 at, List<Vector3> used)
    {
        foreach (var u in used)
        {
            if (Vector3.DistanceSquared(u, at) < 1e-10f)
            {
                return false;
            }
        }

        return true;
    }

    private IEnumerator DelayResetListAboveRoutine(int sortOrder)
    {
        yield return new WaitForSeconds(0.5f);
        resetListAbove(sortOrder);
    }
}
