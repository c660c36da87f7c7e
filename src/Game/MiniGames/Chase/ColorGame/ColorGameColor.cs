namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>What a screen shows and a button carries. 0-7 are plain colours, 8-17 symbols on white; stored as its number.</summary>
public enum ColorGameColor
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Violet = 3,
    Yellow = 4,
    Black = 5,
    White = 6,
    Orange = 7,
    J = 8,
    Heart = 9,
    Pi = 10,
    QuestionMask = 11,
    G = 12,
    E = 13,
    Om = 14,
    Fronzen = 15,
    Lamda = 16,
    Omega = 17,
    NONE = 18,
}
