using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>Which level set serves which difficulty.</summary>
[Serializable]
public sealed class SceneColorAndDifficult_S
{
    public S_ColorSet? m_ColorSetDif;
    public DifficultyLevel m_DifficultLevel;
}
