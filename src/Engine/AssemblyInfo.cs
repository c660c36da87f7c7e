namespace MonsterArcade.Engine;
internal static class EngineAssembly { }
