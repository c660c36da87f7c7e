/*
 * Builds the run's scene: services, lighting, navigation surface, player, monster, game managers,
 * HUD and the two fixed stretches at either end of the course. Build creates the objects first and
 * links them by hand, since later steps need earlier ones: the stretches take the game and track
 * managers, and the scene manager takes nearly everything. Begin and End return their module and
 * hand out the checkpoints and chase trigger that Build still has to connect. The stretches
 * between them are passed on as templates and are not placed here.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Course;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

/// <summary>
/// The swing run's scene: a dim factory course of pits, rope swings and zip lines assembled at start from the level
/// table, a climbing monster on the navigation mesh behind the player, and the HUD.
/// </summary>
public sealed class MommyScene : ISceneBuilder
{
    public const string Name = "MommyScene";

    /// <summary>
    /// Lies ahead of the first checkpoint at z -3.5 and short of the chase line, whose box starts
    /// at z 6.5.
    /// </summary>
    public static readonly Vector3 PlayerStart = new(0f, 1f, 3f);
    /// <summary>
    /// Over the opening pit, which runs from z -10 to -4. The height of 1 matches the agent's base
    /// offset above the shaft's walkable strip at y 0.
    /// </summary>
    public static readonly Vector3 MonsterStart = new(0f, 1f, -6.5f);

    /// <summary>The level table the scene plays; tests may put their own in before the scene loads.</summary>
    public MommyLevelTable? Levels { get; init; }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new MommyScene());

    public void Build(Engine.Scenes.Scene scene)
    {
        // Runs first, so that what is built after it can find the save, sound and popup services.
        MommySceneServices.AddWhenAlone();
        Mood();
        var surface = new GameObject("NavMesh").AddComponent<NavMeshSurface>();
        // Collects from the whole scene and not just this object's children, as the course is not
        // parented to it.
        surface.collectObjects = CollectObjects.All;

        var audio = MiniGameSoundTable.CreateAudio();
        var player = MommyPlayerRig.Build(PlayerStart, audio);
        var monster = MommyMonsterRig.Build(MonsterStart);

        var gameObject = new GameObject("GameMommyManager");
        var game = gameObject.AddComponent<S_GameMommyManager>();
        var checkPoints = gameObject.AddComponent<S_CheckPointManager>();
        var track = gameObject.AddComponent<S_DistanceTrackManager>();
        var tutorial = gameObject.AddComponent<S_TutorialMommyManager>();
        tutorial.m_GameMommyManager = game;
        game.m_CheckPointManager = checkPoints;
        game.m_DistanceTrackManager = track;
        game.m_TutorialMommy = tutorial;
        game.m_EnemyMommyController = monster;
        // The game and the monster refer to each other, so this link can only be made once both
        // exist.
        monster.m_GameMommyManager = game;

        var ui = new GameObject("MiniGameUI").AddComponent<S_UIMommyManager>();
        ui.m_AudioManager = audio;
        MommyHudRig.Build(ui, player, track);

        var begin = Begin(game, track, out var first, out var chase);
        var end = End(game, track, out var last);
        // Listed in course order, the opening checkpoint before the final one.
        checkPoints.m_CheckPoint = [first, last];
        chase.m_GameMommyManager = game;
        game.m_TriggerEnemyInPipe = begin.gameObject.GetComponentsInChildren<S_TriggerEnemyInPipe>(true);

        var manager = new GameObject("ManagerMommyScene").AddComponent<S_ManagerMommyScene>();
        // The table is loaded only if none was supplied; Register supplies none.
        manager.m_GameMommyDifficult = (Levels ?? MommyLevelTable.Load()).m_GameMommyDifficult;
        manager.m_CurrentMommyManager = game;
        manager.m_UIMommyManager = ui;
        manager.m_PlayerSwing = player;
        // Paired by index with the kinds on the next line: template 2 is the big room and so is
        // kind 2. Reordering one list alone would mislabel the modules.
        manager.m_MommyModuleObj = MommyModules.Templates();
        manager.m_MommyModuleObjType = MommyModules.Kinds;
        manager.m_ModuleBegin = begin;
        // The last stretch is still at the origin, over the first one, when it is handed to the
        // manager.
        manager.m_ModuleEnd = end;
    }

    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.22f, 0.18f, 0.3f, 1f);
        RenderSettings.ambientIntensity = 0.8f;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = new Color(0.08f, 0.05f, 0.12f, 1f);
        // Linear fog: none up to 10, half at 32.5 and full from 55 on.
        RenderSettings.fogStartDistance = 10f;
        RenderSettings.fogEndDistance = 55f;
        RenderSettings.skyTopColor = new Color(0.03f, 0.02f, 0.06f, 1f);
        RenderSettings.skyHorizonColor = new Color(0.12f, 0.07f, 0.16f, 1f);
        var moon = new GameObject("Moonlight").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.6f, 0.62f, 0.9f, 1f);
        moon.intensity = 0.55f;
        moon.transform.rotation = Quaternion.Euler(55f, 30f, 0f);
    }

    /// <summary>The fixed first stretch: the monster's shaft behind, the first checkpoint and the chase line ahead.</summary>
    private static S_MommyModuleMap Begin(S_GameMommyManager game, S_DistanceTrackManager track, out S_CheckPointMommy first, out S_TriggerMommyEnemt chase)
    {
        var root = new GameObject("ModuleBegin");
        var t = root.transform;
        var module = root.AddComponent<S_MommyModuleMap>();
        var next = new GameObject("NextModulePos");
        next.transform.SetParent(t, false);
        // The next module attaches at z 12, exactly where this stretch's floor and walls end.
        next.transform.localPosition = new Vector3(0f, 0f, 12f);
        module.m_NextModulePos = next.transform;

        MommyCourseKit.Floor(t, -4f, 12f);
        MommyCourseKit.SideWalls(t, -10f, 12f);
        // Centred 8 lower and made 16 taller than a plain wall, it reaches from y -16 up to
        // WallHeight and so closes the pit's back as well. Its front face is at z -10.
        MommyCourseKit.Block(t, "BackWall", new Vector3(0f, MommyCourseKit.WallHeight * 0.5f - 8f, -10.25f), new Vector3(MommyCourseKit.Width + 1f, MommyCourseKit.WallHeight + 16f, 0.5f), MommyCourseKit.WallPaint);
        var shaftFloor = new GameObject("ShaftWay");
        shaftFloor.transform.SetParent(t, false);
        shaftFloor.transform.localPosition = new Vector3(0f, -0.1f, -7f);
        // Makes the pit walkable for the monster without a visible floor. The strip's top is at y
        // 0 and it spans z -10 to -4, so it joins the real floor without a step or gap.
        shaftFloor.AddComponent<NavMeshShape>().size = new Vector3(MommyCourseKit.Width, 0.2f, 6f);
        // Linked here directly, because this pit is not recorded in the module's m_DeadZone.
        MommyCourseKit.Pit(t, -10f, -4f).m_GameMommyManager = game;
        MommyCourseKit.Lamp(t, new Vector3(0f, 6f, -6f), Palette.Red, 12f);
        MommyCourseKit.Lamp(t, new Vector3(0f, 6f, 6f), Palette.Orange);

        first = MommyModules.CheckPoint(t, -3.5f);
        first.m_GameMommyManager = game;
        var start = MommyCourseKit.Trigger<S_DistanceTrackTrigger>(t, "TrackStart", new Vector3(0f, 2f, -3f), new Vector3(MommyCourseKit.Width + 6f, 20f, 0.6f));
        start.m_DistanceTrackManager = track;
        // Inserted at the front, while End appends its own, so the list stays in course order
        // whatever it already holds.
        track.m_DistanceTrackTriggerList.Insert(0, start);
        chase = MommyCourseKit.Trigger<S_TriggerMommyEnemt>(t, "ChaseLine", new Vector3(0f, 2f, 7f), new Vector3(MommyCourseKit.Width, 4f, 1f));
        chase.m_TimeDelayChasing = 0.5f;
        return module;
    }

    /// <summary>The fixed last stretch: the final checkpoint and the glowing exit.</summary>
    private static S_MommyModuleMap End(S_GameMommyManager game, S_DistanceTrackManager track, out S_CheckPointMommy last)
    {
        const float length = 14f;
        var root = new GameObject("ModuleEnd");
        var t = root.transform;
        var module = root.AddComponent<S_MommyModuleMap>();
        MommyCourseKit.Floor(t, 0f, length);
        MommyCourseKit.SideWalls(t, 0f, length);
        MommyCourseKit.Block(t, "EndWall", new Vector3(0f, MommyCourseKit.WallHeight * 0.5f, length + 0.25f), new Vector3(MommyCourseKit.Width + 1f, MommyCourseKit.WallHeight, 0.5f), MommyCourseKit.WallPaint);
        // Spans z 13.9 to 14 and so stands just proud of the end wall, whose face is at 14.
        var gate = MommyCourseKit.Block(t, "ExitGlow", new Vector3(0f, 1.6f, length - 0.05f), new Vector3(3f, 3.2f, 0.1f), Palette.Green, false);
        gate.GetComponent<MeshRenderer>()!.sharedMaterial = MommyCourseKit.Glow(Palette.Green);
        MommyCourseKit.Lamp(t, new Vector3(0f, 4f, length - 2f), Palette.Green, 16f);

        last = MommyModules.CheckPoint(t, 1f);
        last.m_GameMommyManager = game;
        // Covers z 8 to 10, so the player enters it shortly before the track's last line, which
        // starts at z 8.7.
        var finish = MommyCourseKit.Trigger<S_TriggerWinMommy>(t, "Finish", new Vector3(0f, 1.5f, 9f), new Vector3(MommyCourseKit.Width, 3f, 2f));
        finish.m_GameMommyManager = game;
        module.m_MommyWinController = finish;
        var trackEnd = MommyCourseKit.Trigger<S_DistanceTrackTrigger>(t, "TrackFinish", new Vector3(0f, 2f, 9f), new Vector3(MommyCourseKit.Width + 6f, 20f, 0.6f));
        trackEnd.m_DistanceTrackManager = track;
        track.m_DistanceTrackTriggerList.Add(trackEnd);
        return module;
    }
}
