namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>Which course module a template is; stored in the level table.</summary>
public enum VessaModuleId
{
    _0_ = 0,
    _1_ = 1,
    _2_ = 2,
    _3_ = 3,
    _4_ = 4,
    _5_ = 5,
    _6_ = 6,
    _7_ = 7,
    _8_ = 8,
}
