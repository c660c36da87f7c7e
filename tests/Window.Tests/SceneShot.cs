using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Window.Tests;

/// <summary>Runs one scene in a hidden window for some frames and keeps its last frame as a PNG.</summary>
internal static class SceneShot
{
    /// <summary>
    /// Plays <paramref name="scene"/> (registered by <paramref name="register"/>) for <paramref name="frames"/> frames,
    /// calls <paramref name="after"/> while the run still stands, then hands the frame's path to <paramref name="check"/>.
    /// </summary>
    public static void Run(string scene, int frames, Action<SceneRegistry> register, Action? after, Action<string> check)
    {
        var path = Path.Combine(Path.GetTempPath(), $"{scene}-{Guid.NewGuid():N}.png");
        Assert.True(HostOptions.TryParse(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", path], out var options, out var error), error);
        try
        {
            using (var runtime = new EngineRuntime(new MemorySettingsStore()))
            {
                register(runtime.Scenes.Registry);
                using var host = new WindowHost(options, hidden: true);
                Assert.Equal(0, GameLoop.Run(runtime, host, options, scene));
                after?.Invoke();
            }

            check(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
