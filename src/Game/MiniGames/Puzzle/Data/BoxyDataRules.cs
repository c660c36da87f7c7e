namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>
/// What the scene offers the records: how many rooms, which face kinds have a host on each box face, and how many
/// columns the arrow's fan has. A level may only use what is there.
/// </summary>
public sealed class BoxyDataRules
{
    public BoxyDataRules(int mapCount, IReadOnlyList<BoxyMiniGameType>[] hostsByFace, int arrowColumns)
    {
        MapCount = mapCount;
        HostsByFace = hostsByFace;
        ArrowColumns = arrowColumns;
    }

    public int MapCount { get; }

    /// <summary>Per box face 0 to 3, the kinds built on it.</summary>
    public IReadOnlyList<BoxyMiniGameType>[] HostsByFace { get; }

    public int ArrowColumns { get; }

    public bool HasHost(int boxFace, BoxyMiniGameType kind)
    {
        if (boxFace < 0 || boxFace >= HostsByFace.Length)
        {
            return false;
        }

        var hosts = HostsByFace[boxFace];
        for (var i = 0; i < hosts.Count; i++)
        {
            if (hosts[i] == kind)
            {
                return true;
            }
        }

        return false;
    }
}
