/*
 * Builds the band's canvas in code and wires it to the manager. Build lays out the buttons and
 * bars and gives the manager the cycle bar's fill, the slots' parent and the slot template.
 * SlotTemplate assembles one hidden slot with its drag and unlock pieces, and Tutorial adds two
 * hidden steps, each with a hint and a hand. Creation order matters, since later siblings on the
 * canvas draw over earlier ones.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>The band's screen: the cycle bar, Home and Reset, the instrument bar with its slot template, and the tutorial.</summary>
public static class MusicBandHud
{
    public const string DragHint = "Drag an instrument onto a musician";
    public const string TapHint = "Tap a musician to take the instrument back";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.82f);

    /// <summary>
    /// The manager's slotSpacing must have its final value before this call, because the tutorial
    /// hand's start is worked out from it here and not updated afterwards.
    /// </summary>
    public static TutorialManager Build(MusicGameManager manager, MusicBandHome home, Transform middlePlayer, Camera view, int instruments)
    {
        var canvas = UiFactory.CreateCanvas("BandCanvas", 2);
        var root = canvas.transform;
        var scaler = canvas.GetComponent<CanvasScaler>()!;

        var homeButton = UiFactory.CreateButton("BtnHome", root, Vector2.Zero, new Vector2(110f, 96f), "", Palette.Blue, home.GoHome);
        ((RectTransform)homeButton.transform).Pin(new Vector2(0f, 1f), new Vector2(90f, -80f));
        UiFactory.CreateImage("Icon", homeButton.transform, Vector2.Zero, new Vector2(54f, 54f), Color.white, ProceduralShapes.Home).raycastTarget = false;

        // Below the banner strip along the top right.
        var reset = UiFactory.CreateButton("BtnReset", root, Vector2.Zero, new Vector2(220f, 90f), "RESET", Palette.Orange, manager.OnClickSetDefaultAllInstrument);
        ((RectTransform)reset.transform).Pin(new Vector2(1f, 1f), new Vector2(-150f, -150f));

        var track = UiFactory.CreateImage("PlayBackTrack", root, Vector2.Zero, new Vector2(640f, 26f), Panel, ProceduralShapes.Pill(0.5f));
        track.raycastTarget = false;
        track.rectTransform.Pin(new Vector2(0.5f, 1f), new Vector2(0f, -70f));
        // Smaller than the track by 6 units at each end and 5 above and below, so a rim of the
        // track frames the fill.
        var fill = UiFactory.CreateImage("ImgPlayBackTime", track.transform, Vector2.Zero, new Vector2(628f, 16f), Palette.Green, ProceduralShapes.Pill(0.5f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 1f;
        fill.raycastTarget = false;
        manager.imgPlayBackTime = fill;

        var bar = UiFactory.CreateImage("InstrumentBar", root, Vector2.Zero, new Vector2(1640f, 220f), Panel, ProceduralShapes.RoundedRect(0.15f));
        bar.raycastTarget = false;
        bar.rectTransform.Pin(new Vector2(0.5f, 0f), new Vector2(0f, 130f));
        manager.parentUI = bar.transform;

        var drag = UiFactory.CreateStretched("DragLayer", root);
        // Puts a carried icon above the buttons and bars made so far; the tutorial steps are added
        // to the root later, so they still draw over it.
        drag.SetAsLastSibling();
        manager.itemStrumentPrefab = SlotTemplate(root, (RectTransform)drag, scaler);
        // The hand starts on the first slot: the bar's middle, less half the row, from the screen's middle.
        var firstSlot = new Vector2(-(instruments - 1) * 0.5f * manager.slotSpacing, -540f + 130f + 40f);
        // With 5 instruments spaced 200 apart the hand starts at x = -400; its y is -370, counted
        // from the middle of a canvas 1080 units tall.
        return Tutorial(root, firstSlot, middlePlayer, view, scaler);
    }

    /// <summary>The slot: a coloured round icon to drag, the name under it, and the lock with its ad button.</summary>
    private static ItemInstrument SlotTemplate(Transform root, RectTransform dragLayer, CanvasScaler scaler)
    {
        var holder = UiFactory.CreateRect("Templates", root, Vector2.Zero, Vector2.Zero);
        // The inactive holder hides everything under it, so the template can stay complete without
        // appearing on the screen.
        holder.gameObject.SetActive(false);
        var slotRect = UiFactory.CreateRect("Slot", holder, Vector2.Zero, new Vector2(170f, 200f));
        var slot = slotRect.gameObject.AddComponent<ItemInstrument>();
        // This group covers the whole slot and stops taking hits while a player has the
        // instrument, which is what IsUsable reads. The icon's own group below is switched off
        // only for the length of a drag, so the two must stay separate.
        slot.canvasGroup = slotRect.gameObject.AddComponent<CanvasGroup>();

        var icon = UiFactory.CreateImage("Icon", slotRect, new Vector2(0f, 18f), new Vector2(140f, 140f), Color.white, ProceduralShapes.Circle);
        // The note lies on top of the icon, so it ignores the pointer and leaves the hit to the
        // icon, which holds the DraggableItem.
        UiFactory.CreateImage("Note", icon.transform, Vector2.Zero, new Vector2(64f, 64f), new Color(1f, 1f, 1f, 0.85f), ProceduralShapes.Speaker).raycastTarget = false;
        var draggable = icon.gameObject.AddComponent<DraggableItem>();
        draggable.canvasGroup = icon.gameObject.AddComponent<CanvasGroup>();
        draggable.slot = slot;
        draggable.dragLayer = dragLayer;
        draggable.scaler = scaler;
        slot.icon = icon;
        slot.draggableItem = draggable;
        var label = UiFactory.CreateText("Name", slotRect, new Vector2(0f, -78f), new Vector2(170f, 40f), "", 28, Color.white);
        label.raycastTarget = false;
        slot.label = label;

        // Centred on the icon and slightly larger, 150 against 140, so it covers the icon
        // completely while the instrument is locked. SetData decides whether it shows.
        var lockPanel = UiFactory.CreateImage("LockByRewardAds", slotRect, new Vector2(0f, 18f), new Vector2(150f, 150f), new Color(0.08f, 0.08f, 0.12f, 0.82f), ProceduralShapes.Circle);
        UiFactory.CreateImage("Lock", lockPanel.transform, new Vector2(0f, 22f), new Vector2(56f, 56f), Palette.Default, ProceduralShapes.Lock).raycastTarget = false;
        // No click action is passed here: the slot's Awake adds its own, so that each copy unlocks
        // itself.
        var unlock = UiFactory.CreateButton("BtnUnlock", lockPanel.transform, new Vector2(0f, -38f), new Vector2(120f, 52f), "", Palette.Green);
        slot.unlockButton = unlock;
        UiFactory.CreateImage("Video", unlock.transform, Vector2.Zero, new Vector2(60f, 40f), Color.white, ProceduralShapes.Video).raycastTarget = false;
        slot.lockByRewardAds = lockPanel.gameObject;
        return slot;
    }

    private static TutorialManager Tutorial(Transform root, Vector2 firstSlot, Transform middlePlayer, Camera view, CanvasScaler scaler)
    {
        // Sits on the canvas root and not on a step, so switching a step off does not switch the
        // tutorial off with it.
        var tutorial = root.gameObject.AddComponent<TutorialManager>();
        tutorial.pointTarget = middlePlayer;
        tutorial.stepTutorials =
        [
            Step(root, TutorialManager.StepDrag, DragHint, HandTutStep.step1, firstSlot, middlePlayer, view, scaler),
            Step(root, TutorialManager.StepTap, TapHint, HandTutStep.step2, Vector2.Zero, middlePlayer, view, scaler),
        ];
        return tutorial;
    }

    /// <summary>
    /// Makes one step as a full-screen layer holding a hint and a hand, so a single SetActive on
    /// the layer shows or hides both. The id is what the tutorial's callers name the step by, as
    /// DropOnCharacter does with StepDrag.
    /// </summary>
    private static StepTutorial Step(Transform root, string id, string hint, HandTutStep how, Vector2 from, Transform target, Camera view, CanvasScaler scaler)
    {
        var step = UiFactory.CreateStretched("Tut_" + id, root);
        var panel = UiFactory.CreateImage("Hint", step, Vector2.Zero, new Vector2(900f, 80f), Panel, ProceduralShapes.Pill());
        panel.raycastTarget = false;
        panel.rectTransform.Pin(new Vector2(0.5f, 1f), new Vector2(0f, -150f));
        UiFactory.CreateText("Text", panel.transform, Vector2.Zero, new Vector2(860f, 70f), hint, 36, Color.white).raycastTarget = false;
        // The hand is placed at its start before HandTut is added, because HandTut takes the
        // position it finds when first enabled as its rest.
        var hand = UiFactory.CreateImage("HandTut", step, from, new Vector2(90f, 90f), Palette.Yellow, ProceduralShapes.Arrow(ArrowDirection.Down));
        hand.raycastTarget = false;
        var pointer = hand.gameObject.AddComponent<HandTut>();
        pointer.pointTarget = target;
        pointer.tut = how;
        pointer.view = view;
        pointer.scaler = scaler;
        step.gameObject.SetActive(false);
        return new StepTutorial { idStepTut = id, stepTutorial = step.gameObject };
    }
}
