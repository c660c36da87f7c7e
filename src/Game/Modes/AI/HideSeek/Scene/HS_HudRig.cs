/*
 * Lays the hide-and-seek parts over the shared mini-game HUD and hands the pieces that change
 * during play to the manager and the player. Build runs once per scene, before the manager object
 * is switched on, and must run in order: the shared rig supplies the canvas, then the clock, icons
 * and countdown are made, then the start card that links to them. The start action closes the
 * card, opens the countdown panel and starts the match. Most graphics have raycastTarget switched
 * off so that they don't take pointer input meant for the joystick or button.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>The hide-and-seek screen on the shared HUD: the start card, the hiding countdown, the match clock and the row of hider faces.</summary>
public static class HS_HudRig
{
    public const string Mission = "Stay free until the clock runs out!";
    public const string Controls = "WASD, arrows or drag: run   Touch a cage: free a hider   Avoid the red cones   Esc: pause";
    public const string StartBody = "Hide while the seekers count to five. They see what their red cone covers and chase whom they see: keep walls between you. Touch a cage to free a caught friend.";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.82f);

    public static void Build(Gui gui, HS_GameManager manager, HS_Player player)
    {
        // Has to come first: the canvas read below with a null-forgiving operator is expected to
        // be there once the shared rig has run.
        MiniGameHudRig.Build(gui, Mission);
        gui.canReviveGame = true;
        gui.eventRevival = new UIEvent();
        var hud = gui.m_StaticCanvas!;
        gui.staticUi = hud.gameObject;
        gui.m_DynamicCanvas?.gameObject.SetActive(false);
        // The hint is looked up by path and skipped when it is not found, so renaming that object
        // in the shared rig would leave the shared text in place without an error.
        if (hud.Find("ControlsHint/Text")?.GetComponent<Text>() is { } hint)
        {
            hint.text = Controls;
        }

        player.joystick = BF_HudRig.Stick(hud);
        // Clock and icons share this parent, so the manager can show or hide both through
        // gamePlayUI.
        var play = UiFactory.CreateStretched("GamePlayUI", hud);
        manager.gamePlayUI = play.gameObject;
        manager.textTimePlay = Clock(play);
        manager.listIconPlayer = Icons(play);
        // Must be assigned before StartCard, which finds the countdown panel through this text's
        // parent.
        manager.textToHide = HidingCountdown(hud);
        StartCard(hud, manager);
    }

    /// <summary>
    /// Returns the inner text while the pill around it starts inactive. Setting the text is
    /// therefore not enough to show the clock; its parent has to be activated as well.
    /// </summary>
    private static Text Clock(RectTransform play)
    {
        var pill = UiFactory.CreateImage("Clock", play, Vector2.Zero, new Vector2(240f, 96f), Panel, ProceduralShapes.Pill());
        pill.raycastTarget = false;
        MiniGameHudRig.Anchor(pill.transform, new Vector2(1f, 1f), new Vector2(-170f, -165f));
        var text = UiFactory.CreateText("Seconds", pill.transform, Vector2.Zero, new Vector2(220f, 80f), "30s", 60, HS_GameManager.ClockGreen);
        text.raycastTarget = false;
        pill.gameObject.SetActive(false);
        return text;
    }

    private static HS_ListIconPlayer Icons(RectTransform play)
    {
        var row = UiFactory.CreateRect("IconRow", play, Vector2.Zero, new Vector2(600f, 64f));
        MiniGameHudRig.Anchor(row, new Vector2(0.5f, 1f), new Vector2(0f, -150f));
        var list = row.gameObject.AddComponent<HS_ListIconPlayer>();
        list.parent = row;
        list.listAssetIcon = [.. Palette.Accents];
        // Face is passed as the build callback, so each icon is drawn from code and no image asset
        // is needed. The face circle keeps its default colour here, while the accent colours go to
        // the list.
        list.iconPrefab = new Prefab("Icon", Face);
        return list;
    }

    // A drawn face; bars cross it while it stands for a caged hider.
    private static void Face(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(56f, 56f);
        var face = root.AddComponent<Image>();
        face.sprite = ProceduralShapes.Circle;
        face.raycastTarget = false;
        UiFactory.CreateImage("EyeL", root.transform, new Vector2(-10f, 6f), new Vector2(9f, 12f), Palette.Ink, ProceduralShapes.Circle).raycastTarget = false;
        UiFactory.CreateImage("EyeR", root.transform, new Vector2(10f, 6f), new Vector2(9f, 12f), Palette.Ink, ProceduralShapes.Circle).raycastTarget = false;
        UiFactory.CreateImage("Mouth", root.transform, new Vector2(0f, -12f), new Vector2(20f, 5f), Palette.Ink, ProceduralShapes.Pill()).raycastTarget = false;
        var cage = UiFactory.CreateRect("Cage", root.transform, Vector2.Zero, new Vector2(56f, 56f));
        // Five bars, 11 units apart, stand at -22 to 22 and so stay within the 56-unit face. They
        // share the Cage parent, which lets one SetActive call show or hide them together.
        for (var i = -2; i <= 2; i++)
        {
            UiFactory.CreateImage("Bar", cage, new Vector2(i * 11f, 0f), new Vector2(4f, 60f), new Color(0.3f, 0.32f, 0.36f, 1f)).raycastTarget = false;
        }

        var icon = root.AddComponent<HS_IconPlayer>();
        icon.Icon = face;
        icon.iconCage = cage.gameObject;
    }

    /// <summary>
    /// Gives back the seconds text, not the panel. The text must stay a direct child of the panel,
    /// because StartCard takes the text's parent as the object to reveal.
    /// </summary>
    private static Text HidingCountdown(Transform hud)
    {
        var panel = UiFactory.CreateImage("HidingPanel", hud, Vector2.Zero, new Vector2(560f, 220f), Panel, ProceduralShapes.RoundedRect(0.2f));
        panel.raycastTarget = false;
        // Low on the screen, where the start card was: the follow camera holds the hiding runner mid-screen.
        MiniGameHudRig.Anchor(panel.transform, new Vector2(0.5f, 0f), new Vector2(0f, 290f));
        UiFactory.CreateText("Title", panel.transform, new Vector2(0f, 60f), new Vector2(520f, 60f), "Hide! The seekers look in", 38, Palette.Yellow).raycastTarget = false;
        var seconds = UiFactory.CreateText("Seconds", panel.transform, new Vector2(0f, -30f), new Vector2(300f, 110f), "5s", 96, Color.white);
        seconds.raycastTarget = false;
        panel.gameObject.SetActive(false);
        return seconds;
    }

    private static void StartCard(Transform hud, HS_GameManager manager)
    {
        var card = UiFactory.CreateImage("StartCard", hud, Vector2.Zero, new Vector2(1100f, 340f), Panel, ProceduralShapes.RoundedRect(0.12f));
        MiniGameHudRig.Anchor(card.transform, new Vector2(0.5f, 0f), new Vector2(0f, 290f));
        UiFactory.CreateText("Title", card.transform, new Vector2(0f, 115f), new Vector2(900f, 80f), "Hide and seek!", 56, Palette.Yellow).raycastTarget = false;
        var body = UiFactory.CreateText("Body", card.transform, new Vector2(0f, 20f), new Vector2(1020f, 110f), StartBody, 30, Color.white);
        body.raycastTarget = false;
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        // Read once, when the card is built. If the countdown text is missing, this is null and
        // the start action just skips showing a panel.
        var hiding = manager.textToHide?.transform.parent?.gameObject;
        // Kept on the manager as well as on the button, so both run the same action. The status
        // test makes a press outside Prepare do nothing, which stops a match under way from being
        // started again.
        manager.startButton = () =>
        {
            if (manager.status != HideSeekGameStatus.Prepare)
            {
                return;
            }

            card.gameObject.SetActive(false);
            // The panel is shown before StartGame, so the countdown is already visible when the
            // match logic begins.
            hiding?.SetActive(true);
            manager.StartGame();
        };
        UiFactory.CreateButton("BtnStart", card.transform, new Vector2(0f, -105f), new Vector2(340f, 96f), "START", Palette.Green, manager.startButton);
    }
}
