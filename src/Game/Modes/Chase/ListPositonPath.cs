using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase;

/// <summary>An ordered list of points a path walker visits in list order (rivals, monsters, patrols).</summary>
public sealed class ListPositonPath : MonoBehaviour
{
    public List<Transform> PathMove = [];

    /// <summary>Only the editor colour of the path: cyan when set, red otherwise.</summary>
    public bool isPurPle;
}
