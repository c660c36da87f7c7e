/*
 * Adds the swing run's controls to the shared HUD and hands the new widgets to the objects that
 * drive them. Build runs the shared builder first, then puts the hand button, race bars and
 * tutorial overlay on the same canvas. The bars' sliders go to the distance track, while one
 * tutorial controller is shared by the UI manager and the player. The shared tutorial, the race
 * bars and the overlay start hidden, so other code has to switch them on.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

/// <summary>The swing run's HUD on top of the shared one: the hand button, the race bars and the grab tutorial's overlay.</summary>
public static class MommyHudRig
{
    public const string PushText = "Tap the hand to shoot it at the swing!";
    public const string PullText = "Tap the hand again to let go and fly over!";

    /// <summary>
    /// Alpha is 0, so both black bars stay invisible, even with the overlay active, until their
    /// colour is changed.
    /// </summary>
    private static readonly Color Bar = new(0.02f, 0.02f, 0.04f, 0f);

    public static void Build(S_UIMommyManager ui, S_PlayerSwingController player, S_DistanceTrackManager track)
    {
        ui.m_StaticTutorialShow = MiniGameHudRig.Build(ui, "", player);
        ui.m_StaticTutorialShow.gameObject.SetActive(false);
        var canvas = ui.m_StaticCanvas!;

        var shoot = UiFactory.CreateButton("BtnShoot", canvas, Vector2.Zero, new Vector2(170f, 170f), "", Palette.Orange, null);
        Anchor(shoot.transform, new Vector2(1f, 0f), new Vector2(-150f, 190f));
        // The icon and label ignore raycasts, so a tap on them goes to the button beneath.
        UiFactory.CreateImage("Icon", shoot.transform, Vector2.Zero, new Vector2(90f, 90f), Color.white, ProceduralShapes.Circle).raycastTarget = false;
        UiFactory.CreateText("Label", shoot.transform, new Vector2(0f, -110f), new Vector2(220f, 40f), "HAND (F)", 26, Color.white).raycastTarget = false;

        ui.m_DistanceBars = DistanceBars(canvas, track);
        ui.m_DistanceBars.SetActive(false);

        var overlay = UiFactory.CreateStretched("GrapeTutorial", canvas);
        var up = UiFactory.CreateImage("BlackUp", overlay, Vector2.Zero, new Vector2(4000f, 220f), Bar);
        // The offset is half the bar's 220 height, which sets the bar flush with the top edge; the
        // lower bar mirrors it.
        Anchor(up.transform, new Vector2(0.5f, 1f), new Vector2(0f, -110f));
        up.raycastTarget = false;
        var down = UiFactory.CreateImage("BlackDown", overlay, Vector2.Zero, new Vector2(4000f, 220f), Bar);
        Anchor(down.transform, new Vector2(0.5f, 0f), new Vector2(0f, 110f));
        down.raycastTarget = false;
        // Both hints occupy the same spot and would overlap if shown together, so the controller
        // gets each as its own object.
        var push = UiFactory.CreateText("TxtPush", overlay, new Vector2(0f, -180f), new Vector2(1200f, 70f), PushText, 44, Palette.Yellow);
        push.raycastTarget = false;
        var pull = UiFactory.CreateText("TxtPull", overlay, new Vector2(0f, -180f), new Vector2(1200f, 70f), PullText, 44, Palette.Yellow);
        pull.raycastTarget = false;

        // The controller lives on the UI manager's object rather than the overlay, so deactivating
        // the overlay below does not deactivate the controller.
        var tutorial = ui.gameObject.AddComponent<S_UIGrapeTutorialController>();
        // Looked up on the player's own object, so the touch field has to be added there before
        // Build runs.
        tutorial.m_TouchFieldController = player.GetComponent<S_TouchFieldController>();
        tutorial.m_BlackImageUp = up;
        tutorial.m_BlackImageDown = down;
        tutorial.m_TxtTurorialPush = push.gameObject;
        tutorial.m_TxtTurorialPull = pull.gameObject;
        tutorial.m_BtnShoot = shoot.transform;
        tutorial.m_Overlay = overlay.gameObject;
        overlay.gameObject.SetActive(false);
        ui.m_GrapeTutorialUI = tutorial;
        shoot.onClick.AddPersistentListener(player.Func_ActiveHand);
        player.m_GrapeTutorialUI = tutorial;
    }

    private static GameObject DistanceBars(Transform canvas, S_DistanceTrackManager track)
    {
        var root = UiFactory.CreateRect("DistanceBars", canvas, Vector2.Zero, new Vector2(700f, 90f));
        Anchor(root, new Vector2(0.5f, 1f), new Vector2(0f, -160f));
        UiFactory.CreateText("You", root, new Vector2(-400f, 18f), new Vector2(100f, 36f), "YOU", 26, Palette.Green).raycastTarget = false;
        UiFactory.CreateText("It", root, new Vector2(-400f, -22f), new Vector2(100f, 36f), "IT", 26, Palette.Pink).raycastTarget = false;
        // The range is 0 to 1, so the track has to supply progress as a fraction, not in metres.
        // Both sliders are then made non-interactable, as they only display the race.
        track.m_CharacterSlider = UiFactory.CreateSlider("PlayerBar", root, new Vector2(0f, 18f), new Vector2(640f, 22f), Palette.Green, 0f, 1f, 0f);
        track.m_EnemySlider = UiFactory.CreateSlider("MonsterBar", root, new Vector2(0f, -22f), new Vector2(640f, 22f), Palette.Pink, 0f, 1f, 0f);
        track.m_CharacterSlider.interactable = false;
        track.m_EnemySlider.interactable = false;
        return root.gameObject;
    }

    /// <summary>
    /// The cast throws if the transform is not a RectTransform, so pass only UI objects.
    /// </summary>
    private static void Anchor(Transform t, Vector2 anchor, Vector2 offset) => ((RectTransform)t).Pin(anchor, offset);
}
