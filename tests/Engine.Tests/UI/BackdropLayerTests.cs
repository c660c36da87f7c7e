/*
 * Tests when CanvasSystem keeps, patches, reuses or skips the layer beneath a popup's backdrop.
 * PopupScreen builds the scene, and its Frames method steps the runtime, draws through
 * LayerNotingRenderer and returns the LastLayerUse of each frame. The renderer paints nothing but
 * keeps the layer's signature and size, which the canvas can ask about, and counts draws by
 * destination. Most tests first run three frames so that a layer exists, call Clear to zero the
 * counts, change one thing and check the frames that follow.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.Tests.UI;

/// <summary>
/// A popup's full-screen backdrop: what lies beneath it goes into a kept layer, drawn again only where it changed.
/// Driven through the real canvas pass with a renderer that notes where each draw went.
/// </summary>
public class BackdropLayerTests
{
    /// <summary>
    /// Enough draws beneath the backdrop to be worth a layer; the case with 10 tiles is not.
    /// </summary>
    private const int Tiles = 60;

    [Fact]
    public void A_popup_over_a_still_screen_draws_what_lies_beneath_once()
    {
        using var screen = new PopupScreen();

        var uses = screen.Frames(4);

        // The first frame has nothing to compare with; the second finds it still and keeps it.
        Assert.Equal([CanvasSystem.LayerUse.Changing, CanvasSystem.LayerUse.Kept, CanvasSystem.LayerUse.Reused, CanvasSystem.LayerUse.Reused], uses);
        var r = screen.Renderer;
        Assert.Equal(1, r.Begins);
        // A null region means the whole layer is built; a patch passes the part to redraw.
        Assert.Null(r.LastRegion);
        // Beneath: the tiles, the hand and the backdrop, once, into the layer; the popup's card every frame, over it.
        Assert.Equal(Tiles + 2, r.LayerOps);
        // Frame 1 sends the 62 draws beneath straight to the frame, and the card adds one in each
        // of the 4 frames: 62 + 4 = 66.
        Assert.Equal((Tiles + 2) + (4 * 1), r.FrameOps);
        // Shown in each frame but the first, including the one that builds it.
        Assert.Equal(3, r.LayersShown);
    }

    [Fact]
    public void A_small_change_beneath_mends_only_its_part_of_the_layer()
    {
        using var screen = new PopupScreen();
        screen.Frames(3);
        screen.Renderer.Clear();
        // Taken before the move, because the region must cover the place the hand left as well as
        // the one it reached, or the old hand would stay in the layer.
        var before = screen.Hand.screenRect;

        screen.Hand.rectTransform.anchoredPosition += new Vector2(0f, 12f);
        var uses = screen.Frames(2);

        Assert.Equal([CanvasSystem.LayerUse.Patched, CanvasSystem.LayerUse.Reused], uses);
        var r = screen.Renderer;
        var region = Assert.IsType<Rect>(r.LastRegion);
        var after = screen.Hand.screenRect;
        Assert.True(Contains(region, before) && Contains(region, after), $"{region} misses {before} or {after}");
        // The limit is 2% of 1920 by 1080, or 41472. The hand is 40 by 40 and moves 12, so its old
        // and new places together span only 40 by 52 = 2080 in canvas units.
        Assert.True(region.width * region.height < 0.02f * 1920f * 1080f, $"{region} is not a small part of the screen");
        // Only what reaches the region is drawn again: the hand, the backdrop and the tile it floats over, each
        // clipped to the region.
        Assert.Equal(3, r.LayerOps);
        Assert.All(r.LayerClips, c => Assert.True(Contains(region, c), $"clip {c} outside {region}"));
        Assert.Equal(0, r.FrameOpsBeneath);
    }

    [Fact]
    public void A_wide_change_beneath_is_drawn_directly_until_it_settles()
    {
        using var screen = new PopupScreen();
        screen.Frames(3);
        screen.Renderer.Clear();

        var uses = new List<CanvasSystem.LayerUse>();
        // Each pass shifts all the tiles, too much to patch, so these frames leave the layer
        // alone. The first still frame afterwards builds it anew, which is the single Begins.
        for (var i = 0; i < 3; i++)
        {
            screen.Grid.anchoredPosition += new Vector2(0f, 40f); // the list scrolls under the popup
            uses.AddRange(screen.Frames(1));
        }

        uses.AddRange(screen.Frames(2));

        Assert.Equal(
            [CanvasSystem.LayerUse.Changing, CanvasSystem.LayerUse.Changing, CanvasSystem.LayerUse.Changing, CanvasSystem.LayerUse.Kept, CanvasSystem.LayerUse.Reused],
            uses);
        Assert.Equal(1, screen.Renderer.Begins);
    }

    [Fact]
    public void A_texture_beneath_whose_pixels_change_is_drawn_again()
    {
        using var screen = new PopupScreen();
        var texture = new Texture2D(4, 4);
        screen.Hand.sprite = Sprite.FromTexture("Live", texture, 1f);
        screen.Frames(3);

        // The hand keeps its place, colour and sprite, so the changed pixels alone must put the
        // layer out of date. The hand is small, hence a patch.
        texture.SetPixel(0, 0, Color.red);
        texture.Apply();
        var uses = screen.Frames(2);

        Assert.Equal([CanvasSystem.LayerUse.Patched, CanvasSystem.LayerUse.Reused], uses);
    }

    public static TheoryData<string> Screens_drawn_directly => new() { "no backdrop", "little beneath", "backdrop lets taps through", "layer turned off", "backdrop closed" };

    [Theory]
    [MemberData(nameof(Screens_drawn_directly))]
    public void Screens_without_a_popup_worth_a_layer_are_drawn_directly(string screenCase)
    {
        // Ten tiles, the hand and the backdrop make 12 draws beneath instead of 62.
        using var screen = new PopupScreen(tiles: screenCase == "little beneath" ? 10 : Tiles);
        switch (screenCase)
        {
            case "no backdrop":
            case "backdrop closed":
                screen.Backdrop.gameObject.SetActive(false);
                break;
            case "backdrop lets taps through":
                screen.Backdrop.raycastTarget = false;
                break;
            case "layer turned off":
                screen.Ui.LayerCaching = false;
                break;
        }

        // Opens the backdrop long enough to build a layer, then closes it. Clear zeroes the counts
        // but the renderer still holds that layer, and it must not be shown.
        if (screenCase == "backdrop closed")
        {
            screen.Backdrop.gameObject.SetActive(true);
            screen.Frames(3);
            screen.Backdrop.gameObject.SetActive(false);
            screen.Renderer.Clear();
        }

        var uses = screen.Frames(3);

        Assert.All(uses, u => Assert.Equal(CanvasSystem.LayerUse.None, u));
        Assert.Equal(0, screen.Renderer.Begins);
        Assert.Equal(0, screen.Renderer.LayersShown);
    }

    [Fact]
    public void A_resized_screen_builds_the_layer_again()
    {
        using var screen = new PopupScreen();
        screen.Frames(3);
        screen.Renderer.Clear();

        // The runtime's size and the renderer's surface change together. The layer made at 1920 by
        // 1080 then no longer fits, and no patch can mend that, so it is built whole again and the
        // region is null.
        screen.Harness.Runtime.ScreenWidth = 1280;
        screen.Harness.Runtime.ScreenHeight = 720;
        screen.Renderer.Surface = new Vector2(1280f, 720f);
        var uses = screen.Frames(3);

        Assert.Equal([CanvasSystem.LayerUse.Changing, CanvasSystem.LayerUse.Kept, CanvasSystem.LayerUse.Reused], uses);
        Assert.Null(screen.Renderer.LastRegion);
    }

    /// <summary>
    /// Edges may touch, and 0.01 absorbs float rounding in the rectangles.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) =>
        outer.xMin <= inner.xMin + 0.01f && outer.yMin <= inner.yMin + 0.01f && outer.xMax >= inner.xMax - 0.01f && outer.yMax >= inner.yMax - 0.01f;

    /// <summary>
    /// A screen of tiles with a small hand over one of them, a dimming backdrop over it all and a popup card on top.
    /// </summary>
    private sealed class PopupScreen : IDisposable
    {
        private readonly UiFixture ui = new();

        public PopupScreen(int tiles = Tiles)
        {
            Grid = ui.Stretch("Grid");
            for (var i = 0; i < tiles; i++)
            {
                // Ten tiles to a row: i = 23 is column 3, row 2, at (-800 + 510, -400 + 300) =
                // (-290, -100). Steps of 170 and 150 leave gaps between tiles of 120, so the hand,
                // even moved by 12, touches tile 0 alone.
                var tile = ui.Image("Tile" + i, Grid, new Vector2(-800f + (i % 10 * 170f), -400f + (i / 10 * 150f)), new Vector2(120f, 120f));
                tile.color = new Color(0.2f + (i % 7 * 0.1f), 0.3f, 0.5f, i % 3 == 0 ? 0.7f : 1f);
                tile.sprite = ProceduralShapes.RoundedRect(0.2f);
            }

            // Over tile 0 (its centre at -800, -400), well inside it.
            Hand = ui.Image("Hand", Grid, new Vector2(-800f, -400f), new Vector2(40f, 40f));
            Hand.color = Color.white;
            // Creation order matters: the backdrop comes after the grid and so covers it, and the
            // card comes after the backdrop and so stays out of the layer.
            Backdrop = ui.Stretch("Backdrop").gameObject.AddComponent<Image>();
            Backdrop.color = new Color(0f, 0f, 0f, 0.6f);
            var card = ui.Image("Card", null, Vector2.Zero, new Vector2(900f, 600f));
            card.color = new Color(0.9f, 0.85f, 0.7f, 1f);
            Ui.Renderer = Renderer;
        }

        public Engine.Hosting.GameHarness Harness => ui.Harness;

        public CanvasSystem Ui => ui.Harness.Runtime.GetSystem<CanvasSystem>();

        public LayerNotingRenderer Renderer { get; } = new();

        public RectTransform Grid { get; }

        public Image Hand { get; }

        public Image Backdrop { get; }

        /// <summary>Runs and draws <paramref name="count"/> frames; what each did with the layer.</summary>
        public List<CanvasSystem.LayerUse> Frames(int count)
        {
            var uses = new List<CanvasSystem.LayerUse>();
            for (var i = 0; i < count; i++)
            {
                // BeginFrame must come before Draw, since it resets the flag that tells draws
                // beneath the layer from those over it. LastLayerUse is read at once because it
                // describes only the latest draw.
                ui.Harness.Step();
                Renderer.BeginFrame();
                Ui.Draw(Renderer);
                uses.Add(Ui.LastLayerUse);
            }

            return uses;
        }

        public void Dispose() => ui.Dispose();
    }

    /// <summary>Draws nothing; counts the draws that went into the layer and those that went to the frame.</summary>
    private sealed class LayerNotingRenderer : IUiRenderer, ICanvasLayerCache
    {
        private bool inLayer;
        private bool hasLayer;
        private ulong signature;
        private Vector2 layerSize;

        public Vector2 Surface { get; set; } = new(1920f, 1080f);

        public int Begins { get; private set; }

        public int LayersShown { get; private set; }

        public int LayerOps { get; private set; }

        public int FrameOps { get; private set; }

        /// <summary>Draws to the frame before the layer was shown in this frame: what should have been in the layer.</summary>
        public int FrameOpsBeneath { get; private set; }

        public Rect? LastRegion { get; private set; }

        public List<Rect> LayerClips { get; } = [];

        private bool shownThisFrame;

        /// <summary>
        /// A layer made for another surface size counts as absent.
        /// </summary>
        public bool LayerFitsSurface => hasLayer && layerSize == Surface;

        public void BeginFrame() => shownThisFrame = false;

        public void Clear()
        {
            // Leaves hasLayer, signature and layerSize alone, so a test can zero its counts and
            // still have the layer reused.
            Begins = LayersShown = LayerOps = FrameOps = FrameOpsBeneath = 0;
            LastRegion = null;
            LayerClips.Clear();
        }

        public bool HasLayer(ulong value) => LayerFitsSurface && signature == value;

        public void BeginLayer(Rect? region)
        {
            Assert.False(inLayer);
            Begins++;
            LastRegion = region;
            inLayer = true;
            // The old content is void until EndLayer signs the new, so HasLayer answers false in
            // between.
            hasLayer = false;
        }

        public void EndLayer(ulong value)
        {
            Assert.True(inLayer);
            inLayer = false;
            hasLayer = true;
            // Stands for the content the layer was drawn from; HasLayer accepts only this same
            // value, at the same surface size.
            signature = value;
            layerSize = Surface;
        }

        public void DrawLayer()
        {
            Assert.False(inLayer);
            LayersShown++;
            shownThisFrame = true;
        }

        public void SetClip(Rect? clip)
        {
            // Clips set while drawing to the frame, and null ones, are not noted.
            if (inLayer && clip is { } c)
            {
                LayerClips.Add(c);
            }
        }

        public void FillRect(Rect rect, Color color) => Op();

        public void FillRoundedRect(Rect rect, float radius, Color color) => Op();

        public void FillEllipse(Vector2 centre, Vector2 radii, Color color) => Op();

        public void FillConvexPolygon(ReadOnlySpan<Vector2> points, Color color) => Op();

        public void DrawTexture(Texture texture, Rect uv, Rect destination, Color tint) => Op();

        public void DrawText(string text, Vector2 topLeft, float size, Color color, FontStyle style, Font font) => Op();

        /// <summary>
        /// Nothing is painted, but callers still get usable text sizes, from the approximate
        /// measurer.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style, Font font) => ApproximateTextMeasurer.Instance.MeasureWidth(text, size, style, font);

        public float LineHeight(float size, Font font) => ApproximateTextMeasurer.Instance.LineHeight(size, font);

        private void Op()
        {
            if (inLayer)
            {
                LayerOps++;
                return;
            }

            FrameOps++;
            // Counts a draw that reaches the frame while a finished layer has yet to be shown in
            // it. LayersShown > 0 leaves out draws made before the first DrawLayer since Clear.
            if (!shownThisFrame && hasLayer && LayersShown > 0)
            {
                FrameOpsBeneath++;
            }
        }
    }
}
