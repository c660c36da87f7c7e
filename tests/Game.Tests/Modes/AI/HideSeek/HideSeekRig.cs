using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Modes.AI.HideSeek;
using MonsterArcade.Game.Modes.AI.HideSeek.Scene;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.AI.HideSeek;

/// <summary>
/// The game booted to the home screen on fake SDKs, then hide-and-seek loaded as its card loads it (this game the
/// current one, a level picked or not). A test house keeps the match short and every actor where the test wants it.
/// </summary>
internal sealed class HideSeekRig : FakeSdkRig
{
    public HideSeekRig(HS_LevelTable? table = null, int levelChoose = -1, Action<GameSave, int>? prepare = null)
    {
        Boot(new HideSeekScene { Table = table ?? Table() });
        RunToHomeWithAds();
        GameId = GameManager.ins!.miniGames.FindIndex(g => g.nameLevelLoad == HideSeekScene.Name);
        Save.currentMiniGame = GameId;
        prepare?.Invoke(Save, GameId);
        GameManager.ins.levelChoose = levelChoose;
        Open(HideSeekScene.Name, "hide-and-seek to load");
    }

    public int GameId { get; }

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public HS_GameManager Manager => Harness.FindComponent<HS_GameManager>();
    public HS_Player Player => Manager.player!;
    public HS_LevelManager Level => Manager.levelCr!;
    public Gui Ui => Manager.gui!;
    public HideSeekGameStatus Status => Manager.status;

    public static BF_PointData P(float x, float z, float yaw = 0f) => new() { x = x, z = z, yaw = yaw };

    /// <summary>
    /// A 24 x 16 ground split by a wall at x = 0 with no doorway: the player starts in the west half, the seeker
    /// stands at (8, -4) facing north and the hiders roam the east half, so nobody meets unless a test puts them together.
    /// </summary>
    public static HS_LevelTable Table(float timePlay = 10f, int hiders = 2, bool train = false, int levels = 1)
    {
        var list = new List<HS_LevelData>();
        for (var l = 0; l < levels; l++)
        {
            var level = new HS_LevelData
            {
                name = "Test" + l,
                width = 24f,
                depth = 16f,
                timePlay = timePlay + l,
                walls = [new BF_BoxData { x = 0f, z = 0f, width = 0.4f, depth = 16f, height = 2.4f }],
                playerStart = P(-8f, 4f),
                seekers = [P(8f, -4f)],
                seekerPoints = [P(8f, -4f)],
                hiderPoints = [P(4f, 6f), P(4f, -6f), P(10f, 0f)],
            };
            for (var i = 0; i < hiders; i++)
            {
                level.hiders.Add(P(3f + (i * 1.5f), -2f));
            }

            if (train)
            {
                level.train = new HS_TrainData { z = -5f, xFrom = -9f, xTo = -3f, wagons = 1, timeMove = [3f, 3f], timeStay = [1f, 1f] };
            }

            list.Add(level);
        }

        return new HS_LevelTable { levels = list };
    }

    /// <summary>Presses START.</summary>
    public void Start() => Harness.Tap("HideSeekUI/StaticCanvas/StartCard/BtnStart");

    /// <summary>Puts the player at (x, z) facing +Z, its agent warped so the move holds.</summary>
    public void PutPlayer(float x, float z)
    {
        Player.nav!.Warp(new Vector3(x, 0f, z));
        Player.transform.rotation = Quaternion.Identity;
        Harness.Step(1);
    }

    /// <summary>Turns <paramref name="actor"/> toward <paramref name="at"/> and keeps it so: its agent no longer turns it along its path.</summary>
    public void Face(Component actor, Vector3 at)
    {
        if (actor.GetComponent<Engine.Navigation.NavMeshAgent>() is { } agent)
        {
            agent.updateRotation = false;
        }

        var look = at - actor.transform.position;
        look.Y = 0f;
        actor.transform.rotation = Quaternion.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
    }

    public void TapRevive()
    {
        Harness.Step(1);
        Harness.Tap(Ui.RevivalPopUp!.transform.Find("Panel/BtnRevival")!.GetPath());
    }
}
