using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// Builds the wall shooter: a fixed view onto a lit brick wall with a grid of spawn points, the gun below the view,
/// the pooled bullets and bursts, the monster template, the HUD and the manager that runs the play.
/// </summary>
public sealed class WallShooterScene : ISceneBuilder
{
    public const string Name = "WallShooterScene";

    /// <summary>The table to play instead of the shipped file (tests); null reads the file.</summary>
    public ModeShootBallSO? Table { get; init; }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new WallShooterScene());

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var audio = MiniGameSoundTable.CreateAudio();

        // The manager wakes last, when everything it runs is in place.
        var game = new GameObject("WallShooterGame");
        game.SetActive(false);
        var manager = game.AddComponent<MH_GameManger>();
        var spawner = game.AddComponent<MH_SpawnManager>();
        manager.spawnManager = spawner;
        manager.audioManager = audio;
        manager.modeData = Table ?? WallShooterLevels.Load();
        spawner.manager = manager;

        var set = new GameObject("Set");
        spawner.listPosEnemy = WallShooterRig.BuildWall(set.transform);
        var templates = new GameObject("Templates");
        templates.SetActive(false);
        var pools = new GameObject("Pools").transform;
        manager.fxHit = new ParkingPool<WallHitFx>(WallShooterRig.BuildBurst(templates.transform, "FxHit", Palette.Yellow, 18, 0.22f), pools, 16);
        manager.fxAmmoDie = new ParkingPool<WallHitFx>(WallShooterRig.BuildBurst(templates.transform, "FxAmmoDie", Palette.Stone, 6, 0.1f), pools, 24);
        manager.ammoPool = new ParkingPool<AmmoController>(WallShooterRig.BuildBullet(templates.transform), pools, WallShooterRig.BulletPool);
        spawner.enemyPrefabs = WallMonsterRig.Build(templates.transform);
        var player = BuildView();
        manager.player = player;

        var (pivot, muzzle) = WallShooterRig.BuildGun(set.transform);
        var gun = set.AddComponent<GunController>();
        gun.fireShoot = muzzle;
        gun.manager = manager;
        gun.audioManager = audio;

        var gui = new GameObject("WallShooterUI").AddComponent<Gui>();
        gui.m_AudioManager = audio;
        manager.gui = gui;
        var reticle = WallShooterHud.Build(gui, gun);
        gui.eventRevival ??= new UIEvent();
        gui.eventRevival.AddListener(manager.Revival);

        var aim = set.AddComponent<WallGunAim>();
        aim.view = player.GetComponent<Camera>();
        aim.pivot = pivot;
        aim.gun = gun;
        aim.manager = manager;
        aim.reticle = reticle;
        aim.scaler = gui.m_DynamicCanvas!.GetComponent<CanvasScaler>();
        aim.planeZ = WallShooterRig.WallZ - 1f;
        game.SetActive(true);
    }

    /// <summary>The player: a fixed camera a little below the wall's middle, looking up at it.</summary>
    private static GameObject BuildView()
    {
        var view = new GameObject("Player") { tag = "MainCamera" };
        view.transform.position = WallShooterRig.EyePoint;
        view.transform.rotation = Quaternion.Euler(-8f, 0f, 0f);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 58f;
        camera.nearClipPlane = 0.05f;
        view.AddComponent<AudioListener>();
        return view;
    }

    /// <summary>An evening courtyard: warm lamps on the bricks, cool dark sky.</summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.5f, 0.46f, 0.5f, 1f);
        RenderSettings.ambientIntensity = 0.9f;
        RenderSettings.fog = false;
        RenderSettings.skyTopColor = new Color(0.08f, 0.09f, 0.2f, 1f);
        RenderSettings.skyHorizonColor = new Color(0.3f, 0.22f, 0.32f, 1f);
        var sun = new GameObject("Moon").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(0.85f, 0.8f, 0.95f, 1f);
        sun.intensity = 0.8f;
        sun.transform.rotation = Quaternion.Euler(40f, 20f, 0f);
    }
}
