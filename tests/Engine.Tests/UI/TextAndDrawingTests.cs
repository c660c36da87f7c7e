/*
 * Checks how text is wrapped, sized and coloured, and what images send to the renderer. Text
 * layout is read straight from CurrentLayout, while drawing tests step the harness to settle the
 * layout and then pass a CountingUiRenderer to the canvas system's Draw. That renderer records
 * texts, fills and counts of polygons and rectangles, so the asserts look at draw calls and not at
 * pixels.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.Tests.UI;

public class TextAndDrawingTests
{
    /// <summary>
    /// The same words give three lines or one depending only on the wrap mode. The third case is
    /// wide enough that just the newline splits it, and the last has no spaces, so the word itself
    /// must be broken.
    /// </summary>
    [Theory]
    [InlineData(HorizontalWrapMode.Wrap, "one two three four", 100f, 3)]
    [InlineData(HorizontalWrapMode.Overflow, "one two three four", 100f, 1)]
    [InlineData(HorizontalWrapMode.Wrap, "first\nsecond", 1000f, 2)]
    [InlineData(HorizontalWrapMode.Wrap, "supercalifragilistic", 60f, 4)]
    public void Text_wraps_at_spaces_newlines_and_inside_long_words(HorizontalWrapMode wrap, string value, float width, int lines)
    {
        using var ui = new UiFixture();
        var text = ui.Rect("Label", size: new Vector2(width, 400f)).gameObject.AddComponent<Text>();
        text.fontSize = 20;
        text.horizontalOverflow = wrap;
        text.text = value;

        Assert.Equal(lines, text.CurrentLayout.Lines.Count);
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits()
    {
        using var ui = new UiFixture();
        var text = ui.Rect("Title", size: new Vector2(300f, 60f)).gameObject.AddComponent<Text>();
        text.text = "YOU WIN";
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 10;
        text.resizeTextMaxSize = 200;

        var layout = text.CurrentLayout;

        Assert.True(layout.Width <= 300.01f && layout.Height <= 60.01f, $"{layout.Width} x {layout.Height}");
        // The bounds check alone would also pass for the minimum size of 10, so the exact size
        // proves that the largest fitting one was chosen.
        Assert.Equal(50f, layout.FontSize);
    }

    [Fact]
    public void Rich_text_draws_each_run_in_its_colour_and_alignment_centres_the_line()
    {
        using var ui = new UiFixture();
        var text = ui.Rect("Coins", size: new Vector2(400f, 100f)).gameObject.AddComponent<Text>();
        text.fontSize = 20;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = Color.white;
        text.text = "x <color=#FFD700>500</color> <b>!</b>";
        var r = new CountingUiRenderer { RecordTexts = true };
        ui.Harness.Step();

        ui.Harness.Runtime.GetSystem<CanvasSystem>().Draw(r);

        // Each change of style starts a new draw call, and spaces are kept with their run. The
        // lone " " sits between the coloured and the bold part.
        Assert.Equal(["x ", "500", " ", "!"], r.Texts.Select(t => t.Text).ToArray());
        Assert.Equal(new Color(1f, 215f / 255f, 0f), r.Texts[1].Color);
        Assert.Equal(FontStyle.Bold, r.Texts[3].Style);
        var lineWidth = text.CurrentLayout.Lines[0].Width;
        // The label is centred on a 1920-wide screen, so its line starts half its own width left
        // of 960. Only the first run is checked, as it marks the line's left edge.
        Assert.Equal(960f - (lineWidth / 2f), r.Texts[0].TopLeft.X, 1);
    }

    /// <summary>
    /// Partial fills are drawn as polygons: half a bar takes one, and 0.3 of a turn, or 108
    /// degrees, takes two. A full image is a plain rectangle with no polygon, and an empty one
    /// draws nothing.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, 1)]
    [InlineData(FillMethod.Radial360, 0.3f, 2)]
    [InlineData(FillMethod.Radial360, 1f, 0)]
    [InlineData(FillMethod.Radial360, 0f, 0)]
    public void A_filled_image_draws_only_its_share(FillMethod method, float amount, int polygons)
    {
        using var ui = new UiFixture();
        var image = ui.Image("Timer", size: new Vector2(200f, 200f));
        image.sprite = ProceduralShapes.Square;
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillAmount = amount;
        var r = new CountingUiRenderer();
        ui.Harness.Step();

        ui.Harness.Runtime.GetSystem<CanvasSystem>().Draw(r);

        Assert.Equal(polygons, r.Polygons);
        Assert.Equal(amount >= 1f ? 1 : 0, r.Rects);
    }

    [Fact]
    public void A_canvas_group_fades_everything_below_it()
    {
        using var ui = new UiFixture();
        var panel = ui.Stretch("Popup");
        panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var image = ui.Image("Card", panel);
        image.color = new Color(1f, 0f, 0f, 0.8f);
        var r = new CountingUiRenderer { RecordTexts = true };
        ui.Harness.Step();

        ui.Harness.Runtime.GetSystem<CanvasSystem>().Draw(r);

        // The group's alpha multiplies the image's own: 0.8 x 0.5 = 0.4. Single also fails if
        // anything besides the card was filled.
        Assert.Equal(0.4f, r.Fills.Single().a, 4);
    }

    [Fact]
    public void Every_stock_shape_draws_without_error()
    {
        using var ui = new UiFixture();
        ProceduralShape[] shapes =
        [
            ProceduralShapes.Square, ProceduralShapes.Circle, ProceduralShapes.RoundedRect(), ProceduralShapes.Ring(), ProceduralShapes.Star(),
            ProceduralShapes.Arrow(ArrowDirection.Up), ProceduralShapes.Lock, ProceduralShapes.Coin, ProceduralShapes.Gem, ProceduralShapes.Check,
            ProceduralShapes.Cross, ProceduralShapes.Plus, ProceduralShapes.Play, ProceduralShapes.Pause, ProceduralShapes.Heart, ProceduralShapes.Gear,
            ProceduralShapes.Home, ProceduralShapes.Speaker, ProceduralShapes.Video, ProceduralShapes.Gift, ProceduralShapes.Crown,
            ProceduralShapes.Badge(ProceduralShapes.Play), ProceduralShapes.Pill(),
        ];
        foreach (var shape in shapes)
        {
            var image = ui.Image(shape.name);
            image.sprite = shape;
            // A turn of 0.3 radians makes the shapes draw under a rotated transform, not just
            // upright.
            image.rectTransform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        }

        var r = new CountingUiRenderer();
        ui.Harness.Step();
        ui.Harness.Runtime.GetSystem<CanvasSystem>().Draw(r);

        // The total must reach at least one polygon per shape part, so parts that were silently
        // left out would bring it down.
        Assert.True(r.Polygons >= shapes.Sum(s => s.parts.Count));
    }
}
