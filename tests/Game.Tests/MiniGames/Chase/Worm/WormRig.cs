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
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Worm;

/// <summary>
/// The game booted to the home screen on fake SDKs, then the corridor run loaded with the root's difficulty and level
/// set as the home screen sets them. A test table keeps the runs short.
/// </summary>
internal sealed class WormRig : FakeSdkRig
{
    public WormRig(WormLevelTable? table = null, MapDifficulty difficulty = MapDifficulty.easy, int levelChoose = -1,
        Action<GameSave>? prepare = null, bool ads = true)
    {
        Boot(new WormScene { Table = table ?? Table() });
        RunToHome(ads);
        if (!ads && MaxInstances.ins is { } wrapper)
        {
            EngineObject.DestroyImmediate(wrapper.gameObject);
        }

        prepare?.Invoke(Save);
        GameManager.ins!.typeLevelLoad = difficulty;
        GameManager.ins.levelChoose = levelChoose;
        Open(WormScene.Name, "the corridor run to load");
    }

    public List<string> Logs { get; } = [];

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public S_GameWormManager Manager => Harness.FindComponent<S_GameWormManager>();
    public S_ManagerWormScene Start => Harness.FindComponent<S_ManagerWormScene>();
    public S_PlayerWormController Player => Harness.FindComponent<S_PlayerWormController>();
    public S_EnemyWormController Enemy => Harness.FindComponent<S_EnemyWormController>();
    public S_UIWormController Ui => Harness.FindComponent<S_UIWormController>();

    /// <summary>Loops of a few straight modules; the lights stay off for a long while unless a test says otherwise.</summary>
    public static WormLevelTable Table(int loops = 3, float[]? on = null, float[]? off = null, float speed = 2f, params WormModuleType[] modules)
    {
        WormModuleType[] kinds = modules.Length > 0 ? modules : [WormModuleType._1_MW_Straight, WormModuleType._1_MW_Straight];
        var entries = new SceneWormAndDifficult_S[4];
        for (var d = 0; d < 4; d++)
        {
            var list = new WormModule_S[loops];
            for (var l = 0; l < loops; l++)
            {
                list[l] = new WormModule_S
                {
                    m_WormModuleAndDiamond = Array.ConvertAll(kinds, k => new WormModuleAndDiamod_S { m_WormModule = k }),
                    m_LightTimeOnSet = on ?? [1f],
                    m_LightTimeOffSet = off ?? [500f],
                    m_DistanceRevival = 1,
                    m_EnemySpeed = speed,
                    m_TailUpdateTime = 0.3f,
                    m_TailMoveTime = 0.3f,
                };
            }

            entries[d] = new SceneWormAndDifficult_S { m_DifficultLevel = (DifficultyLevel)d, m_GameWormDif = new S_WormDifficult { m_WormModule = list } };
        }

        return new WormLevelTable { m_GameWormDifficult = entries };
    }

    /// <summary>Runs through the intro turn and presses the mission overlay's Start.</summary>
    public void PastIntro()
    {
        Harness.RunUntil(() => Ui.m_TutManager!.gameObject.activeSelf, 60 * 6, "the mission overlay");
        Harness.StepSeconds(0.6);
        Ui.m_TutManager!.Btn_StartGame();
        Harness.Step(2);
    }

    /// <summary>Puts the player at <paramref name="at"/> with control.</summary>
    public void Teleport(Vector3 at)
    {
        Player.Func_Place(at, Player.transform.localRotation);
        Harness.Step(1);
    }

    protected override void Heard(LogLevel level, string message) => Logs.Add(message);
}
