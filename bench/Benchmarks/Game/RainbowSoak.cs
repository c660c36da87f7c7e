using Stopwatch = System.Diagnostics.Stopwatch;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.Stage;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// A long headless run of the shipped rainbow levels with a scripted runner: it runs for the guide arrow's target
/// (the nearest free block, else the table), and every won or lost level is played again from a fresh scene, one
/// level after the other. It reports errors and exceptions, the managed memory after a full collection each game
/// minute, and the slowest frame. Run: dotnet run -c Release -- soak-rainbow [minutes].
/// </summary>
public static class RainbowSoak
{
    public static int Run(double minutes)
    {
        var errors = new List<string>();
        using var sink = new Sink(errors);
        // Every shipped level in turn: the scene plays the table's first entry, rotated after each end.
        var table = ModeRainbowLevelConfig.LoadOrFallback();
        var shipped = table.levelEasy;
        using var harness = new GameHarness(registry =>
        {
            GameScenes.RegisterAll(registry);
            registry.Register(new RainbowScene { Levels = table });
        });
        harness.LoadFirst(RainbowScene.Name);
        harness.Step(2);
        harness.HoldKey(KeyCode.W);
        var frames = (int)(minutes * 60 * 60);
        var slowest = 0.0;
        var plays = 0;
        var wins = 0;
        var memory = new List<long>();
        var clock = new Stopwatch();
        var settle = 10;
        for (var f = 0; f < frames; f++)
        {
            Steer();
            clock.Restart();
            harness.Step(1);
            if (--settle < 0)
            {
                slowest = Math.Max(slowest, clock.Elapsed.TotalMilliseconds);
            }

            var manager = MainGamePlayManager.instance;
            var over = manager is null || manager.stateGamePlay == ChaseGameState.Lose || (manager.levelCompleted && manager.player?.statePlayer == ChasePlayerState.Win);
            if (over && f % 60 == 0)
            {
                plays++;
                wins += manager is { levelCompleted: true } ? 1 : 0;
                harness.Step(240);
                table.levelEasy = [shipped[plays % shipped.Length]];
                SceneManager.LoadScene(RainbowScene.Name);
                harness.Step(3);
                settle = 10;
            }

            if (f % 3600 == 0)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                memory.Add(GC.GetTotalMemory(true));
            }
        }

        Console.WriteLine($"{minutes} game minutes, {plays} levels ended ({wins} won), slowest frame in play {slowest:F1} ms");
        Console.WriteLine("managed memory each minute (MB): " + string.Join(" ", memory.Select(m => (m / 1048576.0).ToString("F1", System.Globalization.CultureInfo.InvariantCulture))));
        Console.WriteLine($"errors: {errors.Count}");
        foreach (var e in errors.Distinct().Take(10))
        {
            Console.WriteLine("  " + e);
        }

        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Turns the runner toward the arrow's target: the nearest free block, else the table.</summary>
    private static void Steer()
    {
        var manager = MainGamePlayManager.instance;
        if (manager?.player is not { } player || manager.levelManager is not LevelManager level)
        {
            return;
        }

        var rivals = level.levelRainbowManager?.aIRainbowManager;
        var target = player.listItemPicked.Count >= 3 || rivals is null || rivals.IteamAvaiables.Count == 0
            ? rivals?.posRed?.position
            : rivals.NearestFree(player.transform.position)?.transform.position;
        if (target is not { } goal || player.rb is null || player.rb.isKinematic)
        {
            return;
        }

        var flat = new Vector3(goal.X - player.transform.position.X, 0f, goal.Z - player.transform.position.Z);
        if (flat.LengthSquared() > 0.01f)
        {
            var yaw = MathF.Atan2(flat.X, flat.Z) * 180f / MathF.PI;
            player.rb.rotation = Quaternion.Euler(0f, yaw, 0f);
            player.transform.rotation = player.rb.rotation;
        }
    }

    private sealed class Sink : ILogSink, IDisposable
    {
        private readonly List<string> errors;

        public Sink(List<string> errors)
        {
            this.errors = errors;
            Debug.AddSink(this);
        }

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        public void Dispose() => Debug.RemoveSink(this);
    }
}
