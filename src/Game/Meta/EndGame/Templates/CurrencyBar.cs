/*
 * Builds the gold and diamond counters as UI objects in code and hands back the controller that
 * holds their two texts. Both entry points go through one shared builder, so the bars have the
 * same layout and differ in where they are pinned and whether the controller is set live. No state
 * is kept here, so each call adds another bar under the given parent.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Meta.Currency;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>The gold and diamond counters in the top-right corner of a popup, just under the banner ad.</summary>
public static class CurrencyBar
{
    public static CurencyController Build(RectTransform parent)
    {
        var counters = BuildBar(parent);
        Services.Views.BannerArea.PinUnder((RectTransform)counters.transform, 20f);
        return counters;
    }

    /// <summary>The counters pinned to the top-left corner, following the save as it changes (a screen's own bar).</summary>
    public static CurencyController BuildTopLeft(RectTransform parent)
    {
        var counters = BuildBar(parent);
        ((RectTransform)counters.transform).Pin(new Vector2(0f, 1f), new Vector2(320f, -60f));
        // Set only on this path; a bar from Build keeps the controller's own default.
        counters.live = true;
        return counters;
    }

    private static CurencyController BuildBar(RectTransform parent)
    {
        var bar = Child(parent, "Currency", Vector2.Zero, new Vector2(600f, 90f));
        var counters = bar.gameObject.AddComponent<CurencyController>();
        // The pills are 280 wide with centres 300 apart, which leaves a gap of 20; widening one
        // means moving both offsets.
        counters.txtCurrentCoin = Counter(bar, "Gold", ProceduralShapes.Coin, PopupPalette.Gold, -150f);
        counters.txtCurrentDiamond = Counter(bar, "Diamond", ProceduralShapes.Gem, PopupPalette.GemTint, 150f);
        return counters;
    }

    private static Text Counter(RectTransform bar, string name, ProceduralShape icon, Color tint, float x)
    {
        var pill = Child(bar, name, new Vector2(x, 0f), new Vector2(280f, 80f));
        var back = pill.gameObject.AddComponent<Image>();
        back.SetShape(ProceduralShapes.RoundedRect(0.5f));
        back.color = new Color(0f, 0f, 0f, 0.45f);
        // The backing is decoration, so it must not catch taps meant for what lies beneath.
        back.raycastTarget = false;
        Icon(pill, "Icon", icon, new Vector2(-104f, 0f), 68f, tint);
        // The text reads "0" until the controller writes a balance into it.
        var value = Label(pill, "Value", "0", new Vector2(40f, 0f), new Vector2(180f, 80f), 46, Color.white);
        value.alignment = Engine.Rendering.TextAnchor.MiddleLeft;
        return value;
    }
}
