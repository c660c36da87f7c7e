namespace MonsterArcade.Engine.Rendering;

/// <summary>Kept for familiarity: shadows are not drawn.</summary>
public enum ShadowCastingMode
{
    Off = 0,
    On = 1,
    TwoSided = 2,
    ShadowsOnly = 3,
}
