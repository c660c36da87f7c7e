using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// The corridor run: a dark corridor built from modules down -Z, the caterpillar behind a gate at the start, alarm
/// lamps that freeze the player while they burn, and the exit at the far end.
/// </summary>
public sealed class WormScene : ISceneBuilder
{
    public const string Name = "WormScene";

    /// <summary>Length of the start piece; the caterpillar's pen is at its far end.</summary>
    public const float StartLength = 26f;

    public const float EndLength = 10f;

    public static readonly Vector3 PlayerStart = new(0f, 1f, 3f);
    public static readonly Vector3 CaterpillarStart = new(0f, 0f, 22f);

    /// <summary>The table to play instead of the shipped file (tests); null reads the file.</summary>
    public WormLevelTable? Table { get; init; }

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var audio = MiniGameSoundTable.CreateAudio();

        var game = new GameObject("WormGame");
        var manager = game.AddComponent<S_GameWormManager>();
        manager.m_STOPPLAYERWHENLIGHTUP = true;
        var checkPoints = game.AddComponent<S_WormCheckPointManager>();
        checkPoints.m_GameWormManager = manager;
        manager.m_WormCheckPointManager = checkPoints;
        var tutorial = game.AddComponent<S_TutorialWormManager>();
        tutorial.m_GameWormManager = manager;
        manager.m_TutorialWormManager = tutorial;
        var track = game.AddComponent<S_DistanceTrackManager>();
        manager.m_DistanceTrackManager = track;

        var templates = new GameObject("ModuleTemplates");
        var begin = WormEnds.BuildStart(manager, track, out var firstCheckPoint);
        var end = WormEnds.BuildEnd(manager, track, out var finalCheckPoint);
        checkPoints.m_WormCheckPointController = [firstCheckPoint, finalCheckPoint];

        var player = WormPlayerRig.Build(PlayerStart, audio);
        var enemy = WormCaterpillarRig.Build(CaterpillarStart, 180f);
        enemy.m_GameWormManager = manager;
        manager.m_EnemyWormController = enemy;

        var ui = new GameObject("WormUI").AddComponent<S_UIWormController>();
        ui.m_AudioManager = audio;
        WormHudRig.Build(ui, player, manager, track);

        var start = game.AddComponent<S_ManagerWormScene>();
        start.m_GameWormDifficult = (Table ?? WormLevelTable.LoadOrFallback()).m_GameWormDifficult;
        start.m_CurrentWormManager = manager;
        start.m_UIWormManager = ui;
        start.m_PlayerWorm = player;
        start.m_WormModuleObj = WormModules.BuildTemplates(templates.transform);
        start.m_ModuleBegin = begin;
        start.m_ModuleEnd = end;
    }

    /// <summary>A damp, dark corridor: low blue ambient and close fog; the lamps bring the danger colour.</summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.32f, 0.36f, 0.5f, 1f);
        RenderSettings.ambientIntensity = 0.8f;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = new Color(0.03f, 0.04f, 0.07f, 1f);
        RenderSettings.fogStartDistance = 5f;
        RenderSettings.fogEndDistance = 26f;
        RenderSettings.skyTopColor = RenderSettings.fogColor;
        RenderSettings.skyHorizonColor = RenderSettings.fogColor;
    }
}
