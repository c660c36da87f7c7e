/*
 * Lays the block-delivery controls over the shared mini-game HUD and hands each one to the
 * component that reads it. Build runs the shared rig first, since the rest hangs under the static
 * canvas, then adds the touch areas, the counters with the club button, and last the start card.
 * Later children lie above earlier ones, so this order also decides which control gets a touch.
 * Afterwards the game state drives the screen: Preparing shows the card and the counters, Playing
 * hides only the card.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Modes.AI.Rescue;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>
/// The block-delivery screen on the shared mini-game HUD: the start card (with the how-to on the first play), the
/// knock-out and table counters, the move stick on the left, the camera drag on the right and the club button.
/// </summary>
public static class Blue_HudRig
{
    public const string Mission = "Knock out every collector before they fill the table!";
    public const string Controls = "WASD, arrows or drag left: run     Drag right: camera     Space or HIT: swing     Esc: pause";
    public const string StartTitle = "Block delivery!";
    public const string StartBody = "The blue collectors pick up the floating blocks and carry them to the golden table. If the table fills, you lose.";
    public const string TutorialBody = "Follow the red arrow to the nearest collector and hit it with your club (or just run into it). Its blocks fall back onto the grass.";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.82f);

    public static void Build(Gui gui, Blue_GameManager manager, Blue_PlayerMovement player, Blue_PlayerAttack attack, Blue_CameraController camera)
    {
        MiniGameHudRig.Build(gui, Mission);
        gui.canReviveGame = false;
        // The null-forgiving mark relies on the shared rig having set this canvas, so this line
        // must stay after MiniGameHudRig.Build.
        var hud = gui.m_StaticCanvas!;
        gui.staticUi = hud.gameObject;
        gui.m_DynamicCanvas?.gameObject.SetActive(false);
        if (hud.Find("ControlsHint/Text")?.GetComponent<Text>() is { } hint)
        {
            hint.text = Controls;
        }

        // The stick takes the left half of the screen, the camera drag the right half; both lie under the rest.
        player.joystick = BF_HudRig.Stick(hud);
        var stickPad = (RectTransform)player.joystick.transform;
        stickPad.anchorMin = Vector2.Zero;
        stickPad.anchorMax = new Vector2(0.5f, 1f);
        camera.field = CameraField(hud);

        var play = UiFactory.CreateStretched("GameplayUI", hud);
        manager.gameplayCanvas = play.gameObject;
        manager.AIText = Counter(play, "KnockOuts", "OUT", Palette.Pink, new Vector2(330f, -80f));
        var table = Counter(play, "Table", "TABLE", Palette.Yellow, new Vector2(330f, -190f));
        var tableHud = table.gameObject.AddComponent<Blue_ItemHUD>();
        tableHud.text = table;
        manager.itemHUD = tableHud;
        // The handler goes on the item manager that exists at this moment, so that manager has to
        // be in place before Build is called.
        Blue_ItemManager.Instance.OnOfferingTableUpdate += tableHud.UpdateText;
        // Blue_PlayerAttack subscribes to the button's click in its Awake and nowhere else, so a
        // press reaches the swing only if this assignment comes before that Awake.
        attack.attackButton = AttackButton(play);

        var start = StartCard(hud, manager);
        // Found by the child name given in StartCard; renaming it there leaves this null without
        // any error.
        manager.tutorial = start.transform.Find("Tutorial")?.gameObject;
        var phases = gui.gameObject.AddComponent<GameStateEvent>();
        phases.onPreparing.AddListener(() =>
        {
            start.SetActive(true);
            play.gameObject.SetActive(true);
        });
        // The counters and the club button stay up here, as they belong to play and not to the
        // card.
        phases.onPlaying.AddListener(() => start.SetActive(false));
    }

    private static TouchField CameraField(Transform hud)
    {
        // Alpha 0 keeps the pad invisible, and unlike the labels its raycastTarget is not switched
        // off, because it has to catch the drags.
        var pad = UiFactory.CreateImage("CameraField", hud, Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0f));
        var rect = pad.rectTransform;
        rect.Stretch();
        rect.anchorMin = new Vector2(0.5f, 0f);
        rect.anchorMax = Vector2.One;
        // A new child goes on top of its siblings. Moving it down to index 1 keeps it from
        // covering the shared HUD's controls on the right half, which already exist by now.
        pad.transform.SetSiblingIndex(1);
        return pad.gameObject.AddComponent<TouchField>();
    }

    /// <summary>
    /// The anchor is the top left corner, so a negative y in the offset goes down. The two pills
    /// sit at -80 and -190, 110 apart, and at 96 high they leave a gap of 14.
    /// </summary>
    private static Text Counter(RectTransform play, string name, string label, Color tint, Vector2 at)
    {
        var pill = UiFactory.CreateImage(name, play, Vector2.Zero, new Vector2(330f, 96f), Panel, ProceduralShapes.Pill());
        pill.raycastTarget = false;
        MiniGameHudRig.Anchor(pill.transform, new Vector2(0f, 1f), at);
        UiFactory.CreateText("Label", pill.transform, new Vector2(-75f, 0f), new Vector2(170f, 60f), label, 30, tint).raycastTarget = false;
        var text = UiFactory.CreateText("Count", pill.transform, new Vector2(75f, 0f), new Vector2(150f, 80f), "0/0", 52, Color.white);
        text.raycastTarget = false;
        return text;
    }

    private static TouchButton AttackButton(RectTransform play)
    {
        var face = UiFactory.CreateImage("BtnAttack", play, Vector2.Zero, new Vector2(200f, 200f), Color.white, ProceduralShapes.Circle);
        MiniGameHudRig.Anchor(face.transform, new Vector2(1f, 0f), new Vector2(-190f, 230f));
        var inner = UiFactory.CreateImage("Face", face.transform, Vector2.Zero, new Vector2(176f, 176f), Palette.Red, ProceduralShapes.Circle);
        // The inner disc and the label let touches through to the outer one, which carries the
        // TouchButton. With sizes 200 and 176, a white rim of 12 shows all round.
        inner.raycastTarget = false;
        UiFactory.CreateText("Text", face.transform, Vector2.Zero, new Vector2(180f, 80f), "HIT", 56, Color.white).raycastTarget = false;
        var button = face.gameObject.AddComponent<TouchButton>();
        button.targetGraphic = face;
        return button;
    }

    private static GameObject StartCard(Transform hud, Blue_GameManager manager)
    {
        var card = UiFactory.CreateImage("StartCard", hud, Vector2.Zero, new Vector2(1100f, 420f), Panel, ProceduralShapes.RoundedRect(0.12f));
        // Low on the screen, so the player and the collectors stay in sight behind it.
        MiniGameHudRig.Anchor(card.transform, new Vector2(0.5f, 0f), new Vector2(0f, 330f));
        UiFactory.CreateText("Title", card.transform, new Vector2(0f, 150f), new Vector2(900f, 80f), StartTitle, 56, Palette.Yellow).raycastTarget = false;
        var body = UiFactory.CreateText("Body", card.transform, new Vector2(0f, 65f), new Vector2(1020f, 90f), StartBody, 30, Color.white);
        body.raycastTarget = false;
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        // With centred pivots the body spans y 20 to 110 and this text -70 to 20, so they meet
        // without overlapping, and the button's top edge at -90 stays clear. Longer text or a
        // larger font has no spare room here.
        var tutorial = UiFactory.CreateText("Tutorial", card.transform, new Vector2(0f, -25f), new Vector2(1020f, 90f), TutorialBody, 28, Palette.Teal);
        tutorial.raycastTarget = false;
        tutorial.horizontalOverflow = HorizontalWrapMode.Wrap;
        UiFactory.CreateButton("BtnStart", card.transform, new Vector2(0f, -140f), new Vector2(340f, 100f), "START", Palette.Green, manager.StartGame);
        // The key handler sits on the card itself, so it goes inactive together with it.
        card.gameObject.AddComponent<BF_StartKey>().press = manager.StartGame;
        // Hidden until the Preparing listener in Build shows it.
        card.gameObject.SetActive(false);
        return card.gameObject;
    }
}
