/*
 * Builds the rival markers, hint pills, pause panel, time-out offer, loading screen and input
 * blocker that Build in the other half of this class places on its two canvases. The markers and
 * hints go on the HUD canvas and are visible from the start. The panels and popups go on the popup
 * canvas and are handed back inactive, so whoever holds the reference must switch them on. Button
 * presses go straight to methods of the UI manager or to nothing here, because these methods keep
 * no state of their own once they return.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame.Templates;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Stage;

public static partial class ChaseHudRig
{
    /// <summary>One face per rival under the name field; a rival's death crosses it out.</summary>
    private static void DeadMarks(Transform hud, int rivals)
    {
        // The row is at least one face wide: with 0 rivals it is still 80 by 80, and the loop
        // below adds nothing to it.
        var row = UiFactory.CreateRect("HUDCheckAIDie", hud, Vector2.Zero, new Vector2(80f * Math.Max(1, rivals), 80f));
        row.Pin(new Vector2(0f, 1f), new Vector2(470f, -170f));
        var marks = row.gameObject.AddComponent<HUDCheckAIDie>();
        for (var i = 0; i < rivals; i++)
        {
            // Centres the faces on the row at 80 units apart. With 3 rivals x is -80, 0 and 80;
            // with 2 it is -40 and 40.
            var x = (i - ((rivals - 1) * 0.5f)) * 80f;
            // The i + 2 matches the accent that ChaseRunnerModel.Rival falls back to for rival i
            // when its clothes are not a readable colour. Change both together, or such a rival
            // and its face stop matching.
            var face = UiFactory.CreateImage("Rival" + i, row, new Vector2(x, 0f), new Vector2(64f, 64f), Palette.Accent(i + 2), ProceduralShapes.Circle);
            face.raycastTarget = false;
            // iconAI and iconDead are filled in step, so one index means the same rival in both
            // lists.
            marks.iconAI.Add(face);
            var cross = UiFactory.CreateImage("Dead", face.transform, Vector2.Zero, new Vector2(58f, 58f), Palette.Red, ProceduralShapes.Cross);
            cross.raycastTarget = false;
            cross.gameObject.SetActive(false);
            marks.iconDead.Add(cross.gameObject);
        }
    }

    /// <summary>
    /// Text on a pill sized to fit it. The returned object is the pill, so hiding it hides the text
    /// too, and a caller wanting the label has to look among its children.
    /// </summary>
    internal static GameObject Hint(Transform hud, string text, Vector2 offset, int size, Color colour, bool anchorTop)
    {
        // Estimates the width at half the font size per character plus 80 for the rounded ends;
        // nothing is measured. The 35 characters of Mission at size 44 give 770 + 80 = 850, and
        // the text box below takes 810 of that.
        var width = (text.Length * size * 0.5f) + 80f;
        var back = UiFactory.CreateImage("Hint", hud, Vector2.Zero, new Vector2(width, size * 1.9f), Panel, ProceduralShapes.Pill());
        back.raycastTarget = false;
        // The offset counts from the chosen edge, so a top hint needs a negative y to come down
        // into view and a bottom hint a positive one.
        back.rectTransform.Pin(new Vector2(0.5f, anchorTop ? 1f : 0f), offset);
        UiFactory.CreateText("Text", back.transform, Vector2.Zero, new Vector2(width - 40f, size * 1.6f), text, size, colour).raycastTarget = false;
        return back.gameObject;
    }

    /// <summary>
    /// The handlers are bound to this ui instance when the panel is built, so a panel cannot be
    /// shared between two managers.
    /// </summary>
    private static GameObject PausePanel(Transform canvas, UIManager ui)
    {
        var dim = Dim(canvas, "PausePanel", 0.7f);
        var card = UiFactory.CreateImage("Card", dim.transform, Vector2.Zero, new Vector2(560f, 520f), Palette.Default, ProceduralShapes.RoundedRect(0.12f));
        UiFactory.CreateText("Title", card.transform, new Vector2(0f, 170f), new Vector2(480f, 90f), "PAUSED", 64, Palette.Ink);
        UiFactory.CreateButton("BtnResume", card.transform, new Vector2(0f, 40f), new Vector2(400f, 96f), "Resume", Palette.Green, ui.Func_UnPauseGame);
        UiFactory.CreateButton("BtnReplay", card.transform, new Vector2(0f, -80f), new Vector2(400f, 96f), "Replay", Palette.Orange, ui.BtnTryAgain);
        UiFactory.CreateButton("BtnHome", card.transform, new Vector2(0f, -200f), new Vector2(400f, 96f), "Home", Palette.Blue, ui.BtnBackHome);
        dim.SetActive(false);
        return dim;
    }

    /// <summary>The time-out offer in the shared popups' look: +30 seconds for a rewarded ad, or give up.</summary>
    private static GameObject BonusPopup(Transform canvas, UIManager ui)
    {
        // The bonus seconds are written into three strings here, once. Set ui.timePlayBonus before
        // the HUD is built, since a later change does not rewrite these labels.
        var root = new GameObject("PopUpBonusTimePlay");
        root.transform.SetParent(canvas, false);
        var rt = PopupWidgets.Root(root);
        PopupWidgets.Backdrop(rt, "Backdrop");
        PopupWidgets.Title(rt, "TIME'S UP!", PopupPalette.Lose);
        var panel = PopupWidgets.PoppingPanel(rt, "Panel", new Vector2(0f, -40f), new Vector2(860f, 600f), PopupPalette.Panel);
        PopupWidgets.Icon(panel, "Clock", ProceduralShapes.Ring(0.14f), new Vector2(0f, 140f), 200f, PopupPalette.Stop);
        PopupWidgets.Label(panel, "Bonus", "+" + ui.timePlayBonus, new Vector2(0f, 140f), new Vector2(180f, 90f), 64, PopupPalette.Ink);
        PopupWidgets.Label(panel, "Offer", "Watch an ad for " + ui.timePlayBonus + " more seconds", new Vector2(0f, -10f), new Vector2(780f, 70f), 38, PopupPalette.Ink);
        PopupWidgets.Button(panel, "BtnBonusTime", "+" + ui.timePlayBonus + " s", new Vector2(0f, -130f), new Vector2(500f, 130f), PopupPalette.Ad, ProceduralShapes.Video)
            .onClick.AddListener(ui.BtnGetBonusTimePlay);
        PopupWidgets.Button(panel, "BtnNoThanks", "No thanks", new Vector2(0f, -250f), new Vector2(300f, 74f), PopupPalette.Muted)
            .onClick.AddListener(ui.BtnShowLoseTimeOut);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Returns the bar beside the panel because the UI manager stores them in separate fields: one
    /// to show the screen, the other to drive its progress.
    /// </summary>
    private static (GameObject Panel, ProgressBar Bar) LoadingPanel(Transform canvas)
    {
        var dim = Dim(canvas, "PanelLoading", 0.92f);
        UiFactory.CreateText("Title", dim.transform, new Vector2(0f, 80f), new Vector2(700f, 100f), "Loading...", 64, Color.white);
        UiFactory.CreateImage("Track", dim.transform, new Vector2(0f, -40f), new Vector2(720f, 40f), Palette.Ink, ProceduralShapes.Pill()).raycastTarget = false;
        // Made after the track so that it lies on top, and smaller by 10 units at each end and 6
        // above and below, which leaves the track showing as a rim.
        var fill = UiFactory.CreateImage("Fill", dim.transform, new Vector2(0f, -40f), new Vector2(700f, 28f), Palette.Yellow, ProceduralShapes.Pill());
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // Starts empty; the bar is revealed from 0 to 1 by the fill amount, so its rectangle keeps
        // its full width throughout.
        fill.fillAmount = 0f;
        var bar = dim.AddComponent<ProgressBar>();
        bar.image = fill;
        dim.SetActive(false);
        return (dim, bar);
    }

    /// <summary>An invisible full-screen catcher that holds input back while a revival settles.</summary>
    private static GameObject Blocker(Transform canvas)
    {
        // The colour has zero alpha, but raycastTarget is left alone here, unlike on the
        // decorative images. Turning it off would defeat the blocking.
        var block = UiFactory.CreateImage("FalseControlPanel", canvas, Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0f));
        block.rectTransform.Stretch();
        block.gameObject.SetActive(false);
        return block.gameObject;
    }

    /// <summary>
    /// A full-screen tinted backdrop that also serves as the parent of a panel's contents. It comes
    /// back active, so callers hide it after adding their children.
    /// </summary>
    private static GameObject Dim(Transform canvas, string name, float alpha)
    {
        var dim = UiFactory.CreateImage(name, canvas, Vector2.Zero, Vector2.Zero, new Color(0.05f, 0.05f, 0.08f, alpha));
        dim.rectTransform.Stretch();
        return dim.gameObject;
    }
}
