namespace MonsterArcade.Engine.UI.Shapes;

/// <summary>Which way a procedural arrow points.</summary>
public enum ArrowDirection
{
    Right,
    Up,
    Left,
    Down,
}
