/*
 * Assembles the bear shooter level in code and wires its parts together through the fields of
 * GameManagerShooter. Build sets up services and mood, then makes the hub, the templates, the
 * course, the player and the HUD in that order, since later steps take earlier objects as
 * arguments. The bear template goes to the course and the bullet template to the player, which
 * clones it for each shot.
 */
using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>
/// Builds the bear shooter: the dim pipe corridor with its bear pipes and exit, the first-person player with its
/// gun and the hidden jump-scare bear, the HUD, and the hub that runs the play.
/// </summary>
public sealed class BearShooterScene : ISceneBuilder
{
    public const string Name = "BearShooterScene";

    /// <summary>The player's body sits on the layer rays pass through, so its own aim never stops on it.</summary>
    public const int PlayerLayer = HandPlayerRig.HandLayer;

    /// <summary>
    /// Metres above the feet; it has to stay below the controller's 1.8 height to keep the view
    /// inside the body.
    /// </summary>
    public const float EyeHeight = 1.6f;

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new BearShooterScene());

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var audio = MiniGameSoundTable.CreateAudio();

        // The hub wakes last, when everything it runs is in place.
        var hub = new GameObject("GameManagerShooter");
        hub.SetActive(false);
        var manager = hub.AddComponent<GameManagerShooter>();
        // Replaces the built-in tuning the field starts with; the player, pipes and bears copy
        // their values from it in Start, so later changes would not reach them all.
        manager.config = BearShooterData.Get();
        manager.audioManager = audio;

        var templates = new GameObject("Templates");
        // Children of an inactive parent neither update nor draw, so the templates stay dormant;
        // the code that clones one calls SetActive(true) on the copy.
        templates.SetActive(false);
        var bear = BearRig.Build(templates.transform);
        var course = new GameObject("Course");
        manager.PosStart = BearShooterCourse.Build(course.transform, manager, bear);
        var player = BuildPlayer(manager, templates.transform);
        manager.Player = player;

        var ui = new GameObject("UiMiniGameShootManager").AddComponent<UiMiniGameShootManager>();
        ui.m_AudioManager = audio;
        manager.UiMiniGameShootManager = ui;
        BearShooterHud.Build(ui);
        // Start moves the player to PosStart and silently skips that if either is missing, so both
        // must be assigned before this.
        hub.SetActive(true);
    }

    private static PlayerControllerShooter BuildPlayer(GameManagerShooter manager, Transform templates)
    {
        // Pipes and bears find the player by this name, while bullets and the goal know it by the
        // tag.
        var root = new GameObject(PlayerControllerShooter.ObjectName) { tag = PlayerControllerShooter.Tag, layer = PlayerLayer };
        var controller = root.AddComponent<CharacterController>();
        controller.height = 1.8f;
        controller.radius = 0.35f;
        // Half the height, so the capsule runs from 0 to 1.8 and the object's origin lies at the
        // feet.
        controller.center = new Vector3(0f, 0.9f, 0f);
        var box = root.AddComponent<BoxCollider>();
        // This trigger matches the capsule's extent (0.7 is twice the 0.35 radius) and lets a
        // bear's touch reach OnTriggerEnter without blocking movement.
        box.isTrigger = true;
        box.size = new Vector3(0.7f, 1.8f, 0.7f);
        box.center = new Vector3(0f, 0.9f, 0f);
        var body = root.AddComponent<Rigidbody>();
        // Kinematic, so physics does not push the body and CharacterController.Move stays in
        // charge of walking.
        body.isKinematic = true;
        body.useGravity = false;
        // These names must match the axes ControlerPlayer reads from the hub, or dragging no
        // longer turns the view.
        root.AddComponent<S_TouchFieldController>().SetAxisNames("Mouse X", "Mouse Y");

        var view = new GameObject("Camera") { tag = "MainCamera" };
        view.transform.SetParent(root.transform, false);
        view.transform.localPosition = new Vector3(0f, EyeHeight, 0f);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 70f;
        camera.nearClipPlane = 0.05f;
        view.AddComponent<AudioListener>();

        // The gun in the lower right of the view, its muzzle a little ahead.
        var gun = new GameObject("Gun");
        gun.transform.SetParent(view.transform, false);
        gun.transform.localPosition = new Vector3(0.24f, -0.24f, 0.55f);
        gun.transform.localScale = new Vector3(0.75f);
        WormBlocks.Shape(PrimitiveType.Cube, "Body", gun.transform, Vector3.Zero, new Vector3(0.09f, 0.12f, 0.32f), Palette.Ink);
        var barrel = WormBlocks.Shape(PrimitiveType.Cylinder, "Barrel", gun.transform, new Vector3(0f, 0.02f, 0.24f), new Vector3(0.045f, 0.1f, 0.045f), Palette.Stone);
        // A cylinder's axis is Y, so a quarter turn about X lays the barrel along the gun's
        // forward.
        barrel.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        WormBlocks.Shape(PrimitiveType.Sphere, "Lamp", gun.transform, new Vector3(0f, 0.075f, 0.05f), new Vector3(0.03f), Palette.Red, Palette.Red);
        var muzzle = new GameObject("PointShoot");
        muzzle.transform.SetParent(gun.transform, false);
        // The gun's 0.75 scale applies here too: the muzzle ends up 0.55 + 0.36 * 0.75 = 0.82
        // ahead of the eye. Shoot turns each bullet from here towards the point the view ray hit,
        // which makes up for the offset.
        muzzle.transform.localPosition = new Vector3(0f, 0.02f, 0.36f);

        var bullet = WormBlocks.Shape(PrimitiveType.Sphere, "Bullet", templates, Vector3.Zero, new Vector3(0.1f), Palette.Yellow, Palette.Orange);
        bullet.tag = Bullet_Mini_Game_Shoot.Tag;
        var shot = bullet.AddComponent<Bullet_Mini_Game_Shoot>();

        var player = root.AddComponent<PlayerControllerShooter>();
        player.characterController = controller;
        player.bodyCollider = box;
        player.m_CameraTrans = view.transform;
        player.camPlayer = camera;
        player.PointShoot = muzzle.transform;
        player.BulletPrfab = shot;
        player.BearJumScare = BearRig.BuildJumpScare(view.transform);
        // Without the manager the player would ignore a bear's touch and keep its default bullet
        // count.
        player.manager = manager;
        return player;
    }

    /// <summary>A dim, damp tunnel: low green-grey ambient and fog that hides the far end.</summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.32f, 0.36f, 0.33f, 1f);
        RenderSettings.ambientIntensity = 0.8f;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = new Color(0.05f, 0.07f, 0.06f, 1f);
        // Linear fog grows evenly between the two distances: none up to 8, half at 19, full from
        // 30.
        RenderSettings.fogStartDistance = 8f;
        RenderSettings.fogEndDistance = 30f;
        // Sky and fog share one colour, so fully fogged geometry leaves no outline against the
        // background.
        RenderSettings.skyTopColor = RenderSettings.fogColor;
        RenderSettings.skyHorizonColor = RenderSettings.fogColor;
        var sun = new GameObject("Skylight").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(0.6f, 0.7f, 0.65f, 1f);
        sun.intensity = 0.35f;
        sun.transform.rotation = Quaternion.Euler(70f, 10f, 0f);
    }
}
