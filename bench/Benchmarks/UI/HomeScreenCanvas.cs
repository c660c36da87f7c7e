/*
 * Builds a fixed widget tree for the canvas benchmarks and returns how many graphics it made.
 * Build works from the root down: a top bar, a scroll view with a card grid, then a bottom bar.
 * Child creates and places each rectangle, while Img and Label add one graphic each and return 1,
 * so the running sum stays in step with the tree. Nothing is drawn or laid out here; the caller's
 * runtime does that afterwards.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Benchmarks.UI;

/// <summary>A canvas the size of the home screen: a currency bar, a scroll view of 64 cards, a bottom bar.</summary>
internal static class HomeScreenCanvas
{
    /// <summary>
    /// The total is 401: top bar 1, counters 3 x 3, scroll view 1, cards 64 x 6, bottom bar 1 and
    /// tabs 5. CanvasBenchmarks throws below 400 placed graphics, so removing two widgets here
    /// makes its setup fail.
    /// </summary>
    internal static int Build()
    {
        var count = 0;
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<RectTransform>();
        canvasGo.AddComponent<Canvas>();
        canvasGo.AddComponent<CanvasScaler>();
        var root = (RectTransform)canvasGo.transform;

        // Anchored across the full width of the top edge, so the size's x of 0 adds nothing to the
        // width; a centre 60 below the edge with height 120 puts the bar flush with it.
        var top = Child(root, "Top", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -60f), new Vector2(0f, 120f));
        var bar = top.gameObject.AddComponent<HorizontalLayoutGroup>();
        bar.spacing = 20f;
        bar.padding = new RectOffset(20, 20, 10, 10);
        count += Img(top, ProceduralShapes.Square, new Color(0.1f, 0.1f, 0.2f));
        for (var i = 0; i < 3; i++)
        {
            var counter = Child(top, "Counter" + i, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(300f, 100f));
            count += Img(counter, ProceduralShapes.Pill(), new Color(0.2f, 0.2f, 0.3f));
            var icon = Child(counter, "Icon", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(80f, 80f));
            count += Img(icon, i == 0 ? ProceduralShapes.Coin : ProceduralShapes.Gem, new Color(1f, 0.8f, 0.2f));
            count += Label(counter, "12,345", 40);
        }

        // Both axes stretch, so the negative size is an inset: 20 units at each side and 160 at
        // top and bottom.
        var view = Child(root, "Scroll View", Vector2.Zero, Vector2.One, new Vector2(0f, 0f), new Vector2(-40f, -320f));
        count += Img(view, ProceduralShapes.RoundedRect(0.05f), new Color(0.15f, 0.15f, 0.25f));
        var content = Child(view, "Content", new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, 100f));
        // With the pivot on the top edge, content grows downwards as the fitter sets its height,
        // and the first row stays at the top.
        content.pivot = new Vector2(0.5f, 1f);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(340f, 420f);
        grid.spacing = new Vector2(24f, 24f);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Five columns take 5 x 340 + 4 x 24 = 1796 units. The 64 cards need 13 rows, the last
        // with four cards, which makes 13 x 420 + 12 x 24 = 5748 units of height, far more than
        // the view shows.
        grid.constraintCount = 5;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        for (var i = 0; i < 64; i++)
        {
            var card = Child(content, "Card" + i, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(340f, 420f));
            count += Img(card, ProceduralShapes.RoundedRect(0.1f), new Color(0.3f, 0.4f, 0.8f));
            // Measured up from the card's bottom edge, the button covers 20 to 100, the title 115
            // to 165 and the art 170 to 390, so the three do not overlap within the card's 420.
            var art = Child(card, "Art", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(220f, 220f));
            count += Img(art, ProceduralShapes.Star(), new Color(1f, 0.9f, 0.3f));
            var title = Child(card, "Title", new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 140f), new Vector2(-20f, 50f));
            // The tags give each title bold and coloured runs, so rich text is part of the
            // measured work.
            count += Label(title, $"<b>Game {i}</b> <color=#FFD700>NEW</color>", 32);
            var play = Child(card, "Play", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(220f, 80f));
            count += Img(play, ProceduralShapes.Pill(), new Color(0.2f, 0.8f, 0.3f));
            play.gameObject.AddComponent<Button>();
            count += Label(play, "PLAY", 36);
            var lockIcon = Child(card, "Lock", new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(60f, 60f));
            count += Img(lockIcon, ProceduralShapes.Lock, new Color(0.8f, 0.8f, 0.8f));
        }

        var bottom = Child(root, "Bottom", Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 90f), new Vector2(0f, 180f));
        count += Img(bottom, ProceduralShapes.Square, new Color(0.1f, 0.1f, 0.2f));
        var tabs = bottom.gameObject.AddComponent<HorizontalLayoutGroup>();
        tabs.spacing = 10f;
        for (var i = 0; i < 5; i++)
        {
            var tab = Child(bottom, "Tab" + i, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(200f, 160f));
            count += Img(tab, ProceduralShapes.Badge(ProceduralShapes.Home), new Color(0.4f, 0.4f, 0.9f));
            tab.gameObject.AddComponent<Button>();
        }

        return count;
    }

    /// <summary>
    /// The position is relative to the anchors, and the size is added to the span between them:
    /// equal anchors make it the actual size, stretched anchors make it a difference from the
    /// parent.
    /// </summary>
    private static RectTransform Child(RectTransform parent, string name, Vector2 min, Vector2 max, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.anchorMin = min;
        rt.anchorMax = max;
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        return rt;
    }

    private static int Img(RectTransform on, ProceduralShape shape, Color color)
    {
        var image = on.gameObject.AddComponent<Image>();
        image.sprite = shape;
        image.color = color;
        return 1;
    }

    /// <summary>
    /// The text gets a child of its own that fills the parent, because counters and play buttons
    /// already carry an Image on their own object.
    /// </summary>
    private static int Label(RectTransform parent, string text, int size)
    {
        var rt = Child(parent, "Text", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.alignment = TextAnchor.MiddleCenter;
        return 1;
    }
}
