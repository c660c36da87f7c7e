using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>One row of the jigsaw's picture table: the pipe picture and the water picture of a shape.</summary>
[Serializable]
public sealed class CellTexture_S
{
    public JigsawCellShape m_CellType;
    public Prefab? m_CellTexture;
    public Prefab? m_CellFilledTexture;
}
