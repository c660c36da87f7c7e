namespace MonsterArcade.Engine.Rendering;

/// <summary>Kinds of light the lit shader understands.</summary>
public enum LightType
{
    Spot = 0,
    Directional = 1,
    Point = 2,
}
