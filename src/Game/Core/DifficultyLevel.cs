namespace MonsterArcade.Game.Core;

/// <summary>The first-person and puzzle games' difficulty, numbered like <see cref="MapDifficulty"/>; stored as its number.</summary>
public enum DifficultyLevel
{
    _0_Easy = 0,
    _1_Normal = 1,
    _2_Hard = 2,
    _3_Crazy = 3,
}
