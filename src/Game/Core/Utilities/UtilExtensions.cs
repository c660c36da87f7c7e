using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Utilities;

/// <summary>Small helpers the modes share: layer tests, random picks, activation and ordering by distance.</summary>
public static class UtilExtensions
{
    /// <summary>Whether <paramref name="mask"/> has the bit of <paramref name="layer"/> (taken modulo 32).</summary>
    public static bool ContainsLayer(this LayerMask mask, int layer)
    {
        var bit = 1 << (((layer % 32) + 32) % 32);
        return mask.value == (mask.value | bit);
    }

    /// <summary>A random child of <paramref name="parent"/> other than <paramref name="except"/>, or null when there is none to pick.</summary>
    public static Transform? RandomChildExcept(this Transform parent, Transform? except)
    {
        if (except is null)
        {
            return parent.childCount == 0 ? null : parent.GetChild(Rng.Range(0, parent.childCount));
        }

        var candidates = new List<Transform>(parent.childCount);
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child != except)
            {
                candidates.Add(child);
            }
        }

        return candidates.RandomElement();
    }

    /// <summary>A uniformly random element, or the default value when the list is empty.</summary>
    public static T? RandomElement<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    /// <inheritdoc cref="RandomElement{T}(IReadOnlyList{T})"/>
    public static T? RandomElement<T>(this List<T> list) => RandomElement((IReadOnlyList<T>)list);

    /// <summary>Activates or deactivates the object of <paramref name="component"/>.</summary>
    public static void SetActive(this Component component, bool value) => component.gameObject.SetActive(value);

    /// <summary>The components ordered by the distance of their position from <paramref name="point"/>, nearest first.</summary>
    public static List<T> SortByDistance<T>(this IEnumerable<T> components, Vector3 point)
        where T : Component
    {
        var list = new List<T>(components);
        list.Sort((a, b) => Vector3.DistanceSquared(a.transform.position, point).CompareTo(Vector3.DistanceSquared(b.transform.position, point)));
        return list;
    }
}
