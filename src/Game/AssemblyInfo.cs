namespace MonsterArcade.Game;
internal static class GameAssembly { }
