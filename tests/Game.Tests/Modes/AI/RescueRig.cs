using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Modes.AI.Rescue;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>
/// The game booted to the home screen on fake SDKs, then the rescue fight loaded at a chosen level as the boss
/// menu loads it. A test table keeps the arenas small and the phases short.
/// </summary>
internal sealed class RescueRig : BossFightRig
{
    public RescueRig(BF_LevelTable? table = null, int level = 0, Action<GameSave, GameManager>? prepare = null)
        : base(new BossRescueScene { Table = table ?? Table() }, level, prepare)
    {
    }

    public List<string> Lines { get; } = [];

    public BF_GameManager Manager => Harness.FindComponent<BF_GameManager>();
    public BF_Player Player => Harness.FindComponent<BF_Player>();
    public MonsterArcade.Game.MiniGames.Framework.Gui Ui => Manager.gui!;
    public List<BF_AI> Monsters => Manager.CurrentLevel!.aiManager!.allAIs;
    public BossFightConfig Fight => Root.bossFights.Find(f => f.mainSceneName == BossRescueScene.Name)!;
    public static GameState State => GameStateManager.CurrentState;

    /// <summary>A table of <paramref name="levels"/> small levels: monsters hide in the corners far from the player.</summary>
    public static BF_LevelTable Table(int levels = 3, int monsters = 2, float hiding = 1f, float seeking = 20f, float helpChance = 0f)
    {
        var list = new List<BF_LevelData>();
        for (var l = 0; l < levels; l++)
        {
            var spots = new List<BF_PointData>();
            for (var m = 0; m < monsters; m++)
            {
                spots.Add(new BF_PointData { x = m % 2 == 0 ? -6f : 6f, z = 6f - (m / 2 * 11f) });
            }

            list.Add(new BF_LevelData
            {
                name = "Test" + l,
                arenaWidth = 16f,
                arenaDepth = 16f,
                crates = [new BF_BoxData { x = 0f, z = 2f, width = 2f, depth = 2f, height = 1.5f }],
                playerSpawn = new BF_PointData { x = 0f, z = -6f },
                hidingSpots = spots,
                waypoints = [.. spots],
                hidingTime = hiding,
                seekingTime = seeking,
                monsterSpeed = 4f,
                helpChance = helpChance,
            });
        }

        return new BF_LevelTable { defaultLevel = list[0], levels = list };
    }

    /// <summary>Presses START and runs the hiding phase out, until the seeking has begun.</summary>
    public void StartSeeking()
    {
        Harness.Tap("RescueUI/StaticCanvas/StartCard/BtnStart");
        Harness.RunUntil(() => State == GameState.Playing, 60 * 30, "the seeking phase");
    }

    /// <summary>Holds <paramref name="monster"/> still, walks the player up to it and runs until the swing has caged it.</summary>
    public void Catch(BF_AI monster)
    {
        monster.agent!.speed = 0f;
        Harness.Step(2);
        WalkUpTo(monster);
        Harness.RunUntil(() => monster.IsCaught, 120, "the swing to cage " + monster.name);
    }

    /// <summary>Sends the player to the south edge facing the wall, where its cone sees nobody.</summary>
    public void LookAway()
    {
        Player.Agent!.Warp(new Vector3(0f, 0f, -7f));
        Player.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Harness.Step(2);
    }

    /// <summary>Puts the player right behind <paramref name="monster"/>, facing it, so the cone sees it and the swing reaches it.</summary>
    public void WalkUpTo(BF_AI monster)
    {
        var at = monster.transform.position;
        var from = at + new Vector3(0f, 0f, -1.2f);
        Player.Agent!.Warp(from);
        Player.transform.rotation = Quaternion.Identity;
    }

    protected override void Heard(LogLevel level, string message) => Lines.Add(message);
}
