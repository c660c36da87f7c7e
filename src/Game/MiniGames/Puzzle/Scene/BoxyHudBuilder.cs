/*
 * Builds the puzzle box's HUD on top of the shared mini-game HUD and stores the parts in the
 * S_UIBoxyManager. The shared rig comes first, because the canvases read afterwards are expected
 * from it. The two play canvases, the wave banner and the tutorial panel start hidden, to be
 * switched on separately during play.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.MiniGames.Puzzle.UI;

namespace MonsterArcade.Game.MiniGames.Puzzle.Scene;

/// <summary>The puzzle box's HUD over the shared one: the tutorial panel with its play button and the wave banner.</summary>
internal static class BoxyHudBuilder
{
    public const string PlayLabel = "PLAY";

    public static void Build(S_UIBoxyManager ui, S_PlayerHandController player)
    {
        ui.m_StaticTutorialShow = MiniGameHudRig.Build(ui, "", player);
        ui.m_TouchFieldController = ui.m_DynamicCanvas?.GetComponent<S_TouchFieldController>();
        ui.m_CanvasStatic = ui.m_StaticCanvas?.gameObject;
        ui.m_CanvasDynamic = ui.m_DynamicCanvas?.gameObject;
        // S_GameBoxyManager shows both canvases 0.8 seconds after it starts the first face.
        ui.m_CanvasStatic?.SetActive(false);
        ui.m_CanvasDynamic?.SetActive(false);

        if (ui.m_StaticCanvas is not null)
        {
            var wave = UiFactory.CreateText("TxtWave", ui.m_StaticCanvas, new Vector2(0f, 160f), new Vector2(600f, 140f), "Wave 1", 96, Palette.Yellow);
            wave.raycastTarget = false;
            // The banner needs its own activation as well as its canvas's, so it stays hidden when
            // the HUD appears.
            wave.gameObject.SetActive(false);
            ui.m_TxtWave = wave;
        }

        // Parented to the UI root and not to a play canvas, so the panel can be shown while those
        // are hidden.
        ui.m_TutorialUI = BuildTutorialPanel(ui.transform);
    }

    private static S_TutorialTxtShow BuildTutorialPanel(Transform parent)
    {
        var canvas = UiFactory.CreateCanvas("TutorialCanvas", 15);
        canvas.transform.SetParent(parent, false);
        var dim = UiFactory.CreateImage("TutorialPanel", canvas.transform, Vector2.Zero, Vector2.Zero, new Color(0.03f, 0.02f, 0.06f, 0.55f));
        dim.rectTransform.Stretch();
        var card = UiFactory.CreateImage("Card", dim.transform, Vector2.Zero, new Vector2(900f, 470f), new Color(0.14f, 0.1f, 0.2f, 0.96f), ProceduralShapes.RoundedRect(0.1f));
        var title = UiFactory.CreateText("TxtTitle", card.transform, new Vector2(0f, 140f), new Vector2(820f, 100f), "", 64, Palette.Yellow);
        title.raycastTarget = false;
        var description = UiFactory.CreateText("TxtDescription", card.transform, new Vector2(0f, 10f), new Vector2(780f, 150f), "", 34, Palette.Default);
        description.raycastTarget = false;
        // Added before the button, whose click handler is a method of this component.
        var panel = dim.gameObject.AddComponent<S_TutorialTxtShow>();
        panel.m_TxtTutorial = title;
        panel.m_TxtTutorialDescription = description;
        UiFactory.CreateButton("BtnPlay", card.transform, new Vector2(0f, -150f), new Vector2(360f, 100f), PlayLabel, Palette.Green, panel.Func_CloseTutorialTxt);
        // Hides the dimmed panel with its card but leaves the canvas active, so activating this
        // one object shows the tutorial.
        dim.gameObject.SetActive(false);
        return panel;
    }
}
