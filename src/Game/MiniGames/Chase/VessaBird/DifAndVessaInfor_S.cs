/*
 * Pairs a difficulty level with the bird chase settings for it.
 */
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

public sealed class DifAndVessaInfor_S
{
    public DifficultyLevel m_DifficultLevel;
    public S_VessaBirdDifInfor m_VessaBirdDifInfor = new();
}
