/*
 * Builds the difficulty chooser in code: a backdrop panel holding four mode buttons, three hints
 * for the locked modes, an unlock confirmation and a Home button. BuildChooser wires these to a
 * ChooseLevelController and to the LevelChoose passed in, which must therefore exist first. A tap
 * on a mode goes to its ButtonChooseMap; the confirmation calls the controller, which finds the
 * button again by difficulty. The whole panel is left inactive until it is opened.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.Meta.EndGame.Templates;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class HomeScene
{
    /// <summary>Diamond prices of normal, hard and crazy.</summary>
    public static readonly int[] ModePrices = [0, 5, 10, 15];

    /// <summary>
    /// Indexed by the numeric value of MapDifficulty, like ModePrices, so both need the enum's
    /// order. The names also become the object names of the buttons and hints.
    /// </summary>
    private static readonly string[] ModeNames = ["Easy", "Normal", "Hard", "Crazy"];

    // The difficulty chooser: four buttons side by side, their hints, the unlock confirmation and a way back.
    private static void BuildChooser(RectTransform root, UIHomeManager home, LevelChoose choose)
    {
        var panel = Fill(root, "ChooseMap");
        panel.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop;
        choose.popUpChooseTypeMap = panel.gameObject;
        var controller = panel.gameObject.AddComponent<ChooseLevelController>();
        controller.homeManager = home;
        // Links run both ways: the home manager reaches the controller here, and the controller
        // goes back through homeManager.levelChoose to close the chooser.
        home.chooseModeGame = controller;

        var body = Panel(panel, "Body", new Vector2(0f, -20f), new Vector2(1560f, 760f), PopupPalette.Panel);
        Label(body, "Title", "Choose a mode", new Vector2(0f, 310f), new Vector2(900f, 80f), 56, PopupPalette.Ink);
        // Above the panel's corner, not on it.
        var back = Tap(Button(panel, "BtnBackHome", "Home", new Vector2(-780f, 420f), new Vector2(220f, 90f), PopupPalette.Home, ProceduralShapes.Home), controller.BtnBackHome);
        controller.btnBackHome = back.gameObject;
        panel.gameObject.AddComponent<BackKey>().button = back;

        var hints = new List<GameObject>();
        // Starts at 1 because easy has no mode below it to win first. The hint for difficulty d
        // therefore sits at index d - 1.
        for (var d = 1; d < 4; d++)
        {
            hints.Add(BuildModeHint(panel, choose, (MapDifficulty)d));
        }

        for (var d = 0; d < 4; d++)
        {
            // Centres the buttons at x = -555, -185, 185 and 555. At 340 wide they leave gaps of
            // 30, and 55 at each end of the 1560-wide body.
            var button = BuildModeButton(body, home, controller, (MapDifficulty)d, new Vector2(-555f + (370f * d), -40f));
            // All four buttons share this one list of hints, so a change to it through one button
            // shows in the others.
            button.PupUpTuts = hints;
            choose.buttonChooseMaps.Add(button);
            // Must be added in difficulty order: UnlockDiffMinigame uses the difficulty as the
            // index to find the button whose conditions it checks again.
            controller.listButtonChooseMap.Add(button);
        }

        var confirm = Confirm(panel, "ConfirmUnlock", "Unlock this mode?", ProceduralShapes.Gem, PopupPalette.GemTint, controller.UnlockDiffMinigame, out _);
        // These child paths must match the names Confirm gives its widgets. The ! only silences
        // the compiler, so a renamed child fails here with a null reference. SetActivePopUpConfirm
        // writes the price into this text each time.
        controller.countDiamon = confirm.Find("Body/Price")!.GetComponent<Text>();
        var no = confirm.Find("Body/BtnNo")!.GetComponent<Button>()!;
        no.onClick.AddPersistentListener(controller.Funt_No);
        // Esc over the chooser's own popups closes them alone, not the chooser with them.
        confirm.gameObject.AddComponent<BackKey>().button = no;
        controller.PopUpConfirmUnlock = Hidden(confirm);
        // Switched off last, once everything is wired; the controller's OnEnable then shows the
        // Home button whenever the panel opens.
        panel.gameObject.SetActive(false);
    }

    private static ButtonChooseMap BuildModeButton(RectTransform body, UIHomeManager home, ChooseLevelController controller, MapDifficulty d, Vector2 at)
    {
        var i = (int)d;
        var tap = Tile(body, ModeNames[i], at, new Vector2(340f, 500f), 0.12f, PopupPalette.PanelDark);
        var rt = (RectTransform)tap.transform;
        var button = rt.gameObject.AddComponent<ButtonChooseMap>();
        button.typeLevelLoad = d;
        // Easy costs 0, normal 5, hard 10 and crazy 15.
        button.diamondUnlock = ModePrices[i];
        button._homeUI = home;
        button.chooseLevel = controller;
        tap.onClick.AddPersistentListener(button.ChooseMap);
        Label(rt, "Name", ModeNames[i], new Vector2(0f, 200f), new Vector2(300f, 60f), 44, Color.white);
        button.iconModeMiniGames = UiFactory.CreateImage("Icon", rt, new Vector2(0f, 50f), new Vector2(190f, 190f), Color.white);
        button.iconModeMiniGames.raycastTarget = false;
        if (d == MapDifficulty.crazy)
        {
            // The crazy button refers to the same image under a second field, so a change through
            // either one affects the one icon.
            button.crazyMode = button.iconModeMiniGames;
        }
        button.star = Icon(rt, "Star", ProceduralShapes.Star(), new Vector2(120f, 190f), 56f, Color.white);
        button.level = Label(rt, "Level", "Level 0", new Vector2(0f, -110f), new Vector2(300f, 50f), 36, Color.white);

        // Without a size the shade fills the whole button, and its lock is centred on the mode
        // icon. The gem, count and bar below are its children, so hiding the shade on unlock hides
        // them too.
        var shade = LockShade(rt, 0.12f, new Vector2(0f, 50f), 110f);
        Icon(shade, "Gem", ProceduralShapes.Gem, new Vector2(-90f, -110f), 44f, PopupPalette.GemTint);
        button.progess = Label(shade, "Progress", "0/0", new Vector2(20f, -110f), new Vector2(200f, 50f), 34, Color.white);
        button._imageProgess = Bar(shade, "ProgressBar", new Vector2(0f, -170f), new Vector2(260f, 30f), PopupPalette.GemTint);
        button._imageLock = shade.gameObject;
        return button;
    }

    // One hint of a locked mode: how many levels of the mode below to win.
    private static GameObject BuildModeHint(RectTransform panel, LevelChoose choose, MapDifficulty d)
    {
        var popup = Fill(panel, "Hint" + ModeNames[(int)d]);
        popup.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop.WithAlpha(0.5f);
        var box = PoppingPanel(popup, "Body", Vector2.Zero, new Vector2(760f, 360f), PopupPalette.PanelDark);
        // Left empty here; the hint component below receives this label together with the two
        // halves of the sentence.
        var text = Label(box, "Text", "", new Vector2(0f, 50f), new Vector2(680f, 160f), 40, Color.white);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        var hint = popup.gameObject.AddComponent<SetTextTutUnlockMode>();
        hint.textTut_1 = text;
        hint.typeLevel = d;
        hint.levelChoose = choose;
        hint._strTut_1 = "Win ";
        // Only normal can name the mode before it, easy; hard and crazy share the general wording.
        hint._strTut_2 = d == MapDifficulty.normal ? "Easy levels and collect the gems to unlock" : "levels of the mode before and collect the gems to unlock";
        var go = popup.gameObject;
        // The handler captures this hint's own object, so OK closes this hint and leaves the
        // chooser open.
        var ok = Tap(Button(box, "BtnOk", "OK", new Vector2(0f, -110f), new Vector2(220f, 90f), PopupPalette.Go), () => go.SetActive(false));
        go.AddComponent<BackKey>().button = ok;
        return Hidden(popup);
    }
}
