namespace MonsterArcade.Sdk;
internal static class SdkAssembly { }
