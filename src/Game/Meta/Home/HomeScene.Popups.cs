/*
 * Builds the home screen's popups, the loading panel, the reward flights and the first-run hints,
 * and stores them on UIHomeManager, LevelChoose and TutHomeManager. Notice and Confirm make the
 * two common popup shapes, and the Build methods add what is special to each. Popups are created
 * once and left inactive, so opening one later only means activating it. The methods rely on
 * earlier steps of Build: the tutorial manager, the counter icons, the cards and the difficulty
 * chooser must exist before the methods that use them run.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.Meta.EndGame.Templates;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class HomeScene
{
    // What a card's tap can open: its price, a coming-soon notice, the unlock confirmation.
    private static void BuildCardPopups(RectTransform root, UIHomeManager home, LevelChoose choose)
    {
        // The body is kept as well as the popup, because this notice gets a coin and a price on
        // top of the common message and button.
        var (price, priceBox) = Notice(root, "PopUpTut", "Collect more gold to unlock", PopupPalette.Go, "OK");
        Icon(priceBox, "Coin", ProceduralShapes.Coin, new Vector2(-60f, 0f), 70f, PopupPalette.Gold);
        // The "0" is a placeholder: SetTextTutUnlock writes the card's price here before
        // BtnUnlockMiniMap opens the popup over a failed payment.
        choose.textTutUnlock = Label(priceBox, "Price", "0", new Vector2(40f, 0f), new Vector2(200f, 80f), 56, PopupPalette.Ink);
        choose.PopUpTut = price;
        choose.PopUpTutComingsoon = Notice(root, "PopUpComingSoon", "Coming soon!", PopupPalette.Go, "OK").popup;

        // Yes runs BtnUnlockMiniMap, which hides this popup itself and checks the balance again,
        // so no closing step is added to the button here.
        var confirm = Confirm(root, "ConfirmUnlockCard", "Unlock this game?", ProceduralShapes.Coin, PopupPalette.Gold, choose.BtnUnlockMiniMap, out var yes);
        // The path has to match the object names given in Confirm. Renaming "Body" or "Price"
        // there makes Find return null and this line throw while the scene is built.
        choose.textConfirmUnlock = confirm.Find("Body/Price")!.GetComponent<Text>();
        var go = confirm.gameObject;
        var no = confirm.Find("Body/BtnNo")!.GetComponent<Button>()!;
        no.onClick.AddPersistentListener(() => choose.BtnClose(go));
        // The back key shares the No button, so leaving by key takes the same route as a tap:
        // BtnClose hides the popup and plays the click.
        go.AddComponent<BackKey>().button = no;
        choose.popUpConfirmUnlock = Hidden(confirm);
        // The hint is a child of the Yes button, so it can show only while the confirmation is
        // open. BtnUnlockMiniMap switches it off after the first tutorial unlock.
        // home.tutHomeManager must be set before this line.
        home.tutHomeManager!.tutClickConfirm = Pointer(yes.transform, "TutConfirm");
    }

    // The no-internet notice, the name popup, the notice of screens to come, and the update offer.
    private static void BuildNotices(RectTransform root, UIHomeManager home)
    {
        home.popUpNoInternet = Notice(root, "PopUpNoInternet", "No internet connection.\nConnect and try again.", PopupPalette.Home, "OK").popup;
        home.popUpSoon = Notice(root, "PopUpSoon", "Coming soon!", PopupPalette.Go, "OK").popup;

        var name = Fill(root, "PopupChangeName");
        name.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop;
        var box = PoppingPanel(name, "Body", Vector2.Zero, new Vector2(760f, 440f), PopupPalette.Panel);
        Label(box, "Title", "What is your name?", new Vector2(0f, 130f), new Vector2(680f, 70f), 46, PopupPalette.Ink);
        var field = UiFactory.CreateInputField("Name", box, new Vector2(0f, 10f), new Vector2(560f, 80f), "Your name", 48);
        var changer = field.gameObject.AddComponent<ChangeName>();
        var popup = name.gameObject;
        var ok = Tap(Button(box, "BtnOk", "OK", new Vector2(0f, -130f), new Vector2(240f, 90f), PopupPalette.Go), () =>
        {
            // The name handler runs first and the field is read after it, so the top bar receives
            // the text as the handler leaves it.
            changer.Func_ChangeName();
            // The top bar's field is a second copy of the name. It is set without notifying, so
            // that the copy does not count as another edit by the player.
            home.namePlayer?.SetTextWithoutNotify(field.text);
            popup.SetActive(false);
        });
        // Esc keeps the name as it stands, as OK does: the popup asks once and must not trap the player.
        popup.AddComponent<BackKey>().button = ok;
        home.PopupChangeName = Hidden(name);

        var update = Fill(root, "PopupUpdate");
        update.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop;
        var updateBox = PoppingPanel(update, "Body", Vector2.Zero, new Vector2(760f, 420f), PopupPalette.Panel);
        Label(updateBox, "Title", "A new version is out!", new Vector2(0f, 110f), new Vector2(680f, 70f), 46, PopupPalette.Ink);
        var checker = update.gameObject.AddComponent<CheckNewUpdateVersion>();
        checker.homeManager = home;
        checker.uiCanvas = root.gameObject;
        // No listener is added to this button or the next one here; both are handed to the
        // checker, which also receives the home manager and the canvas.
        checker.uiNotNowButton = Button(updateBox, "BtnNotNow", "Not now", new Vector2(-160f, -100f), new Vector2(260f, 90f), PopupPalette.Muted);
        checker.uiUpdateButton = Button(updateBox, "BtnUpdate", "Update", new Vector2(160f, -100f), new Vector2(260f, 90f), PopupPalette.Go);
        home.updateVersion = checker;
        // Esc is "Not now" while that button shows; a forced update (no such button) holds it.
        update.gameObject.AddComponent<BackKey>().button = checker.uiNotNowButton;
        update.gameObject.SetActive(false);
    }

    /// <summary>
    /// An unlock confirmation: title, price ("Body/Price") beside the currency icon, and "Body/BtnYes" running
    /// <paramref name="onYes"/>; "Body/BtnNo" is left for the caller to bind.
    /// </summary>
    private static RectTransform Confirm(RectTransform root, string name, string title, ProceduralShape currency, Color tint, Action onYes, out Button yes)
    {
        // Callers find parts of this popup by path, so the names "Body", "Price" and "BtnNo" are
        // part of its contract. The popup is returned still active, and the caller hides it once
        // the No button is bound.
        var confirm = Fill(root, name);
        confirm.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop;
        var box = PoppingPanel(confirm, "Body", Vector2.Zero, new Vector2(720f, 440f), PopupPalette.Panel);
        Label(box, "Title", title, new Vector2(0f, 130f), new Vector2(640f, 70f), 46, PopupPalette.Ink);
        Icon(box, "Currency", currency, new Vector2(-60f, 20f), 80f, tint);
        Label(box, "Price", "0", new Vector2(40f, 20f), new Vector2(200f, 80f), 60, PopupPalette.Ink);
        yes = Tap(Button(box, "BtnYes", "Unlock", new Vector2(150f, -130f), new Vector2(260f, 90f), PopupPalette.Go), onYes);
        Button(box, "BtnNo", "No", new Vector2(-150f, -130f), new Vector2(220f, 90f), PopupPalette.Stop);
        return confirm;
    }

    /// <summary>A small popup with a message and one button that closes it; returns the popup and its body.</summary>
    private static (GameObject popup, RectTransform body) Notice(RectTransform root, string name, string message, Color colour, string caption)
    {
        var popup = Fill(root, name);
        popup.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop;
        var box = PoppingPanel(popup, "Body", Vector2.Zero, new Vector2(760f, 400f), PopupPalette.Panel);
        var text = Label(box, "Message", message, new Vector2(0f, 100f), new Vector2(680f, 140f), 42, PopupPalette.Ink);
        // The label is 680 wide inside a 760 body, so longer messages wrap within it and do not
        // run past the panel's sides.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        var go = popup.gameObject;
        // The button closes just this popup by deactivating it; the object stays and can be shown
        // again.
        var ok = Tap(Button(box, "BtnOk", caption, new Vector2(0f, -120f), new Vector2(240f, 90f), colour), () => go.SetActive(false));
        go.AddComponent<BackKey>().button = ok;
        // The popup is already inactive when it is returned, yet its body can still be given more
        // children, as the price notice does.
        return (Hidden(popup), box);
    }

    // The loading panel and its bar, shown while a mini-game's scene is about to load.
    private static void BuildLoading(RectTransform root, UIHomeManager home)
    {
        var panel = Fill(root, "PanelLoading");
        panel.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop.WithAlpha(0.95f);
        Label(panel, "Text", "Loading...", new Vector2(0f, 60f), new Vector2(800f, 80f), 56, Color.white);
        home.progressBar = Bar(panel, "Bar", new Vector2(0f, -40f), new Vector2(1000f, 56f), PopupPalette.Go);
        home.PanelLoading = Hidden(panel);
    }

    // Coin and gem flights towards the counters.
    private static void BuildFlights(RectTransform root, UIHomeManager home)
    {
        // The indexes follow the order set in BuildTopBar: gem icon at 0, gold icon at 1. That
        // method must have run first, and a change of order there has to be repeated here, or the
        // flights head for the wrong counter.
        var gold = home.curencyVector[1];
        var gem = home.curencyVector[0];
        home.effectGold = RewardFlight.Build(root, "FlightGold", ProceduralShapes.Coin, PopupPalette.Gold, gold, gold);
        home.effectGem = RewardFlight.Build(root, "FlightGem", ProceduralShapes.Gem, PopupPalette.GemTint, gem, gem);
    }

    // First-run hints: an arrow over the control to tap, and a blocker that briefly stops every tap.
    private static void BuildTutorial(RectTransform root, TutHomeManager tut)
    {
        var cards = root.Find("Home/Cards/Viewport/Content");
        // A hint is built only if its card exists. With a single card, the first hint is made and
        // both hints for the second card stay null, so users of these fields must allow for null.
        var first = cards is { childCount: > 0 } ? cards.GetChild(0) : null;
        var second = cards is { childCount: > 1 } ? cards.GetChild(1) : null;
        tut.tutPlayFirstGame = first is null ? null : Pointer(first, "TutPlayFirst");
        tut.tutClickMinigame = second is null ? null : Pointer(second, "TutUnlock");
        tut.tutClickSeconPlay = second is null ? null : Pointer(second, "TutSecondPlay");
        // Found by name under the chooser, so BuildChooser has to run before this; if the path
        // does not match, the hint is left null without an error.
        var easy = root.Find("ChooseMap/Body/Easy");
        tut.tutChooseFirstMap = easy is null ? null : Pointer(easy, "TutChooseFirst");
        var block = Fill(root, "PanelBlock");
        // The image is invisible but still covers the whole screen, which lets it catch taps while
        // the block is active.
        block.gameObject.AddComponent<Image>().color = Color.clear;
        tut.panelBlock = Hidden(block);
    }

    private static GameObject Pointer(Transform target, string name)
    {
        // The arrow hangs 150 units above the middle of its target and points down at it. As a
        // child of the target it moves along when the card list scrolls.
        var arrow = Icon(target, name, ProceduralShapes.Arrow(ArrowDirection.Down), new Vector2(0f, 150f), 90f, HomePalette.Hint);
        arrow.gameObject.AddComponent<HintBob>();
        arrow.gameObject.SetActive(false);
        return arrow.gameObject;
    }
}
