using MonsterArcade.Engine.Tests.Storage;

namespace MonsterArcade.Engine.Tests;

/// <summary>
/// The test runner never calls this. Tests that need a real second process start this assembly with
/// `dotnet exec` and a mode name.
/// </summary>
public static class Program
{
    public static int Main(string[] args) =>
        args is [StoreProbe.Mode, ..] ? StoreProbe.Run(args[1..]) : 2;
}
