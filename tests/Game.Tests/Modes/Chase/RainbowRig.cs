/*
 * Wraps a ChaseRig running a RainbowScene, so that a test can supply its own level table and reach
 * the rainbow managers directly. A test builds a table with Table, passes it to the constructor,
 * steps time through Harness and disposes the rig at the end. The manager properties look their
 * target up on each read, through the level manager.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;
using MonsterArcade.Game.Modes.Chase.Rainbow.Runners;
using MonsterArcade.Game.Modes.Chase.Stage;
using MonsterArcade.Game.Modes.Chase.UI;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>The chase rig on a rainbow level of the test's own table.</summary>
internal sealed class RainbowRig : IDisposable
{
    private readonly ChaseRig rig;

    public RainbowRig(ModeRainbowLevelConfig levels) => rig = new ChaseRig(scene: new RainbowScene { Levels = levels });

    public GameHarness Harness => rig.Harness;
    public FakeSdks Fakes => rig.Fakes;
    public List<string> Errors => rig.Errors;

    public MainGamePlayManager Manager => rig.Manager;
    public PlayerControl Player => rig.Player;
    public UIManager Ui => rig.Ui;
    /// <summary>
    /// The cast throws when another kind of level manager is running. The null-forgiving marks
    /// check nothing at run time, so a missing manager shows up as a null reference in the
    /// properties built on this one.
    /// </summary>
    public LevelManager Level => (LevelManager)Manager.levelManager!;
    public IteamManager Items => Level.levelRainbowManager!.iteamManager!;
    public AIRainbowManager Rivals => Level.levelRainbowManager!.aIRainbowManager!;
    public RainbowManager Monsters => Level.levelRainbowManager!.rainbowManager!;
    public ObjectPooling Pool => ObjectPooling.instance!;

    public int ActiveBlocks => Pool.CoutKeyActive();

    /// <summary>One level on a 20 m yard: blocks far from everyone, the rivals at the far end, and the given monsters.</summary>
    public static ModeRainbowLevelConfig Table(int blocks, params RainbowMonsterData[] monsters) => new()
    {
        levelEasy =
        [
            new RainbowLevelData
            {
                // Every coordinate stays inside half = 20; the rivals start near z = 15 to 17 and
                // the blocks lie at z = -12, which keeps them well apart.
                name = "Test",
                half = 20f,
                spawnPlayer = [0f, -10f, 0f],
                table = [0f, 6f],
                podium = [0f, 16f],
                rivalSpawns = [[-17f, 17f], [-15f, 17f], [15f, 17f], [17f, 17f], [17f, 15f]],
                itemSpots = [[-12f, -12f], [-8f, -12f], [-4f, -12f], [4f, -12f], [8f, -12f], [12f, -12f]],
                countItem = blocks,
                countAIPro = 0,
                monsters = monsters,
            },
        ],
    };

    /// <summary>
    /// Needed before a test relies on block positions, because placing them takes some stepping
    /// after the start.
    /// </summary>
    public void UntilBlocks() => Harness.RunUntil(() => Items.Placed, 60, "the blocks to be laid out");

    /// <summary>Every rival stands still where it is (so a test moves them by hand).</summary>
    public void HoldRivals()
    {
        foreach (var rival in Rivals.ListAI)
        {
            // Coroutines are stopped first, so that none already running can move the rival again
            // after the idle call.
            rival.StopAllCoroutines();
            rival.SetIdelAI();
        }
    }

    public void Teleport(Vector3 at, int frames = 3) => rig.Teleport(at, frames);

    public void Dispose() => rig.Dispose();
}
