using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.MiniGames.Misc.Parkour.Data;
using System.Numerics;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>
/// The parkour run: a course of floating platforms over red lava, chosen from the level table as the home screen
/// chose it (or the saved one); the intro turn, then the run with its stars, flags, jump blocks, gates and creepers.
/// </summary>
public sealed class ParkourScene : ISceneBuilder
{
    public const string Name = "ParkourScene";

    /// <summary>The level table to play instead of the shipped file (tests); null reads the file.</summary>
    public LevelParkour? Table { get; init; }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new ParkourScene());

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var audio = MiniGameSoundTable.CreateAudio();

        // Built inactive and woken together, so every part finds the others when it starts.
        var game = new GameObject("ParkourGame");
        game.SetActive(false);
        var manager = game.AddComponent<ParkourGamePlayManager>();
        var mapObject = new GameObject("ParkourMap");
        mapObject.transform.SetParent(game.transform, false);
        var map = mapObject.AddComponent<ParkourMapManager>();
        map.levelParkour = Table ?? LevelParkour.LoadOrFallback();
        map.soundStar = SoundVoices.Object(mapObject.transform, "soundStar");
        manager.mapManager = map;

        // The course is built now, so the runner can stand on its spawn.
        var level = map.LoadLevel();
        var player = ParkourPlayerRig.Build(level.posSpawnPlayer!);
        player.transform.SetParent(game.transform, true);
        manager.player = player;
        manager.cameraParkour = ParkourPlayerRig.Camera(player);
        manager.cameraParkour.transform.SetParent(game.transform, true);
        manager.fxWin = WinEffect(player.transform);

        var uiObject = new GameObject("ParkourUI");
        uiObject.SetActive(false);
        var ui = uiObject.AddComponent<MiniParkourUI_Manager>();
        ui.m_AudioManager = audio;
        ui.gamePlayManager = manager;
        ui.mapManager = map;
        manager.miniParkourUI_Manager = ui;
        ParkourHudRig.Build(ui, manager, player);
        uiObject.SetActive(true);
        game.SetActive(true);
        game.AddComponent<ParkourIntroStarter>();
    }

    /// <summary>Confetti over the runner's head, played when the last star is taken.</summary>
    private static ParticleSystem WinEffect(Transform player)
    {
        var holder = new GameObject("FxWin");
        holder.transform.SetParent(player, false);
        holder.transform.localPosition = new Vector3(0f, 2.5f, 0f);
        EffectTemplates.Burst("Confetti", Palette.Pink, Palette.Yellow, 80, 6f, 0.2f, 1.8f, ParticleSystemShapeType.Cone)(holder.transform);
        return holder.GetComponentInChildren<ParticleSystem>()!;
    }

    /// <summary>A clear sky over the lava: warm ambient, a high sun, haze far off.</summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.5f, 0.48f, 0.56f, 1f);
        RenderSettings.ambientIntensity = 1f;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = new Color(0.66f, 0.44f, 0.42f, 1f);
        RenderSettings.fogStartDistance = 50f;
        RenderSettings.fogEndDistance = 150f;
        RenderSettings.skyTopColor = Palette.SkyTop;
        RenderSettings.skyHorizonColor = RenderSettings.fogColor;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.95f, 0.86f, 1f);
        sun.intensity = 1f;
        sun.transform.rotation = Quaternion.Euler(55f, -30f, 0f);
    }
}
