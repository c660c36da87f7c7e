using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.Stage;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// One frame (update and physics) of the full rainbow level: the runner held running, five rivals searching and
/// carrying, six monsters of every kind, 30 blocks laid out and the full pool of 1,500 route dots. Beside it, a
/// bare Jitter2 step of as many moving bodies over as many static boxes. Target: frame p95 within 1 ms and no
/// allocation per frame in steady play.
/// </summary>
[Config(typeof(ChasePerFrameConfig))]
public class RainbowFrameBenchmarks : ChaseSceneBench
{

    /// <summary>The heaviest level the table allows: 30 blocks, six monsters, long orange routes.</summary>
    public static ModeRainbowLevelConfig Heaviest()
    {
        var spots = new List<float[]>();
        for (var i = 0; i < 30; i++)
        {
            spots.Add([-17f + (i % 6 * 6.8f), -16f + (i / 6 * 7.5f)]);
        }

        return new ModeRainbowLevelConfig
        {
            levelEasy =
            [
                new RainbowLevelData
                {
                    name = "Heaviest",
                    half = 20f,
                    spawnPlayer = [0f, -12f, 0f],
                    table = [0f, 2f],
                    tableSpots = 30,
                    podium = [0f, 17f],
                    rivalSpawns = [[-12f, -15f], [-6f, -17f], [6f, -17f], [12f, -15f], [0f, -18.5f]],
                    itemSpots = [.. spots],
                    crates = [[-9f, -8f], [9f, -8f], [10f, 3f], [-10f, 3f], [4f, -12f], [-3f, -5f]],
                    countItem = 30,
                    countAIPro = 2,
                    monsters =
                    [
                        new RainbowMonsterData { kind = "Rainbow", path = [[14f, 6f], [6f, 7f], [6f, -6f]] },
                        new RainbowMonsterData { kind = "green", path = [[-14f, -3f], [14f, -3f]] },
                        new RainbowMonsterData { kind = "green", path = [[-17f, 8f], [-17f, -10f], [-12f, -10f]] },
                        new RainbowMonsterData { kind = "Orange", path = [[-12f, 11f], [0f, 13f], [12f, 11f], [16f, -2f]] },
                        new RainbowMonsterData { kind = "Purple", path = [[-6f, 4f]], spots = [[-6f, 4f], [6f, -4f], [0f, 7f]] },
                        new RainbowMonsterData { kind = "blue", path = [[15f, 15f], [15f, 15.5f]], balloons = [[12.5f, 14f]] },
                    ],
                },
            ],
        };
    }

    [GlobalSetup]
    public void Setup()
    {
        harness = new GameHarness(registry =>
        {
            GameScenes.RegisterAll(registry);
            registry.Register(new RainbowScene { Levels = Heaviest() });
        });
        harness.LoadFirst(RainbowScene.Name);
        harness.Step(2);
        var manager = MainGamePlayManager.instance!;
        manager.player!.IsImmortal = true;
        harness.HoldKey(KeyCode.W);
        harness.Step(240);

        bare = ChaseBench.BareWorld(12);
    }

    [Benchmark]
    public void RainbowLevelFrame() => SceneFrame();
}
