namespace MonsterArcade.Engine.Rendering;

/// <summary>How the lines of a multi-line world text line up.</summary>
public enum TextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}
