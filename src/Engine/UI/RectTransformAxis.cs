namespace MonsterArcade.Engine.UI;

/// <summary>An axis of a rect transform.</summary>
public enum RectTransformAxis
{
    Horizontal,
    Vertical,
}
