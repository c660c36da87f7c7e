namespace MonsterArcade.Game.Core;

/// <summary>Which kind of game the win screen closes.</summary>
public enum MiniGameType
{
    Pelwyn = 0,
    Rainbow = 1,
}
