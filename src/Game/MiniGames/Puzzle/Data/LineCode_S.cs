namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>The ids of the buttons that form one code of the flashing-lights face.</summary>
[Serializable]
public sealed class LineCode_S
{
    public int[] m_Number = [];
}
