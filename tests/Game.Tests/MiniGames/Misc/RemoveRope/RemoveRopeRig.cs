using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.MiniGames.Misc.RemoveRope;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.RemoveRope;

/// <summary>The game booted to the home screen on fake SDKs, then the rope game loaded with a level of the test's choosing.</summary>
internal sealed class RemoveRopeRig : IDisposable
{
    /// <param name="storedLevel">With a value, a start from the card: no level picked, this level stored as the progress.</param>
    public RemoveRopeRig(int minutes = 1, int seconds = 30, RopeLayoutTable? layouts = null, int levelSelect = 0, LevelRemoveRopeConfig? table = null, int? storedLevel = null)
    {
        var levels = table ?? new LevelRemoveRopeConfig { inforLevels = [new InforLevel { Level = "Test", Miunites = minutes, Seconds = seconds }] };
        Harness = new GameHarness(
            registry =>
            {
                GameScenes.RegisterAll(registry);
                registry.Register(new RemoveRopeScene { Levels = levels, Layouts = layouts ?? Small() });
            },
            Store,
            new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        InternetProbe.Current.Send = _ => Task.FromResult(true);
        Harness.Runtime.Scenes.sceneLoaded += (scene, _) => Loads.Add(scene.name);
        Harness.LoadFirst(GameScenes.Loading);
        Harness.RunUntil(() => Loads.Contains(GameScenes.Home), 60 * 20, "the home scene to load");
        Harness.Step(2);
        Fakes.Ads.FakeRewarded.CompleteLoad();
        Fakes.Ads.FakeInterstitial.CompleteLoad();
        Save.currentMiniGame = Array.FindIndex(Save.list_Minigames, m => m.keyID == RemoveRopeScene.Name);
        if (storedLevel is { } stored)
        {
            GameManager.ins!.levelChoose = -1;
            DataManagerNew.Instance!.Func_SetLevelMiniGameById(Save.currentMiniGame, stored);
        }
        else
        {
            // A level picked in the grid, as the home sets both.
            Save.levelSelect = levelSelect;
            GameManager.ins!.levelChoose = levelSelect;
        }

        SceneManager.LoadScene(RemoveRopeScene.Name);
        Harness.RunUntil(() => Loads.Contains(RemoveRopeScene.Name), 10, "the rope game to load");
        Harness.Step(2);
    }

    public GameHarness Harness { get; }
    public MemorySettingsStore Store { get; } = new();
    public FakeSdks Fakes { get; } = new();
    public List<string> Loads { get; } = [];

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public GP_RemoveRope_Manager Manager => Harness.FindComponent<GP_RemoveRope_Manager>();
    public PlyerController Player => Harness.FindComponent<PlyerController>();
    public PlayerCollition Catcher => Harness.FindComponent<PlayerCollition>();
    public UI_MiniGame_RemoveRope Ui => Harness.FindComponent<UI_MiniGame_RemoveRope>();
    public DogMonster Monster => Harness.FindComponent<DogMonster>();

    /// <summary>Two ropes in front and one behind.</summary>
    public static RopeLayoutTable Small() => new()
    {
        levels =
        [
            new RopeLayout
            {
                front = [new RopeTie { left = 2.4f, right = 1.4f, colour = 0 }, new RopeTie { left = 1.3f, right = 2.3f, colour = 5 }],
                behind = [new RopeTie { left = 1.8f, right = 1.8f, colour = 2 }],
            },
        ],
    };

    /// <summary>Until the monster has slid in, the clock runs and the ropes have settled.</summary>
    public void Settle()
    {
        Harness.RunUntil(() => Manager.isStartCounDown, 120, "the countdown to start");
        Harness.StepSeconds(RemoveRopeScene.SlideSeconds + 1.0);
    }

    /// <summary>Turns the view onto <paramref name="rope"/> (<paramref name="along"/> 0 at its left end, 1 at its right) and pushes a hand.</summary>
    public void ReachFor(Rope rope, float along = 0.5f)
    {
        Aim(rope, along);
        Player.PushHand();
    }

    /// <summary>Pulls every rope in its turn, each until it comes off; returns them in that order.</summary>
    public List<Rope> PullEveryRope()
    {
        var ropes = Monster.listRopeFront.Concat(Monster.listRopeBehind).Select(r => r.GetComponent<Rope>()!).ToList();
        for (var k = 0; k < ropes.Count; k++)
        {
            Harness.RunUntil(() => Player.CanPush && Catcher.indexRope == k, 200, "the player to be ready for rope " + k);
            ReachFor(ropes[k]);
            Harness.RunUntil(() => !ropes[k].gameObject.activeSelf, 60, "rope " + k + " to come off");
        }

        return ropes;
    }

    /// <summary>Turns the view onto <paramref name="rope"/> and plays a frame.</summary>
    public void Aim(Rope rope, float along = 0.5f)
    {
        var target = rope.GetPositionAt((int)((rope.measurements.particleCount - 1) * along));
        var eye = Player.m_CameraTrans!.position;

        // The camera looks along the player's backward axis.
        Player.transform.rotation = Quaternion.LookRotation(eye - target, Vector3.UnitY);
        Player.Func_EnableUpdate();
        Harness.Step();
    }

    public void Dispose() => Harness.Dispose();
}
