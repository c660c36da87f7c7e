/*
 * Sets up the whole chase scene and connects its parts before the game manager is allowed to wake.
 * Build creates the audio, then an inactive manager object, then the runner and the bird, and
 * passes these on to StartPiece and EndPiece, which make the fixed ends of the course. Both of
 * those also register a checkpoint and a distance mark in the shared managers, so the order in
 * which they run is the order of the lists. The course modules between the ends are supplied only
 * as templates, together with the difficulty table. Activating the manager object is the closing
 * step.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using static MonsterArcade.Game.MiniGames.Chase.VessaBird.VessaBirdBlocks;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>
/// The bird chase: a dusk deck course built from modules down +Z, the bird perched behind the start, a drop for the
/// bird and the finish gate at the far end.
/// </summary>
public sealed class VessaBirdScene : ISceneBuilder
{
    public const string Name = "VessaBirdScene";

    /// <summary>
    /// Deck length ahead of the piece's origin; StartPiece lays another 10 m behind it for the
    /// bird.
    /// </summary>
    public const float StartLength = 20f;
    public const float EndLength = 14f;

    /// <summary>
    /// Gives the runner a 20 m lead over BirdStart and 6 m of deck before the first joint. The
    /// deck's surface is at height 0, so the root begins 1 m above it.
    /// </summary>
    public static readonly Vector3 PlayerStart = new(0f, 1f, 14f);
    public static readonly Vector3 BirdStart = new(0f, 0f, -6f);

    /// <summary>The table to play instead of the shipped file (tests); null reads the file.</summary>
    public VessaBirdLevelTable? Table { get; init; }

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var audio = MiniGameSoundTable.CreateAudio();

        // The manager wakes last, when everything it builds from is in place.
        var game = new GameObject("VessaBirdGame");
        // Components added to an inactive object do not wake yet, which leaves room to fill the
        // manager's fields below.
        game.SetActive(false);
        game.AddComponent<S_ManagerVessaBirdGame>();
        var checkPoints = game.AddComponent<S_CheckPointMiniGameManager>();
        var track = game.AddComponent<S_DistanceTrackManager>();
        var manager = game.AddComponent<S_VessaBirdGameManager>();
        manager.m_CheckPointManager = checkPoints;
        manager.m_DistanceTrackManager = track;

        var player = VessaBirdPlayerRig.Build(PlayerStart, audio);
        // The runner has to be built first, because the bird stores its transform as the target.
        var bird = VessaBirdMonsterRig.Build(BirdStart, player.transform);
        bird.m_VessaBirdGameManager = manager;
        manager.m_CharacterVessaBird = player;
        manager.m_VessaBirdController = bird;

        // Runs before EndPiece so that the start's checkpoint and distance mark come ahead of the
        // end's in both lists.
        manager.m_ModuleBegin = StartPiece(checkPoints, track);
        manager.m_ModuleEnd = EndPiece(manager, bird, checkPoints, track);
        var templates = new GameObject("ModuleTemplates");
        manager.m_VessaBirdModuleArray = VessaBirdModules.BuildTemplates(templates.transform);
        // A table set by the caller wins; the loader is called only when Table is null.
        manager.m_DifficultInfor = (Table ?? VessaBirdLevelTable.LoadOrFallback()).m_DifficultInfor;

        var ui = new GameObject("VessaBirdUI").AddComponent<S_UIVessaBird>();
        ui.m_AudioManager = audio;
        ui.m_VessaBirdGameManager = manager;
        manager.m_UIVessaBird = ui;
        VessaBirdHudRig.Build(ui, player, track);
        // Must stay last: a field assigned after this line would still be unset when the manager
        // wakes.
        game.SetActive(true);
    }

    private static S_VessaBirdModule StartPiece(S_CheckPointMiniGameManager checkPoints, S_DistanceTrackManager track)
    {
        var root = new GameObject("ModuleBegin");
        // Centre 5 and length 30 make the deck run from z -10 to 20. The back wall's inner face is
        // at -10 and NextModulePos at 20, so changing one of these means changing the others.
        Box("Deck", root.transform, new Vector3(0f, -0.25f, (StartLength - 10f) * 0.5f), new Vector3(Width + 0.8f, 0.5f, StartLength + 10f), Deck);
        Box("BackWall", root.transform, new Vector3(0f, 2f, -10.2f), new Vector3(Width + 0.8f, 4f, 0.4f), Rail);
        Shape(PrimitiveType.Cylinder, "Perch", root.transform, new Vector3(0f, 0.1f, BirdStart.Z), new Vector3(1.6f, 0.1f, 1.6f), Palette.Wood);
        Rails(root.transform, -10f, StartLength);
        Navigation(root.transform);
        var module = root.AddComponent<S_VessaBirdModule>();
        var next = new GameObject("NextModulePos");
        next.transform.SetParent(root.transform, false);
        next.transform.localPosition = new Vector3(0f, 0f, StartLength);
        module.m_NextModulePos = next.transform;

        // The start entry: the bird's revival point behind a player revived before any checkpoint.
        var first = CheckPoint(root.transform, BirdStart.Z);
        first.m_CheckPointManager = checkPoints;
        checkPoints.m_CheckPoints.Add(first);
        // The race starts behind the bird, so both bars count from the same line.
        var mark = TrackMark(root.transform, BirdStart.Z - 1f);
        mark.m_DistanceTrackManager = track;
        track.m_DistanceTrackTriggerList.Add(mark);
        return module;
    }

    private static S_VessaBirdModule EndPiece(S_VessaBirdGameManager manager, S_VessaBirdController bird, S_CheckPointMiniGameManager checkPoints, S_DistanceTrackManager track)
    {
        var root = new GameObject("ModuleEnd");
        Box("Deck", root.transform, new Vector3(0f, -0.25f, EndLength * 0.5f), new Vector3(Width + 0.8f, 0.5f, EndLength), Deck);
        Rails(root.transform, 0f, EndLength);
        Navigation(root.transform);
        var module = root.AddComponent<S_VessaBirdModule>();
        // One metre into the piece, so it is reached before the BirdDrop trigger, which begins at
        // z 2.5.
        var last = CheckPoint(root.transform, 1f);
        last.m_CheckPointManager = checkPoints;
        checkPoints.m_CheckPoints.Add(last);
        // Covers z 2.5 to 3.5, while the Finish trigger covers 11.4 to 12.6, so anything running
        // down the deck meets this one first. It is given the bird's controller, whereas the
        // finish is given the game manager.
        var stop = Trigger<S_TriggerStopVessaBird>("BirdDrop", root.transform, new Vector3(0f, 1.5f, 3f), new Vector3(Width, 3f, 1f));
        stop.m_VessaBirdController = bird;
        var win = Trigger<S_TriggerWinVessaBird>("Finish", root.transform, new Vector3(0f, 1.5f, EndLength - 2f), new Vector3(Width, 3f, 1.2f));
        win.m_VessaBirdGameManager = manager;
        for (var side = -1; side <= 1; side += 2)
        {
            Box("GatePost", root.transform, new Vector3(side * (Width * 0.5f - 0.3f), 2f, EndLength - 2f), new Vector3(0.5f, 4f, 0.5f), Palette.Green);
        }

        Shape(PrimitiveType.Cube, "GateTop", root.transform, new Vector3(0f, 4.1f, EndLength - 2f), new Vector3(Width, 0.4f, 0.5f), Palette.Green, Palette.Green.WithBrightness(0.6f));
        Box("EndWall", root.transform, new Vector3(0f, 2f, EndLength + 0.2f), new Vector3(Width + 0.8f, 4f, 0.4f), Rail);
        // Shares its z with the gate and the Finish trigger, so the measured distance ends at the
        // finish line; move all of them together.
        var mark = TrackMark(root.transform, EndLength - 2f);
        mark.m_DistanceTrackManager = track;
        track.m_DistanceTrackTriggerList.Add(mark);
        return module;
    }

    /// <summary>Dusk over a void: violet ambient, a low warm sun and fog that swallows the deck behind the bird.</summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.45f, 0.38f, 0.6f, 1f);
        RenderSettings.ambientIntensity = 0.9f;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = new Color(0.22f, 0.13f, 0.26f, 1f);
        // Linear fog from 10 m to 45 m: at the opening gap of 20 m the bird is about 29 percent
        // fogged, (20 - 10) / 35, and so still visible from the start.
        RenderSettings.fogStartDistance = 10f;
        RenderSettings.fogEndDistance = 45f;
        RenderSettings.skyTopColor = new Color(0.1f, 0.06f, 0.18f, 1f);
        // Matches the fog colour, so fully fogged deck blends into the horizon instead of standing
        // out as a silhouette; set it after fogColor.
        RenderSettings.skyHorizonColor = RenderSettings.fogColor;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.7f, 0.5f, 1f);
        sun.intensity = 1.1f;
        sun.transform.rotation = Quaternion.Euler(35f, -30f, 0f);
    }
}
