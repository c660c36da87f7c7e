namespace MonsterArcade.Game.Meta.Spin;

/// <summary>The prize kind of a wheel sector.</summary>
public enum SpinSectorType
{
    Gold = 0,
    Diamond = 1,
    Skin = 2,
}
