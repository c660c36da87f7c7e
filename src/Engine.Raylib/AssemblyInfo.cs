namespace MonsterArcade.Engine.Raylib;
internal static class RaylibAssembly { }
