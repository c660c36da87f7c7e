using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>A difficulty and the loop table played at it.</summary>
public sealed class SceneWormAndDifficult_S
{
    public S_WormDifficult m_GameWormDif = new();
    public DifficultyLevel m_DifficultLevel;
}
