using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

/// <summary>A difficulty and its loop set.</summary>
[Serializable]
public sealed class SceneMommyAndDifficult_S
{
    public S_MommyDifficult m_GameMommyDiff = new();
    public DifficultyLevel m_DifficultLevel;
}
