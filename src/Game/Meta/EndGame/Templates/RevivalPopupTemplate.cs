/*
 * Builds the inactive revive popup as a prefab, with ShowRevivalController on its root. Build
 * stores the backdrop, the countdown fill and both buttons in the controller, and adds no click
 * listeners itself. The countdown is two equal rings, a dark track and a radial fill over it, with
 * a heart in the middle.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.UI;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>Builds the revive offer: a countdown ring around a heart, Revive (ad) and No thanks.</summary>
public static class RevivalPopupTemplate
{
    public const string Name = "PopUpShowRevival";

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject root)
    {
        var rt = Root(root);
        var revival = root.AddComponent<ShowRevivalController>();
        revival.bg_PopupRevival = Backdrop(rt, "Backdrop");
        Title(rt, "REVIVE?", PopupPalette.Win);
        var panel = PoppingPanel(rt, "Panel", new Vector2(0f, -40f), new Vector2(860f, 620f), PopupPalette.Panel);

        var ring = Child(panel, "Countdown", new Vector2(0f, 120f), new Vector2(280f, 280f));
        var track = ring.gameObject.AddComponent<Image>();
        track.SetShape(ProceduralShapes.Ring(0.16f));
        track.color = PopupPalette.Track;
        track.raycastTarget = false;
        // Same size and thickness as the track, so the filled part covers it exactly.
        var fill = Child(ring, "Fill", Vector2.Zero, new Vector2(280f, 280f)).gameObject.AddComponent<Image>();
        fill.SetShape(ProceduralShapes.Ring(0.16f));
        fill.color = PopupPalette.Stop;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = 2;
        // Starts empty, so the track shows alone until the fill amount is raised.
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        revival.reviveProcess = fill;
        // Half the ring's 280 units, so it fits inside, and added after the fill so it stays on
        // top.
        Icon(ring, "Heart", ProceduralShapes.Heart, Vector2.Zero, 140f, PopupPalette.Lose);

        revival.btn_Revival = Button(panel, "BtnRevival", "REVIVE", new Vector2(0f, -110f), new Vector2(500f, 130f), PopupPalette.Ad, ProceduralShapes.Video);
        revival.btn_Nothank = Button(panel, "BtnNoThanks", "No thanks", new Vector2(0f, -235f), new Vector2(300f, 74f), PopupPalette.Muted);
        // Ties the back key to declining, so leaving this way cannot choose the ad button.
        root.AddComponent<BackKey>().Answer(revival.btn_Nothank);
        root.SetActive(false);
    }
}
