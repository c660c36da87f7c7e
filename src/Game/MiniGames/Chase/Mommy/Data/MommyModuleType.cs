namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

/// <summary>Kinds of course module; stored by name in the level table. 5 to 50 are kept for modules to come.</summary>
public enum MommyModuleType
{
    _0_Tutorial = 0,
    _1_ModuleV = 1,
    _2_ModuleBigRoom = 2,
    _3_ModuleMazeNormal = 3,
    _4_Module_GlassNormal = 4,
    _5_ = 5, _6_ = 6, _7_ = 7, _8_ = 8, _9_ = 9, _10_ = 10, _11_ = 11, _12_ = 12, _13_ = 13, _14_ = 14,
    _15_ = 15, _16_ = 16, _17_ = 17, _18_ = 18, _19_ = 19, _20_ = 20, _21_ = 21, _22_ = 22, _23_ = 23, _24_ = 24,
    _25_ = 25, _26_ = 26, _27_ = 27, _28_ = 28, _29_ = 29, _30_ = 30, _31_ = 31, _32_ = 32, _33_ = 33, _34_ = 34,
    _35_ = 35, _36_ = 36, _37_ = 37, _38_ = 38, _39_ = 39, _40_ = 40, _41_ = 41, _42_ = 42, _43_ = 43, _44_ = 44,
    _45_ = 45, _46_ = 46, _47_ = 47, _48_ = 48, _49_ = 49, _50_ = 50,
}
