/*
 * Drives the block-delivery fight for the tests that share it. The constructor hands a
 * BossBlueScene with a small level table to the base rig, which boots the game, runs the prepare
 * callback and opens the fight at the chosen level. Tests then call Start to leave the start card
 * and KnockOut or Face to act on a collector. The shortcuts look scene objects up when read, so
 * they follow a scene reload, but a reference kept from before a reload does not.
 */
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
using MonsterArcade.Game.Modes.AI.Blue;
using MonsterArcade.Game.Modes.AI.Blue.Scene;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>
/// The game booted to the home screen on fake SDKs, then the block-delivery fight loaded at a chosen level as the
/// boss menu loads it. A test table keeps the meadow small and the numbers low.
/// </summary>
internal sealed class BlueRig : BossFightRig
{
    public const string Hud = "BlueUI/StaticCanvas";

    /// <summary>
    /// The base constructor does the whole boot, so the fight is already loaded when this returns,
    /// and prepare is the place for changes to the save that the fight must see on loading.
    /// </summary>
    public BlueRig(Blue_LevelTable? table = null, int level = 0, Action<GameSave, GameManager>? prepare = null)
        : base(new BossBlueScene { Table = table ?? Table() }, level, prepare)
    {
    }

    /// <summary>
    /// The initializer runs before the base constructor, so the list already exists if a warning is
    /// heard during the boot.
    /// </summary>
    public List<string> Warnings { get; } = [];

    public Blue_GameManager Manager => Harness.FindComponent<Blue_GameManager>();
    public Blue_PlayerAttack Attack => Harness.FindComponent<Blue_PlayerAttack>();
    public Blue_PlayerMovement Player => Harness.FindComponent<Blue_PlayerMovement>();
    public Blue_ItemManager Items => Blue_ItemManager.Instance;
    public Blue_Level Level => Manager.CurrentLevel!;
    public Blue_BlockOfferingTable OfferingTable => Level.offeringTable!.GetComponent<Blue_BlockOfferingTable>()!;
    public MonsterArcade.Game.MiniGames.Framework.Gui Ui => Manager.gui!;
    /// <summary>
    /// Picks the boss entry by scene name, so its place in the list does not matter; its save holds
    /// this fight's own progress.
    /// </summary>
    public BossFightConfig Fight => Root.bossFights.Find(f => f.mainSceneName == BossBlueScene.Name)!;
    public static GameState State => GameStateManager.CurrentState;

    /// <summary>
    /// Builds a new list in child order on each read. Keep one copy when indexes must stay matched
    /// to the same monsters through a test.
    /// </summary>
    public List<Blue_AI> Monsters => [.. Level.aiRoot!.Cast<Transform>().Select(t => t.GetComponent<Blue_AI>()!)];

    public string KnockOutText => Manager.AIText!.text;

    public Engine.UI.Text TableText => Manager.itemHUD!.text!;

    /// <summary>A table of <paramref name="levels"/> small meadows with <paramref name="monsters"/> collectors round the middle.</summary>
    public static Blue_LevelTable Table(int levels = 3, int monsters = 2, int total = 6, int max = 3, float refresh = 1f, float speed = 4f)
    {
        var list = new List<Blue_LevelData>();
        for (var l = 0; l < levels; l++)
        {
            var spots = new List<BF_PointData>();
            for (var m = 0; m < monsters; m++)
            {
                // Centres the row on x = 0 with 4 m between neighbours: two monsters stand at -2
                // and 2, three at -4, 0 and 4.
                spots.Add(new BF_PointData { x = (m - ((monsters - 1) * 0.5f)) * 4f, z = 2f });
            }

            var spawners = new List<BF_PointData>();
            // Lays three more spawners than the blocks allowed in play, evenly on a circle of
            // radius 6. With max 3 that makes six spawners, 60 degrees apart.
            for (var s = 0; s < max + 3; s++)
            {
                var a = s * MathF.Tau / (max + 3);
                spawners.Add(new BF_PointData { x = MathF.Sin(a) * 6f, z = MathF.Cos(a) * 6f });
            }

            list.Add(new Blue_LevelData
            {
                name = "Test" + l,
                arenaWidth = 24f,
                arenaDepth = 24f,
                playerSpawns = [new BF_PointData { x = 0f, z = -9f }],
                table = new BF_PointData { x = 0f, z = 8f, yaw = 180f },
                monsters = spots,
                spawners = spawners,
                totalItemCount = total,
                maxItemCount = max,
                refreshTime = refresh,
                monsterSpeed = speed,
                alertPercentage = 0.5f,
            });
        }

        // The first level doubles as the default one, so the table needs at least one level; with
        // levels at 0 the index throws.
        return new Blue_LevelTable { defaultLevel = list[0], levels = list };
    }

    public void Start()
    {
        Harness.Tap(Hud + "/StartCard/BtnStart");
        Harness.Step(1);
    }

    /// <summary>Holds <paramref name="monster"/> still, puts the player just behind it facing it and swings the club.</summary>
    public void KnockOut(Blue_AI monster)
    {
        // The collector is stopped and its speed set to zero so that it cannot walk out of reach
        // between the warp and the hit.
        monster.agent!.isStopped = true;
        monster.agent.speed = 0f;
        Harness.Step(1);
        Face(monster);
        Harness.Tap(Hud + "/GameplayUI/BtnAttack");
        Harness.RunUntil(() => !monster.gameObject.activeSelf, 90, "the club to knock out " + monster.name);
        // Waits the swing out, so that a following KnockOut taps the button with the club at rest.
        Harness.RunUntil(() => !Attack.IsAttacking, 90, "the swing to end");
    }

    /// <summary>Puts the player 1.2 m before <paramref name="monster"/>, facing it.</summary>
    public void Face(Blue_AI monster)
    {
        var at = monster.transform.position;
        // The offset is along world Z and the identity rotation looks along +Z, so the player
        // faces the monster whichever way the monster is turned. A monster at z = 2 puts the
        // player at z = 0.8.
        Player.Agent!.Warp(at + new Vector3(0f, 0f, -1.2f));
        Player.transform.rotation = Quaternion.Identity;
    }

    protected override void Heard(LogLevel level, string message)
    {
        // Keeps warnings alone, for tests that expect one.
        if (level == LogLevel.Warning)
        {
            Warnings.Add(message);
        }
    }
}
