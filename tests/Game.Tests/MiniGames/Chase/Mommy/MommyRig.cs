/*
 * Builds a running swing run for the tests and gives them access to its main components. The
 * constructor goes in a fixed order: harness and scenes, fake services, managers with difficulty
 * and save, loaded ads, and last the scene itself, which finds all of these in place. Tests then
 * drive time through Harness and use SkipIntro, Put and FaceOn to reach a known state. The rig
 * must be disposed, because the time scale is static and would carry over into the next test.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Chase.Mommy;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

/// <summary>
/// The swing run entered as the home screen enters it: the game root holds the difficulty and the level choice,
/// the save manager, analytics and ads run over fake SDKs, then the scene loads.
/// </summary>
internal sealed class MommyRig : IDisposable
{
    /// <summary>
    /// The scene loaded first, in which the managers are created before the swing run replaces it.
    /// </summary>
    private const string Root = "MommyTestRoot";

    /// <summary>
    /// Without arguments this gives easy difficulty, no chosen level (-1) and the table from
    /// Levels. A custom table must be finished before it is passed, since the scene is loaded
    /// before the constructor returns.
    /// </summary>
    public MommyRig(MapDifficulty difficulty = MapDifficulty.easy, int levelChoose = -1, MommyLevelTable? levels = null,
        Action<GameSave>? prepare = null)
    {
        Harness = new GameHarness(
            registry =>
            {
                // Root and home are single empty objects: they only need to exist as scenes that
                // can be loaded.
                registry.Register(Root, _ => new GameObject("RootStandIn"));
                registry.Register(GameScenes.Home, _ => new GameObject("HomeStandIn"));
                registry.Register(new MommyScene { Levels = levels ?? Levels() });
            },
            new MemorySettingsStore());
        // The fakes go in before any manager exists, so that analytics and ads pick them up when
        // they start further down.
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        Harness.LoadFirst(Root);
        Harness.Step(2);

        var root = new GameObject(nameof(GameManager)).AddComponent<GameManager>();
        // Switched off so that its own updates stay out of the test; the fields set below are what
        // the scene needs from it.
        root.enabled = false;
        var templates = new GameObject(nameof(UIConfig)).AddComponent<UIConfig>();
        // The popup templates are created in the root scene and must outlive the load of the swing
        // run.
        EngineObject.DontDestroyOnLoad(templates.gameObject);
        EndGamePopups.Install(templates);
        root.uIConfig = templates;
        root.typeLevelLoad = difficulty;
        root.levelChoose = levelChoose;
        var data = new GameObject(nameof(DataManagerNew)).AddComponent<DataManagerNew>();
        data.LoadData();
        data.gameSave.CurrentNameMiniGame = MommyScene.Name;
        // Runs after the save is loaded, which would otherwise overwrite the changes, and before
        // the scene loads, so the scene starts from the changed save.
        prepare?.Invoke(data.gameSave);
        new GameObject(nameof(FirebaseManager)).AddComponent<FirebaseManager>().Init();
        Harness.Step();
        _ = new GameObject(nameof(MaxInstances)).AddComponent<MaxInstances>();
        // The ads can only finish loading once the mediation SDK has started, and the key reaching
        // the fake is the sign of that.
        Harness.RunUntil(() => Fakes.Ads.SdkKey is not null, 10, "the mediation SDK to start");
        Fakes.Ads.FakeInterstitial.CompleteLoad();
        Fakes.Ads.FakeRewarded.CompleteLoad();

        SceneManager.LoadScene(MommyScene.Name);
        // The load is not taken as immediate: the rig waits for the scene to become active and
        // then gives its objects two more steps to start.
        Harness.RunUntil(() => SceneManager.GetActiveScene().name == MommyScene.Name, 10, "the swing run to load");
        Harness.Step(2);
    }

    /// <summary>
    /// The initializer runs before the constructor body, so the fakes are ready when the body
    /// installs them.
    /// </summary>
    public FakeSdks Fakes { get; } = new();

    public GameHarness Harness { get; }

    public GameSave Save => DataManagerNew.Instance!.gameSave;

    /// <summary>
    /// This and the component properties below search the scene on each access, so they follow the
    /// current scene and hold no stale reference.
    /// </summary>
    public S_ManagerMommyScene Manager => Harness.FindComponent<S_ManagerMommyScene>();

    public S_GameMommyManager Game => Harness.FindComponent<S_GameMommyManager>();

    public S_UIMommyManager Ui => Harness.FindComponent<S_UIMommyManager>();

    public S_PlayerSwingController Player => Harness.FindComponent<S_PlayerSwingController>();

    public S_EnemyMommyController Monster => Harness.FindComponent<S_EnemyMommyController>();

    /// <summary>Three Easy loops (one, two and three modules) and one loop at every other difficulty.</summary>
    public static MommyLevelTable Levels()
    {
        // Builds one loop from a speed and a list of modules; the order of the list is kept in the
        // module array.
        static MommyModule_S Loop(float speed, params MommyModuleType[] kinds) => new()
        {
            m_MommySpeed = speed,
            m_MommyModuleAndDiamond = Array.ConvertAll(kinds, k => new MommyModuleAndDiamod_S { m_MommyModule = k }),
        };

        static SceneMommyAndDifficult_S Set(DifficultyLevel d, params MommyModule_S[] loops) =>
            new() { m_DifficultLevel = d, m_GameMommyDiff = new S_MommyDifficult { m_MommyModule = loops } };

        // Each call returns a new table, so a test can change one entry, such as the first module
        // of the first Easy loop, without touching other tests.
        return new MommyLevelTable
        {
            m_GameMommyDifficult =
            [
                Set(DifficultyLevel._0_Easy, Loop(2.5f, MommyModuleType._1_ModuleV), Loop(2.6f, MommyModuleType._1_ModuleV, MommyModuleType._3_ModuleMazeNormal),
                    Loop(2.7f, MommyModuleType._0_Tutorial, MommyModuleType._2_ModuleBigRoom, MommyModuleType._4_Module_GlassNormal)),
                Set(DifficultyLevel._1_Normal, Loop(3.5f, MommyModuleType._1_ModuleV)),
                Set(DifficultyLevel._2_Hard, Loop(4.5f, MommyModuleType._1_ModuleV)),
                Set(DifficultyLevel._3_Crazy, Loop(5.5f, MommyModuleType._1_ModuleV)),
            ],
        };
    }

    /// <summary>Past the intro: the player has control and the mission line is up.</summary>
    public void SkipIntro() =>
        Harness.RunUntil(() => !Player.m_StopUpdate && Ui.m_StaticTutorialShow!.gameObject.activeSelf, 60 * 8, "the intro to end");

    /// <summary>Puts the player at <paramref name="position"/> and lets the physics see it.</summary>
    public void Put(Vector3 position)
    {
        // Teleporting alone is not enough for triggers and contacts, which need the physics to
        // step. Game time therefore moves on two steps with each call.
        Player.Func_Teleport(position);
        Harness.Step(2);
    }

    /// <summary>Turns the view down the course (+z) and gives control back.</summary>
    public void FaceOn()
    {
        Player.transform.rotation = S_PlayerSwingController.ViewRotation(Vector3.UnitZ);
        Player.Func_EnableUpdate();
    }

    public void Dispose()
    {
        // Pausing and popups can change the static time scale, so it is set back to one before the
        // harness goes.
        Time.timeScale = 1f;
        Harness.Dispose();
    }
}
