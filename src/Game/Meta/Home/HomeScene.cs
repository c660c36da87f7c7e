/*
 * Creates the scene's objects in code and connects them through the fields of UIHomeManager, which
 * sits on the canvas. Build is the entry point and runs the steps in a fixed order, since later
 * ones look up or dereference what earlier ones made. The small helpers at the end create buttons
 * and tiles, add listeners and hide finished panels for the other Build methods. The path
 * constants describe the resulting object tree and must follow the names used there.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Meta.BossFight;
using MonsterArcade.Game.Meta.Cheat;
using MonsterArcade.Game.Services;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// Builds "HomeScene": the character in a small lit room, and over it the home canvas (1920 x 1080 reference) with
/// the counters, the side buttons, the card list, the level grid, the difficulty chooser and the popups.
/// </summary>
public sealed partial class HomeScene : ISceneBuilder
{
    public const string CanvasName = "HomeCanvas";

    /// <summary>Path of the default home panel; cards are "{Cards}/Card{i}".</summary>
    public const string HomePanel = CanvasName + "/Home";

    /// <summary>
    /// "Viewport/Content" is the inner structure of a scroll view. BuildTutorial spells out the
    /// same path without the canvas name, so change both together.
    /// </summary>
    public const string Cards = HomePanel + "/Cards/Viewport/Content";
    public const string Levels = CanvasName + "/LevelSelect";
    /// <summary>
    /// "Grid" is the name BuildLevelSelect gives its scroll view; the level tiles are created under
    /// this content.
    /// </summary>
    public const string LevelButtons = Levels + "/Grid/Viewport/Content";
    public const string Chooser = CanvasName + "/ChooseMap";
    public const string Settings = CanvasName + "/Settings";

    public string SceneName => GameScenes.Home;

    public void Build(Scene scene)
    {
        _ = scene;
        // The room comes first because the home manager and the card builder both take the
        // character.
        var character = BuildRoom();
        var canvas = UiFactory.CreateCanvas(CanvasName);
        var root = canvas.rectTransform;
        var home = canvas.gameObject.AddComponent<UIHomeManager>();
        var tut = canvas.gameObject.AddComponent<TutHomeManager>();
        // Set before the popups are built, since BuildCardPopups stores a hint through this field
        // and would throw on null.
        home.tutHomeManager = tut;
        home.playerModel = character;
        home.modelPlayer = [character.gameObject];
        home.loadingAds = LoadingAdsOf();
        home.sound_Click = Voice(root, "SoundClick", "sound_Click");
        home.sound_SkinRandom = Voice(root, "SoundSkinRandom", "sound_SkinRandom");
        home.sound_Unlock = Voice(root, "SoundUnlock", "sound_Unlock");
        home.sound_BgHome = Voice(root, "SoundBgHome", "sound_BgHome");

        var panel = Fill(root, "Home");
        home.defaulHomeUI = panel.gameObject;
        // Fills the counter icons that BuildFlights reads at the end.
        BuildTopBar(panel, home);
        BuildSideButtons(panel, home);
        var choose = BuildCards(panel, home, character.gameObject);

        // BuildCards has to come before this, as the level grid writes its Back button into the
        // home manager's level list.
        choose.levelSelect = BuildLevelSelect(root, home);
        BuildChooser(root, home, choose);
        BuildCardPopups(root, home, choose);
        BuildSettings(root, home);
        CheatKey.Attach(home);
        BossFightMenu.Build(root, home);
        BuildNotices(root, home);
        // The hints are attached to the cards and the Easy button, so the cards and the chooser
        // must already be built; otherwise the hints would be left null.
        BuildTutorial(root, tut);
        BuildLoading(root, home);
        BuildFlights(root, home);
        // Attached last, when the home is complete. The side buttons do not need it earlier,
        // because they look it up on each press.
        HomeScreenLink.Attach(home);
    }

    // The 3D part: a camera, a sun, a round floor and the character on it, left of the card list.
    private static HomeCharacterModel BuildRoom()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 1.4f, -6f);
        camera.transform.rotation = Quaternion.Euler(6f, 0f, 0f);
        var cam = camera.AddComponent<Camera>();
        cam.fieldOfView = 40f;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = HomePalette.Sky;
        // Copies the field of view set above, 40, so that assignment has to stay before this one.
        camera.AddComponent<HomeCameraFit>().designFieldOfView = cam.fieldOfView;
        camera.AddComponent<Engine.Audio.AudioListener>();

        var sun = new GameObject("Sun");
        sun.transform.rotation = Quaternion.Euler(40f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.intensity = 1f;

        var stage = new GameObject("Stage");
        stage.transform.position = new Vector3(-1.55f, -0.2f, 0f);
        var floor = Primitives.Create(PrimitiveType.Cylinder, "Floor");
        // Passing false keeps the floor's local placement, so it takes its position from the stage
        // and moves with it.
        floor.transform.SetParent(stage.transform, false);
        floor.transform.localScale = new Vector3(2.6f, 0.08f, 2.6f);
        floor.GetComponent<MeshRenderer>()!.sharedMaterial!.color = HomePalette.Floor;
        // The character's height of 0.08 equals the floor's vertical scale; adjust the two
        // together to keep the feet on the floor.
        return CharacterParts.Character(stage.transform, new Vector3(-0.2f, 0.08f, 0f));
    }

    /// <summary>
    /// Inactive objects are searched too. The result is null when the scene has no such manager, so
    /// loadingAds may be null.
    /// </summary>
    private static LoadingAdsManager? LoadingAdsOf() => EngineObject.FindObjectOfType<LoadingAdsManager>(true);

    private static Button SideButton(Transform parent, string name, string caption, float y, Color colour, Action onClick)
    {
        // The column is centred at -820 and 240 wide, so it spans -940 to -700 and leaves 20 units
        // to the left edge of the 1920-wide reference.
        var button = Button(parent, name, caption, new Vector2(-820f, y), new Vector2(240f, 96f), colour);
        button.onClick.AddPersistentListener(onClick);
        return button;
    }

    /// <summary>A rounded tile that is itself the button (cards, modes, levels); it shrinks a little when pressed.</summary>
    internal static Button Tile(Transform parent, string name, Vector2 at, Vector2 size, float radius, Color colour)
    {
        var rt = Child(parent, name, at, size);
        var face = rt.gameObject.AddComponent<Image>();
        face.SetShape(ProceduralShapes.RoundedRect(radius));
        face.color = colour;
        var button = rt.gameObject.AddComponent<Button>();
        // The tile's face doubles as the button's graphic, so the visible shape and the control
        // are one object.
        button.targetGraphic = face;
        // A 180-wide level tile shrinks to 171 while pressed.
        button.pressedScale = 0.95f;
        return button;
    }

    private static Button Tap(Button button, Action onClick)
    {
        // Adds to the listeners already there and replaces none, then returns the same button so
        // that creation and binding fit in one expression.
        button.onClick.AddPersistentListener(onClick);
        return button;
    }

    private static GameObject Hidden(RectTransform rt)
    {
        // Deactivates the object and returns it, so a finished panel can be hidden and stored in
        // one step; children added later stay hidden with it.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
