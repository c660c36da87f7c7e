/*
 * Lays the rescue widgets over the shared mini-game HUD and ties their visibility to the game's
 * phases. Build runs the shared HUD first, hangs its own panels on that canvas, and hands the
 * manager and player the parts they need: overlay, gameplay group, two timer texts and joystick.
 * After that the phase events take over: preparing shows the start card, pre-game swaps it for the
 * hiding countdown, and playing removes the countdown and fades the darkness. The start card and
 * countdown are built inactive, so they stay hidden until their event fires.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>
/// The rescue screen on the shared mini-game HUD: the start card, the dark overlay and big countdown while the
/// monsters hide, then the seeking clock and the free-monster counter.
/// </summary>
public static class BF_HudRig
{
    public const string Mission = "Catch every monster before the time runs out!";
    public const string Controls = "WASD, arrows or drag: run     Walk up to a monster in your light to catch it     Esc: pause";
    public const string StartTitle = "Hide and catch!";
    public const string StartBody = "The monsters hide while the lights are out. Then find them: they only show in your light, but their footprints give them away. Caught monsters call for help, so be quick!";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.82f);
    private static readonly Color Night = new(0.02f, 0.02f, 0.06f, 0.86f);

    public static void Build(Gui gui, BF_GameManager manager, BF_Player player)
    {
        // Must run before the rest, because the lines below take the static canvas from gui and
        // look for the controls hint under it.
        MiniGameHudRig.Build(gui, Mission);
        gui.canReviveGame = false;
        var hud = gui.m_StaticCanvas!;
        gui.staticUi = hud.gameObject;

        // A top-down chase has no aim: no crosshair, and its own line of controls.
        gui.m_DynamicCanvas?.gameObject.SetActive(false);
        // The hint is found by its path in the shared HUD; if that path or its Text is missing,
        // the shared wording simply stays.
        if (hud.Find("ControlsHint/Text")?.GetComponent<Text>() is { } hint)
        {
            hint.text = Controls;
        }

        player.joystick = Stick(hud);

        // The overlay hangs on the gui's own transform through a canvas of its own, not on the HUD
        // canvas that carries the other widgets.
        manager.overlay = Overlay(gui.transform);
        // Clock and counter share this parent, so the manager can show or hide both through the
        // single gameplayUI object.
        var play = UiFactory.CreateStretched("GameplayUI", hud);
        manager.gameplayUI = play.gameObject;
        manager.gameTimerText = Clock(play);
        Counter(play);
        var hiding = HidingCountdown(hud);
        // The panel comes back already inactive, so the search has to include inactive objects;
        // without true it would not find the timer.
        manager.hidingTimerText = hiding.GetComponentInChildren<TimerToText>(true);
        var start = StartCard(hud, manager);

        // The listeners capture the two panels, so these must live as long as this component on
        // the gui object.
        var phases = gui.gameObject.AddComponent<GameStateEvent>();
        phases.onPreparing.AddListener(() => start.SetActive(true));
        phases.onPreGame.AddListener(() =>
        {
            // Card and countdown are swapped in the same event, so the two panels are never meant
            // to be up together.
            start.SetActive(false);
            hiding.SetActive(true);
        });
        phases.onPlaying.AddListener(() =>
        {
            hiding.SetActive(false);
            // The overlay is read from the manager when the event fires, not captured at build
            // time, and a null one is skipped. Its alpha runs from 0.86 down to 0 in half a
            // second.
            manager.overlay?.DOFade(0f, 0.5f);
        });
    }

    /// <summary>A clear pad under every other widget: a press and drag on free screen steers the runner.</summary>
    public static VariableJoystick Stick(Transform hud)
    {
        var pad = UiFactory.CreateImage("JoystickMove", hud, Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0f));
        pad.rectTransform.Stretch();
        // Later siblings are drawn on top and get presses first, so as first child the pad only
        // receives what no other widget takes.
        pad.transform.SetAsFirstSibling();
        var joystick = pad.gameObject.AddComponent<VariableJoystick>();
        var stick = pad.gameObject.AddComponent<BF_TouchStick>();
        stick.joystick = joystick;
        var ring = UiFactory.CreateImage("Ring", pad.transform, Vector2.Zero, new Vector2(220f, 220f), new Color(1f, 1f, 1f, 0.35f), ProceduralShapes.Ring(0.12f));
        // Ring and knob are display only; leaving them out of raycasts keeps the pad as the object
        // that receives the drag.
        ring.raycastTarget = false;
        // The knob is a child of the ring, so it moves with the ring and is hidden along with it.
        var knob = UiFactory.CreateImage("Knob", ring.transform, Vector2.Zero, new Vector2(96f, 96f), new Color(1f, 1f, 1f, 0.6f), ProceduralShapes.Circle);
        knob.raycastTarget = false;
        stick.ring = ring.rectTransform;
        stick.knob = knob.rectTransform;
        ring.gameObject.SetActive(false);
        return joystick;
    }

    private static Image Overlay(Transform ui)
    {
        var canvas = UiFactory.CreateCanvas("OverlayCanvas", 1);
        canvas.transform.SetParent(ui, false);
        var dark = UiFactory.CreateImage("Overlay", canvas.transform, Vector2.Zero, Vector2.Zero, Night);
        dark.rectTransform.Stretch();
        // The overlay covers the whole screen, so it must let presses through or the start button
        // and the pad could not be reached.
        dark.raycastTarget = false;
        return dark;
    }

    private static TimerToText Clock(RectTransform play)
    {
        var pill = UiFactory.CreateImage("Clock", play, Vector2.Zero, new Vector2(260f, 96f), Panel, ProceduralShapes.Pill());
        pill.raycastTarget = false;
        // Below the banner ad, which takes the top right corner.
        MiniGameHudRig.Anchor(pill.transform, new Vector2(1f, 1f), new Vector2(-170f, -165f));
        UiFactory.CreateText("Label", pill.transform, new Vector2(-62f, 0f), new Vector2(120f, 60f), "TIME", 30, Palette.Yellow).raycastTarget = false;
        var text = UiFactory.CreateText("Seconds", pill.transform, new Vector2(52f, 0f), new Vector2(120f, 80f), "60", 56, Color.white);
        text.raycastTarget = false;
        return text.gameObject.AddComponent<TimerToText>();
    }

    private static void Counter(RectTransform play)
    {
        var pill = UiFactory.CreateImage("Counter", play, Vector2.Zero, new Vector2(330f, 96f), Panel, ProceduralShapes.Pill());
        pill.raycastTarget = false;
        MiniGameHudRig.Anchor(pill.transform, new Vector2(0f, 1f), new Vector2(330f, -80f));
        UiFactory.CreateText("Label", pill.transform, new Vector2(-70f, 0f), new Vector2(180f, 60f), "FREE", 30, Palette.Pink).raycastTarget = false;
        var text = UiFactory.CreateText("Count", pill.transform, new Vector2(70f, 0f), new Vector2(140f, 80f), "0/0", 56, Color.white);
        text.raycastTarget = false;
        // Nothing is returned here: the counter component sits on the text object and gets the
        // label it writes to, so Build needs no reference to it.
        text.gameObject.AddComponent<BF_AICounter>().text = text;
    }

    private static GameObject HidingCountdown(Transform hud)
    {
        var panel = UiFactory.CreateImage("HidingPanel", hud, Vector2.Zero, new Vector2(620f, 250f), Panel, ProceduralShapes.RoundedRect(0.2f));
        panel.raycastTarget = false;
        MiniGameHudRig.Anchor(panel.transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f));
        UiFactory.CreateText("Title", panel.transform, new Vector2(0f, 70f), new Vector2(580f, 70f), "The monsters are hiding...", 44, Palette.Yellow).raycastTarget = false;
        var seconds = UiFactory.CreateText("Seconds", panel.transform, new Vector2(0f, -35f), new Vector2(300f, 130f), "5", 120, Color.white);
        seconds.raycastTarget = false;
        seconds.gameObject.AddComponent<TimerToText>();
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private static GameObject StartCard(Transform hud, BF_GameManager manager)
    {
        // Unlike the other panels, the card does not switch off its own raycast target, so a press
        // beside the button is not explicitly passed on to the steering pad.
        var card = UiFactory.CreateImage("StartCard", hud, Vector2.Zero, new Vector2(1100f, 360f), Panel, ProceduralShapes.RoundedRect(0.12f));
        MiniGameHudRig.Anchor(card.transform, new Vector2(0.5f, 0f), new Vector2(0f, 300f));
        UiFactory.CreateText("Title", card.transform, new Vector2(0f, 120f), new Vector2(900f, 80f), StartTitle, 56, Palette.Yellow).raycastTarget = false;
        var body = UiFactory.CreateText("Body", card.transform, new Vector2(0f, 20f), new Vector2(1020f, 110f), StartBody, 30, Color.white);
        body.raycastTarget = false;
        // The sentence is far longer than the 1020 unit box is wide, so it has to wrap to stay
        // inside the card.
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        UiFactory.CreateButton("BtnStart", card.transform, new Vector2(0f, -110f), new Vector2(340f, 100f), "START", Palette.Green, manager.ReadyGame);
        // The key component sits on the card itself, so it is active only while the card is, and
        // it gets the same manager the button calls.
        card.gameObject.AddComponent<BF_StartKey>().manager = manager;
        card.gameObject.SetActive(false);
        return card.gameObject;
    }
}
