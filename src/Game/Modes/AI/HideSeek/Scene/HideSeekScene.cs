using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Modes.AI.Rescue;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>
/// Hide-and-seek: a house seen from above with its rooms, furniture, caging zones and train, the hiders, the
/// seekers and the player in the saved skin, the match HUD and the shared popups.
/// </summary>
public sealed class HideSeekScene : ISceneBuilder
{
    public const string Name = "HideSeekScene";
    public const float StartFieldOfView = 75f;

    /// <summary>The houses to play instead of the shipped file (tests); null reads the file.</summary>
    public HS_LevelTable? Table { get; init; }

    public string SceneName => Name;

    public void Build(Engine.Scenes.Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var audio = MiniGameSoundTable.CreateAudio();
        var table = Table ?? HS_LevelTable.LoadOrFallback();
        var print = BF_FootprintRig.Template();
        var first = table.levels[0];
        var player = HS_ActorRig.Player(Vector3.Zero, first.playerSpeed, print);
        var camera = Camera(player.transform);

        // The manager wakes last, when everything it drives is in place.
        var game = new GameObject("HideSeekGame");
        game.SetActive(false);
        var manager = game.AddComponent<HS_GameManager>();
        manager.player = player;
        manager.cmc_Cam = camera;
        manager.levelRoot = new GameObject("LevelRoot").transform;
        foreach (var level in table.levels)
        {
            manager.listLevel.Add(HS_LevelBuilder.Template(level, print));
        }

        var gui = new GameObject("HideSeekUI").AddComponent<Gui>();
        gui.m_AudioManager = audio;
        manager.gui = gui;
        HS_HudRig.Build(gui, manager, player);
        game.SetActive(true);
    }

    // High over the player looking down on the house; the hiding countdown zooms in from here.
    private static Camera Camera(Transform player)
    {
        var rig = new GameObject("CameraRig");
        rig.AddComponent<BF_CameraFollow>().target = player;
        var arm = new GameObject("Arm");
        arm.transform.SetParent(rig.transform, false);
        arm.transform.localPosition = new Vector3(0f, 30f, -9.7f);
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.SetParent(arm.transform, false);
        go.transform.localRotation = Quaternion.Euler(72f, 0f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = StartFieldOfView;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.36f, 0.55f, 0.32f, 1f);
        go.AddComponent<Engine.Audio.AudioListener>();
        return camera;
    }

    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.72f, 0.72f, 0.76f, 1f);
        RenderSettings.ambientIntensity = 1f;
        RenderSettings.fog = false;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.96f, 0.88f, 1f);
        sun.intensity = 1.1f;
        sun.transform.rotation = Quaternion.Euler(55f, 30f, 0f);
    }
}
