namespace MonsterArcade.Game.Core;

/// <summary>What a daily reward card pays.</summary>
public enum DailyCardType
{
    Gold = 0,
    Gem = 1,
    Special = 2,
}
