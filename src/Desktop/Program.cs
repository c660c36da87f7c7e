/*
 * Passes the arguments, error stream, window host and demo scenes to GameLaunch.
 */
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Desktop;

public static class Program
{
    public static int Main(string[] args) => GameLaunch.Run(args, Console.Error, WindowHost.Run, DevScenes.Register);
}
