/*
 * Turns one entry of a level list into a playable scene, called by KeyChaseScene and CuddoScene
 * with their own list and mission text. Build makes the game object inactive, hangs the pools,
 * level, player and cameras under it, and links them through MainGamePlayManager. The UI is wired
 * in the same way on a second inactive object. Only then are the two switched on, UI first, so
 * components start with their references filled in. A level with an intro finally puts the player
 * in the intro state and shows the intro camera.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>
/// Builds a key-and-path chase scene around one level of a list: the scene manager with the level list, the pools
/// (keys, arrows, rivals), the runner with its hand-held keys, the cameras, the chase HUD with its mission line and,
/// for a hugging-monster level, the progress bar.
/// </summary>
public static class KeyChaseRig
{
    /// <summary>
    /// Arrows are made up front and shared by all archers of the level, so this bounds how many the
    /// pool starts with.
    /// </summary>
    public const int ArrowPool = 12;

    public static void Build(KeyLevelEntry[] list, string mission)
    {
        StandaloneServices.AddWhenAlone();
        // The index is chosen from the list's length, and the same index picks the entry and names
        // the level root.
        var index = RainbowScene.LevelIndex(list.Length);
        var entry = KeyLevelTable.Pick(list, index);
        Mood(entry.Kind);
        var sounds = RainbowScene.Sounds(out var music);

        var game = new GameObject("ChaseGame");
        // Kept inactive until everything below is linked; switching it on earlier would let
        // components run with null references.
        game.SetActive(false);
        var manager = game.AddComponent<MainGamePlayManager>();
        manager.soundPlayer = sounds;
        manager.levelCount = list.Length;
        Pools(game.transform);
        var levels = new GameObject("Levels");
        levels.transform.SetParent(game.transform, false);
        var keys = levels.AddComponent<KeyLevelList>();
        keys.manager = manager;
        var level = KeyTrackBuilder.Build(levels.transform, entry, index);
        // Just the chosen level is built and added, although levelCount above carries the length
        // of the whole list.
        keys.levels.Add(level);

        var player = ChasePlayerRig.Build(level.posSpawnPPlayer!, sounds);
        // True keeps the world pose the player got at the spawn anchor, whereas the fresh holders
        // above are attached with false.
        player.transform.SetParent(game.transform, true);
        if (player.parenHoldItem is { } hands)
        {
            (player.IteamHoldLeftHand, player.IteamHoldRightHand) = KeyChaseModels.HandItems(hands);
        }

        var cameras = ChaseCameraRig.Build(player);
        cameras.transform.SetParent(game.transform, true);
        // Both fields point at the same KeyLevelList, so they must be changed as a pair.
        manager.levelManager = keys;
        manager.keyLevels = keys;
        manager.player = player;
        manager.cameraManager = cameras;
        manager.camPivotController = cameras.camPivot;
        cameras.mainGamePlayManager = manager;
        // Matches when the level has a monster with a start anchor and the rig has an intro
        // camera; otherwise the camera stays where ChaseCameraRig put it.
        if (level.cuddoController is { posMoveToStart: { } start } && cameras.cameraIntrol is { } intro)
        {
            // The camera goes 9 to the side, 8 up and 13 back towards the spawn. For a start at z
            // = 20 it stands at z = 7 and looks at a point 1.8 above the floor.
            intro.transform.position = start.position + new Vector3(9f, 8f, -13f);
            intro.transform.LookAt(start.position + new Vector3(0f, 1.8f, 0f));
        }

        var uiObject = new GameObject("ChaseUI");
        uiObject.SetActive(false);
        var ui = uiObject.AddComponent<UIManager>();
        ui.sound_bg = music;
        // The mission line's pill is sized for its own words.
        ChaseHudRig.Build(ui, player, 0, mission);
        if (ui.screenGamePlay is { } screen)
        {
            // The counter of a level with an intro shows the level's own word; "Find n/N" needs a smaller size.
            screen.currentTut = "RUN!";
            if (screen.textTutLevel is { } counter)
            {
                counter.fontSize = 36;
                counter.rectTransform.sizeDelta = new Vector2(200f, 80f);
                counter.rectTransform.anchoredPosition = new Vector2(24f, 0f);
            }
        }

        if (entry.Kind == ChaseLevelType.Cuddo && ui.m_StaticCanvas is { } hud)
        {
            ProgressBar(hud, level);
        }

        // KeyHud compares the key count each frame and rewrites the line on a change. Its stored
        // count starts at -1, so the first frame writes the text even with no keys held.
        levels.AddComponent<KeyHud>().screen = ui.screenGamePlay;
        uiObject.SetActive(true);
        game.SetActive(true);
        // Comes after both activations, so the manager and the player are already live when the
        // intro takes over.
        if (level.hasIntro)
        {
            player.statePlayer = ChasePlayerState.Introl;
            manager.SetActiveCameraIntro(true);
        }
    }

    /// <summary>
    /// Fills the pool before the level exists, so sizes come from constants: ArrowPool arrows and
    /// MaxRivals rivals, whatever number the entry asks for.
    /// </summary>
    private static void Pools(Transform game)
    {
        var holder = new GameObject("ObjectPooling");
        holder.transform.SetParent(game, false);
        var pool = holder.AddComponent<ObjectPooling>();
        pool.keyToPool = RainbowBlockModel.Block;
        for (var i = 0; i < ArrowPool; i++)
        {
            var arrow = EngineObject.Instantiate(KeyChaseModels.Arrow);
            arrow.transform.SetParent(holder.transform, false);
            arrow.SetActive(false);
            pool.arrowPool.Add(arrow);
        }

        for (var i = 0; i < KeyLevelTable.MaxRivals; i++)
        {
            pool.pathAIPool.Add(PathRivalRig.Build(holder.transform, i));
        }
    }

    /// <summary>The 600-unit bar under the counter with the monster's and the player's marks.</summary>
    private static void ProgressBar(Transform hud, LevelController level)
    {
        // The extra 20 leaves 10 of pill beyond each end of the travel. Raycasts are turned off on
        // the bar, flag and marks so that they do not take touches meant for the controls.
        var bar = UiFactory.CreateImage("ProgessBar", hud, Vector2.Zero, new Vector2(LevelController.BarWidth + 20f, 34f), new Color(0.13f, 0.14f, 0.19f, 0.78f), ProceduralShapes.Pill());
        bar.raycastTarget = false;
        bar.rectTransform.Pin(new Vector2(0.5f, 1f), new Vector2(0f, -240f));
        var flag = UiFactory.CreateImage("Goal", bar.transform, new Vector2(LevelController.BarWidth / 2f, 0f), new Vector2(30f, 30f), KeyTrackBuilder.PortalColour, ProceduralShapes.Circle);
        flag.raycastTarget = false;
        level.enemyIcon = Mark(bar.transform, "EnemyIcon", KeyChaseModels.MonsterPink);
        level.playerIcon = Mark(bar.transform, "PlayerIcon", Palette.Blue);
        level.ProgessBar = bar.gameObject;
        // The bar starts hidden; the level holds it as ProgessBar together with both marks.
        bar.gameObject.SetActive(false);
    }

    /// <summary>
    /// Each mark starts at BarLeft, the left end of the bar, and its rect is returned so the level
    /// can hold it.
    /// </summary>
    private static RectTransform Mark(Transform bar, string name, Color colour)
    {
        var mark = UiFactory.CreateImage(name, bar, new Vector2(LevelController.BarLeft, 0f), new Vector2(40f, 40f), colour, ProceduralShapes.Circle);
        mark.raycastTarget = false;
        return mark.rectTransform;
    }

    /// <summary>
    /// RenderSettings is shared state, so each value touched here is written for either kind of
    /// level and a Cuddo scene's violet tones do not linger in the next one built through here.
    /// </summary>
    internal static void Mood(ChaseLevelType kind)
    {
        RenderSettings.fog = false;
        RenderSettings.ambientLight = kind == ChaseLevelType.Cuddo ? new Color(0.58f, 0.55f, 0.66f, 1f) : new Color(0.62f, 0.66f, 0.7f, 1f);
        RenderSettings.ambientIntensity = 1f;
        RenderSettings.skyTopColor = kind == ChaseLevelType.Cuddo ? new Color(0.42f, 0.36f, 0.62f, 1f) : Palette.SkyTop;
        RenderSettings.skyHorizonColor = kind == ChaseLevelType.Cuddo ? new Color(0.86f, 0.7f, 0.82f, 1f) : Palette.SkyHorizon;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.95f, 0.88f, 1f);
        sun.intensity = 1.1f;
        sun.transform.rotation = Quaternion.Euler(55f, -30f, 0f);
    }
}
