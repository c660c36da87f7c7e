using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>The played difficulty and its loop table, as the game manager holds them.</summary>
public struct DCDificultLevel_S
{
    public DifficultyLevel m_DifLevel;
    public S_DcDifcultLevel? m_DcDifcultLevel;
}
