using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>Range and nearest queries over the vision family's registries.</summary>
internal static class VisionRegistry
{
    public static List<T> InRange<T>(IReadOnlyList<T> all, Vector3 p, float r)
        where T : Component
    {
        var found = new List<T>();
        foreach (var item in all)
        {
            if (item.IsAlive() && Vector3.Distance(item.transform.position, p) < r)
            {
                found.Add(item);
            }
        }

        return found;
    }

    /// <summary>The nearest closer than <paramref name="r"/>; the earlier registered wins a tie.</summary>
    public static T? Nearest<T>(IReadOnlyList<T> all, Vector3 p, float r)
        where T : Component
    {
        T? best = null;
        var bestDistance = r;
        foreach (var item in all)
        {
            if (!item.IsAlive())
            {
                continue;
            }

            var d = Vector3.Distance(item.transform.position, p);
            if (d < bestDistance)
            {
                best = item;
                bestDistance = d;
            }
        }

        return best;
    }

    /// <summary><paramref name="t"/> is <paramref name="owner"/> or one of its children.</summary>
    public static bool BelongsTo(Transform t, Transform owner)
    {
        for (var at = t; at is not null; at = at.parent)
        {
            if (at == owner)
            {
                return true;
            }
        }

        return false;
    }
}
