using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase;

/// <summary>An ordered list of points walked in order by a path walker (a rival, a monster, a spawn set).</summary>
public sealed class ListPositonPath : MonoBehaviour
{
    public List<Transform> PathMove = [];

    /// <summary>Only the editor colour of the points.</summary>
    public bool isPurPle;

    /// <summary>A path object under <paramref name="parent"/> with one point per position.</summary>
    public static ListPositonPath Build(string name, Transform parent, IEnumerable<System.Numerics.Vector3> points)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var path = go.AddComponent<ListPositonPath>();
        var i = 0;
        foreach (var at in points)
        {
            var point = new GameObject("Point" + i++);
            point.transform.SetParent(go.transform, false);
            point.transform.localPosition = at;
            path.PathMove.Add(point.transform);
        }

        return path;
    }
}
