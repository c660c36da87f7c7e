/*
 * Builds the demo's canvas from top to bottom and connects it to the driver. Three small helpers
 * make the panels, labels and buttons, with MakeButton resting on the other two. Controls the
 * driver needs each step or frame are stored in its fields, while clicks and phase events call its
 * methods through listeners. The driver must therefore exist before BuildUi is called, and its
 * Start must come after, since it starts the timer and dims a button made here.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.Display;
using MonsterArcade.Game.Core.Localization;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Core.Timing;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.Services.Views;

namespace MonsterArcade.Game.Core.Demo;

public sealed partial class HelpersDemoScene
{
    private static void BuildUi(HelpersDemoDriver driver)
    {
        var root = UiFactory.CreateCanvas().rectTransform;

        // A drag anywhere in the lower band turns the model and shows the drag.
        var touch = Panel(root, "TouchField", new Vector2(0f, 0f), new Vector2(1f, 0.22f), Vector2.Zero, Vector2.Zero, Palette.Ink.WithAlpha(0.15f));
        // The anchors span the full width and the lowest 22 percent with zero extra size, so the
        // field follows the canvas: 220 units high on a canvas of 1000.
        driver.touch = touch.gameObject.AddComponent<FixedTouchField>();
        driver.touchLabel = Label(touch, "Drag", "drag here", 28, Palette.Ink);

        var title = Label(root, "Title", "", 44, Palette.Ink, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(900f, 60f));
        // The label starts empty because its text comes from the "play" entry of the localization
        // table.
        title.gameObject.AddComponent<LocalizationText>().textData = LocalizationTable.Shipped.Find("play");

        driver.stateLabel = Label(root, "State", "None", 32, Palette.Ink, new Vector2(0f, 1f), new Vector2(220f, -110f), new Vector2(420f, 44f));
        driver.poolLabel = Label(root, "Pool", "", 26, Palette.Ink, new Vector2(0f, 1f), new Vector2(220f, -160f), new Vector2(420f, 40f));
        // Turns phase changes into the driver's win and lose effects. The driver requests those
        // phases itself, Win at step 8 and Lose at step 10, so the effects also show that the
        // event passes through.
        var relay = driver.stateLabel.gameObject.AddComponent<GameStateEvent>();
        relay.onWin.AddPersistentListener(driver.OnWin);
        relay.onLose.AddPersistentListener(driver.OnLose);

        // A repeating ten-second countdown that reddens at six.
        var timerText = Label(root, "Countdown", "", 64, Palette.Ink, new Vector2(1f, 1f), new Vector2(-120f, -80f), new Vector2(200f, 90f));
        var shown = timerText.gameObject.AddComponent<TimerToText>();
        shown.prefix = "";
        shown.suffix = " s";
        // The driver starts this timer in Start and ticks it in Update; the text component is only
        // given it to display. Without the driver's field set, the countdown would stand still.
        driver.timer = new FunctionTimer { DefaultTime = 10f, IsRepeating = true };
        shown.Init(driver.timer);

        // Buttons along the right.
        var popupButton = MakeButton(root, "OpenPopup", "Popup", new Vector2(-160f, -200f), Palette.Blue);
        popupButton.onClick.AddPersistentListener(driver.OpenPopup);
        var voiceButton = MakeButton(root, "NextSound", "Next sound", new Vector2(-160f, -290f), Palette.Green);
        voiceButton.onClick.AddPersistentListener(driver.NextVoice);
        var muteButton = MakeButton(root, "Mute", "Sound on/off", new Vector2(-160f, -380f), Palette.Orange);
        muteButton.onClick.AddPersistentListener(driver.ToggleSound);
        var reload = MakeButton(root, "Reload", "Reload", new Vector2(-160f, -470f), Palette.Purple);
        var loader = reload.gameObject.AddComponent<SceneLoader>();
        // Loads this same scene by its constant name, so the demo starts over with fresh objects
        // and a new driver.
        reload.onClick.AddPersistentListener(() => loader.ChangeScene(Name));
        // Gets no click listener: it is there to show the disabled colour, which the driver
        // applies in Start.
        driver.dimmed = MakeButton(root, "Dimmed", "Dimmed", new Vector2(-160f, -560f), Palette.Stone);

        // The yes/no popup.
        var popup = Panel(root, "Popup", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 300f), Palette.Default);
        popup.GetComponent<Image>()!.SetShape(ProceduralShapes.RoundedRect());
        var show = popup.gameObject.AddComponent<ShowPopUp>();
        // Anchored at 70 percent of the 300-unit panel, 210 above its bottom edge, while the
        // buttons sit at 25 percent, 75 above it. The text is empty until Show supplies the
        // question.
        show.popUpText = Label(popup, "Text", "", 34, Palette.Ink, new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(500f, 80f));
        show.yesButton = MakeButton(popup, "Yes", "Yes", new Vector2(-110f, 0f), Palette.Green, new Vector2(0.5f, 0.25f));
        show.noButton = MakeButton(popup, "No", "No", new Vector2(110f, 0f), Palette.Red, new Vector2(0.5f, 0.25f));
        // Hidden only after its text and buttons are assigned; the driver's OpenPopup brings it up
        // through Show.
        popup.gameObject.SetActive(false);
        driver.popup = show;

        // A dark veil with a cut-out over the model.
        var veilMask = Panel(root, "Spotlight", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-330f, -40f), new Vector2(180f, 180f), Color.white);
        veilMask.GetComponent<Image>()!.SetShape(ProceduralShapes.Circle);
        // The circle only shapes the mask and is not drawn itself.
        veilMask.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        // Must be a child of the mask to be cut by it. At 420 against 180 it reaches 120 units
        // past the circle on every side.
        var veil = UiFactory.CreateRect("Veil", veilMask, Vector2.Zero, new Vector2(420f, 420f));
        var cut = veil.gameObject.AddComponent<S_UICutOffMask>();
        cut.color = Palette.Ink.WithAlpha(0.35f);
        // Keeps the veil from catching presses meant for whatever lies under it.
        cut.raycastTarget = false;

        // The gift icon, cycling its three pictures.
        GiftIconView.Create(root, new Vector2(0f, 0.5f), new Vector2(110f, 80f));

        // Children gathered under a holder when the scene starts.
        var loose = UiFactory.CreateStretched("LooseBadges", root);
        for (var i = 0; i < 3; i++)
        {
            // Badges stand 70 apart at x = 60, 130 and 200; being 56 wide, they leave 14 between
            // them.
            var badge = Panel(loose.transform, "Badge" + i, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(60f + (i * 70f), -230f), new Vector2(56f, 56f), Palette.Accent(i));
            badge.GetComponent<Image>()!.SetShape(ProceduralShapes.Star());
        }

        var holder = UiFactory.CreateStretched("BadgeHolder", root);
        holder.gameObject.AddComponent<S_RecreateChild>().m_trans = [loose];

        new GameObject("FPS").AddComponent<FPSDisplay>();
    }

    /// <summary>
    /// Makes a coloured image with explicit anchors. Equal anchors give a fixed-size box at a
    /// point; differing ones stretch it with the parent, and size is then added to the stretched
    /// span.
    /// </summary>
    private static RectTransform Panel(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Color color)
    {
        var rect = UiFactory.CreateImage(name, parent, position, size, color).rectTransform;
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        // Position and size are written again after the anchors, because both are measured
        // relative to them.
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    /// <summary>
    /// With an anchor, the label is a box at that point, 300 by 50 when no box is given. Without
    /// one it fills its parent, as captions and the drag text do.
    /// </summary>
    private static Text Label(Transform parent, string name, string text, int size, Color color,
        Vector2? anchor = null, Vector2? position = null, Vector2? box = null)
    {
        var label = UiFactory.CreateText(name, parent, position ?? Vector2.Zero, box ?? Vector2.Zero, text, size, color);
        if (anchor is { } a)
        {
            label.rectTransform.anchorMin = a;
            label.rectTransform.anchorMax = a;
            label.rectTransform.anchoredPosition = position ?? Vector2.Zero;
            label.rectTransform.sizeDelta = box ?? new Vector2(300f, 50f);
        }
        else
        {
            label.rectTransform.Stretch();
        }

        // Text lies over buttons and the touch field, so it must let presses and drags through to
        // them.
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// Without an anchor the button hangs from the parent's top right corner; the popup passes its
    /// own. The caller adds the click listener, so a button returned from here does nothing yet.
    /// </summary>
    private static UIButton MakeButton(Transform parent, string name, string caption, Vector2 position, Color color, Vector2? anchor = null)
    {
        var rect = Panel(parent, name, anchor ?? new Vector2(1f, 1f), anchor ?? new Vector2(1f, 1f), position, new Vector2(240f, 70f), color);
        rect.GetComponent<Image>()!.SetShape(ProceduralShapes.Pill());
        Label(rect, "Caption", caption, 28, Color.white);
        return rect.gameObject.AddComponent<UIButton>();
    }
}
