/*
 * Assembles the rate popup on a dimmed layer and connects its buttons to Popup_Rate, which holds
 * all the behaviour. Each star is an unlit image carrying the button, with a lit copy on top that
 * the popup switches on or off. The popup is returned hidden, and enabling it resets the choice to
 * five stars.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Services.Views;

/// <summary>Builds the rate popup: five stars to tap, "OK" and "Close".</summary>
public static class RatePopupView
{
    private static readonly Color StarOff = new(0.82f, 0.8f, 0.88f);

    /// <summary>Creates the popup, hidden, under <paramref name="canvas"/>.</summary>
    public static Popup_Rate Create(Transform canvas)
    {
        var dim = ServiceUi.Layer("Popup_Rate", canvas, ServiceUi.Dim);
        var popup = dim.gameObject.AddComponent<Popup_Rate>();
        var card = UiFactory.CreateImage("Card", dim, Vector2.Zero, new Vector2(960f, 600f), ServiceUi.Card, ProceduralShapes.RoundedRect(0.12f));
        UiFactory.CreateText("Title", card.transform, new Vector2(0f, 200f), new Vector2(840f, 100f), "Do you enjoy the game?", 56, Palette.Ink).fontStyle = FontStyle.Bold;
        for (var id = 1; id <= 5; id++)
        {
            // Centres the row on the third star: ids 1, 3 and 5 land at x = -300, 0 and 300. A
            // step of 150 with stars 126 wide leaves gaps of 24.
            var star = UiFactory.CreateImage("Star" + id, card.transform, new Vector2((id - 3) * 150f, 30f), new Vector2(126f, 126f), StarOff, ProceduralShapes.Star());
            // A for loop shares one variable among its closures; without this copy every star
            // would report 6, which the popup clamps to 5.
            var tapped = id;
            star.gameObject.AddComponent<Button>().onClick.AddListener(() => popup.OnClickStar(tapped));
            var lit = UiFactory.CreateImage("On", star.transform, Vector2.Zero, new Vector2(126f, 126f), Palette.Yellow, ProceduralShapes.Star());
            lit.raycastTarget = false;
            var entry = star.gameObject.AddComponent<Card_Star>();
            entry.idCard = id;
            entry.obj_StarOn = lit.gameObject;
            // OnClickStar walks this list and compares ids, so after a tap on star 3 the lit
            // images of 1 to 3 show.
            popup.stars.Add(entry);
        }

        UiFactory.CreateButton("BtnOk", card.transform, new Vector2(195f, -190f), new Vector2(360f, 104f), "OK", Palette.Orange, popup.BtnOk);
        UiFactory.CreateButton("BtnClose", card.transform, new Vector2(-195f, -190f), new Vector2(360f, 104f), "Close", Palette.Stone, popup.BtnClose);
        dim.gameObject.SetActive(false);
        return popup;
    }
}
