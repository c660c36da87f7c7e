namespace MonsterArcade.Engine.Rendering;

/// <summary>Kept for familiarity: shadows are not drawn.</summary>
public enum LightShadows
{
    None = 0,
    Hard = 1,
    Soft = 2,
}
