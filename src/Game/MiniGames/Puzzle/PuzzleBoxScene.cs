using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;
using MonsterArcade.Game.MiniGames.Puzzle.UI;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>
/// Builds the puzzle-box scene: a dim room, the box monster on its platform with a face on each side, the
/// two-handed player about five metres in front of it, the mode's manager and UI, and the start-up that picks
/// the level. The records come from the designer data; unreadable records fall back to a single gentle level.
/// </summary>
public sealed class PuzzleBoxScene : ISceneBuilder
{
    /// <summary>The scene name, as the mini-game catalogue lists it.</summary>
    public const string Name = "BoxyScene";

    /// <summary>Where the player stands: in front of face 0, just beyond the hand's near-shot distance from it.</summary>
    public static readonly Vector3 PlayerSpawn = new(0f, 1f, -7f);

    /// <summary>Seconds between the jump scare and the lose or revival popup.</summary>
    public const float DelayLooseTime = 1.5f;

    private readonly string? assetsRoot;

    public PuzzleBoxScene(string? assetsRoot = null)
    {
        this.assetsRoot = assetsRoot;
    }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry)
    {
        if (!registry.Contains(Name))
        {
            registry.Register(new PuzzleBoxScene());
        }
    }

    /// <summary>What the scene offers the records: its rooms, every kind of face on every side, the fan's columns.</summary>
    public static BoxyDataRules Rules(int mapCount)
    {
        IReadOnlyList<BoxyMiniGameType> arrowOnly = [BoxyMiniGameType._1_ArrowOfFate];
        IReadOnlyList<BoxyMiniGameType> kinds = [.. Faces.BoxyLitFaces.With(arrowOnly), .. Faces.MazeClawJigsawFaces.Kinds];
        return new BoxyDataRules(mapCount, [kinds, kinds, kinds, kinds], BoxyArrowFaceBuilder.Columns);
    }

    public void Build(Engine.Scenes.Scene scene)
    {
        _ = scene;
        BoxyShapes.EnsureLayers();
        var maps = BoxyRooms.Templates();
        var data = LoadData(Rules(maps.Length), assetsRoot);
        BuildLights();
        EnsureEffects();
        EnsurePopupTemplates();

        var audio = MiniGameSoundTable.CreateAudio();
        var manager = new GameObject("GameBoxyManager").AddComponent<S_GameBoxyManager>();
        manager.m_DelayLooseTime = DelayLooseTime;
        manager.m_BoxyEnemyController = BoxyBoxBuilder.Build(manager);

        var player = BoxyPlayerRig.Build(PlayerSpawn, 0f, audio);

        // Face the box (the rig is turned half a turn for its backward camera) and look a little down, so the crosshair
        // rests on the faces' buttons; the camera looks backward, so down is a negative pitch of the rig.
        player.Func_EnableUpdate(Quaternion.Euler(-BoxyPlayerRig.StartPitch, player.rotationX, 0f));
        player.m_StopUpdate = true;

        var ui = new GameObject("BoxyUI").AddComponent<S_UIBoxyManager>();
        ui.m_AudioManager = audio;
        BoxyHudBuilder.Build(ui, player);

        var startUp = new GameObject("ManagerBoxyScene").AddComponent<S_ManagerBoxyScene>();
        startUp.m_CurrentBoxyManager = manager;
        startUp.m_UIBoxyManager = ui;
        startUp.m_PlayerBoxy = player;
        startUp.m_MapScene = maps;
        var pairs = new BoxyDiffultInfor[data.m_Difficulties.Count];
        for (var i = 0; i < pairs.Length; i++)
        {
            var record = data.m_Difficulties[i];
            pairs[i] = new BoxyDiffultInfor { m_DifficultInfor = record, m_DifficultLevel = record.m_DifficultLevel };
        }

        startUp.m_BoxyDifficultInfor = pairs;
    }

    /// <summary>The shipped records, or the fallback with the reason logged when they cannot be used.</summary>
    public static BoxyPuzzleData LoadData(BoxyDataRules rules, string? assetsRoot = null)
    {
        try
        {
            var data = BoxyPuzzleData.Load(rules, assetsRoot);
            Faces.BoxyLitLevels.AppendTo(data, rules, assetsRoot);
            return data;
        }
        catch (DesignerDataException e)
        {
            Debug.LogError("Puzzle box: " + e.Message + "; a single practice level is played instead");
            return BoxyFallbackData.Create();
        }
    }

    // The win's burst comes from the run's effect manager; a run that has none yet gets one that then stays.
    private static void EnsureEffects()
    {
        if (EffectManager.Instance is null)
        {
            EffectTemplates.Fill(new GameObject("EffectManager").AddComponent<EffectManager>());
        }
    }

    // Started on its own, without the game root that holds the popup templates, the scene brings its own.
    private static void EnsurePopupTemplates()
    {
        if (GameManager.ins is null && EngineObject.FindObjectOfType<UIConfig>() is null)
        {
            EndGamePopups.Install(new GameObject("UIConfig").AddComponent<UIConfig>());
        }
    }

    private static void BuildLights()
    {
        var moon = new GameObject("Moon").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.55f, 0.6f, 0.8f, 1f);
        moon.intensity = 0.35f;
        moon.transform.rotation = Quaternion.Euler(55f, 20f, 0f);

        var spot = new GameObject("BoxSpot").AddComponent<Light>();
        spot.type = LightType.Spot;
        spot.color = new Color(1f, 0.85f, 0.65f, 1f);
        spot.intensity = 1.4f;
        spot.range = 12f;
        spot.spotAngle = 50f;
        spot.transform.position = new Vector3(0f, 3.8f, -3.5f);
        spot.transform.rotation = Quaternion.Euler(50f, 0f, 0f);
    }
}
