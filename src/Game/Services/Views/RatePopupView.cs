using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Services.Views;

/// <summary>Builds the rate popup: five stars to tap, "OK" and "Close".</summary>
public static class RatePopupView
{
    private static readonly Color StarOff = new(0.82f, 0.8f, 0.88f);
    private static readonly Color StarOn = new(1f, 0.8f, 0.15f);

    /// <summary>Creates the popup, hidden, under <paramref name="canvas"/>.</summary>
    public static Popup_Rate Create(Transform canvas)
    {
        var dim = ServiceUi.Rect("Popup_Rate", canvas, Vector2.Zero, Vector2.One);
        ServiceUi.Fill(dim, ServiceUi.Dim);
        var popup = dim.gameObject.AddComponent<Popup_Rate>();
        var card = ServiceUi.Box("Card", dim, new Vector2(0.5f, 0.5f), new Vector2(640f, 400f));
        ServiceUi.Fill(card, ServiceUi.Card, ProceduralShapes.RoundedRect(0.12f));
        ServiceUi.Label(ServiceUi.Box("Title", card, new Vector2(0.5f, 1f), new Vector2(560f, 70f), new Vector2(0f, -60f)), "Do you enjoy the game?", 38, ServiceUi.Ink, bold: true);
        for (var id = 1; id <= 5; id++)
        {
            var star = ServiceUi.Box("Star" + id, card, new Vector2(0.5f, 0.5f), new Vector2(84f, 84f), new Vector2((id - 3) * 100f, 20f));
            ServiceUi.Fill(star, StarOff, ProceduralShapes.Star());
            var tapped = id;
            star.gameObject.AddComponent<Button>().onClick.AddListener(() => popup.OnClickStar(tapped));
            var lit = ServiceUi.Rect("On", star, Vector2.Zero, Vector2.One);
            ServiceUi.Fill(lit, StarOn, ProceduralShapes.Star()).raycastTarget = false;
            var card_ = star.gameObject.AddComponent<Card_Star>();
            card_.idCard = id;
            card_.obj_StarOn = lit.gameObject;
            popup.stars.Add(card_);
        }

        ServiceUi.Button(ServiceUi.Box("BtnOk", card, new Vector2(0.5f, 0f), new Vector2(240f, 70f), new Vector2(130f, 70f)), "OK", ServiceUi.Accent, popup.BtnOk);
        ServiceUi.Button(ServiceUi.Box("BtnClose", card, new Vector2(0.5f, 0f), new Vector2(240f, 70f), new Vector2(-130f, 70f)), "Close", ServiceUi.Calm, popup.BtnClose);
        dim.gameObject.SetActive(false);
        return popup;
    }
}
