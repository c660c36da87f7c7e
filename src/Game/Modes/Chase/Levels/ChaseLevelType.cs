namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>The kinds of key-and-path level; stored in level data, so the order is fixed.</summary>
public enum ChaseLevelType
{
    Blockvale = 0,
    Cuddo = 1,
    NewCore = 2,
}
