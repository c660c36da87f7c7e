/*
 * Builds the rate popup inside the win popup and returns its inactive backdrop object, which the
 * win screen keeps to show later. Popup_Rate sits on that backdrop and receives star taps, RATE
 * and LATER. Each star is a grey image with a lit one over it, and its Card_Star holds the lit
 * object.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Services;
using MonsterArcade.Game.Core.UI;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>The rate popup the win screen shows on its 4th and 8th wins: five stars, OK and Close.</summary>
public static class RatePopupTemplate
{
    public static GameObject Build(RectTransform parent)
    {
        var dim = Backdrop(parent, "PopUpRate");
        var rate = dim.gameObject.AddComponent<Popup_Rate>();
        var panel = PoppingPanel(dim.transform, "Panel", Vector2.Zero, new Vector2(900f, 560f), PopupPalette.Panel);
        Label(panel, "Title", "ENJOYING THE GAME?", new Vector2(0f, 190f), new Vector2(840f, 90f), 60, PopupPalette.Ink);
        for (var i = 1; i <= 5; i++)
        {
            // Centres the row on the third star: i = 1 gives x = -300, 3 gives 0 and 5 gives 300,
            // with 20 units between the 130-wide stars.
            var starRect = Child(panel, "Star" + i, new Vector2((i - 3) * 150f, 40f), new Vector2(130f, 130f));
            var off = starRect.gameObject.AddComponent<Image>();
            off.SetShape(ProceduralShapes.Star());
            off.color = PopupPalette.Muted;
            var card = starRect.gameObject.AddComponent<Card_Star>();
            card.idCard = i;
            // Icon turns raycasts off, so a tap on the lit star still reaches the grey image that
            // the button uses.
            var on = Icon(starRect, "On", ProceduralShapes.Star(), Vector2.Zero, 130f, PopupPalette.Win);
            card.obj_StarOn = on.gameObject;
            // The listener needs its own copy: a for loop has one shared i, which would be 6 by
            // the time a star is tapped.
            var id = i;
            var tap = starRect.gameObject.AddComponent<Button>();
            tap.targetGraphic = off;
            tap.onClick.AddPersistentListener(() => rate.OnClickStar(id));
            rate.stars.Add(card);
        }

        var ok = Button(panel, "BtnOk", "RATE", new Vector2(170f, -170f), new Vector2(320f, 120f), PopupPalette.Go);
        ok.onClick.AddPersistentListener(rate.BtnOk);
        var close = Button(panel, "BtnClose", "LATER", new Vector2(-170f, -170f), new Vector2(320f, 120f), PopupPalette.Muted);
        close.onClick.AddPersistentListener(rate.BtnClose);
        dim.gameObject.AddComponent<BackKey>().Answer(close);
        dim.gameObject.SetActive(false);
        return dim.gameObject;
    }
}
