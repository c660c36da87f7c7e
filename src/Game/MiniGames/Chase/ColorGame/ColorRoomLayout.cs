namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>What the colour room offers the level data: how many buttons, screens, bases, dressings and floors.</summary>
public static class ColorRoomLayout
{
    /// <summary>Floor buttons first, then the two on the rotating bases, then the ceiling ones.</summary>
    public const int FloorButtons = 8;

    public const int BaseButtons = 4;
    public const int CeilingButtons = 3;
    public const int ButtonCount = FloorButtons + BaseButtons + CeilingButtons;

    /// <summary>Rotating bases, two buttons on each.</summary>
    public const int BaseCount = 2;

    public const int TvCount = 3;
    public const int MapCount = 3;
    public const int GroundCount = 3;
}
