using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>A difficulty and the loop table played at it.</summary>
[Serializable]
public sealed class SceneDCAndDifficult_S
{
    public S_DcDifcultLevel m_DCDiffcultLevel = new();
    public DifficultyLevel m_DifficultLevel;
}
