/*
 * Checks that anchored rectangles, layout groups and canvas scaling put widgets where the design
 * asks, on screens of different sizes. A test builds a small widget tree through UiFixture, runs a
 * step or a layout pass, then reads screen rectangles or local positions back. That pass has to
 * come between building and reading wherever groups or screen rectangles are involved, since it is
 * what places the widgets. RelativeRect does the whole round for one box and divides by the screen
 * size, so results from different resolutions can be compared directly.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.Tests.UI;

public class CanvasLayoutTests
{
    /// <summary>
    /// Covers a centred box, two corner boxes, a bottom strip and a full stretch. Where the anchors
    /// lie apart, the size delta is added to the span between them: the strip is 1920 - 100 = 1820
    /// units wide, not -100.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2> Placements => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta (canvas units of a 1920 x 1080 design)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0f, 0f), new(400f, 200f) },
        { new(0f, 1f), new(0f, 1f), new(0f, 1f), new(40f, -40f), new(300f, 120f) },
        { new(1f, 0f), new(1f, 0f), new(1f, 0f), new(-20f, 20f), new(160f, 160f) },
        { new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0f, 0f), new(-100f, 180f) },
        { new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(0f, 0f), new(-80f, -80f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_layout_at_720p_and_at_1440p_gives_the_same_relative_rectangles(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var small = RelativeRect(1280, 720, min, max, pivot, position, size);
        var large = RelativeRect(2560, 1440, min, max, pivot, position, size);

        // Equal results alone could come from two empty or oversized boxes, so the small one must
        // first have an area and end within the screen. The extra 0.0001 allows for float rounding
        // at the edge.
        Assert.True(small.width > 0f && small.height > 0f && small.xMax <= 1.0001f && small.yMax <= 1.0001f);
        Assert.Equal(small.x, large.x, 4);
        Assert.Equal(small.y, large.y, 4);
        Assert.Equal(small.width, large.width, 4);
        Assert.Equal(small.height, large.height, 4);
    }

    /// <summary>
    /// Halfway matching is a geometric mean of the width and height ratios. The portrait row shows
    /// it: 1080/1920 = 0.5625 and 1920/1080 = 1.778 multiply to 1, so the scale is 1, while a plain
    /// average would give about 1.17.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2f / 3f)]
    [InlineData(2560, 1440, 4f / 3f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1080, 1920, 1f)]
    public void The_scaler_matches_width_and_height_halfway(int width, int height, float expected) =>
        Assert.Equal(expected, CanvasScaler.ComputeScale(ScaleMode.ScaleWithScreenSize, new Vector2(1920f, 1080f), ScreenMatchMode.MatchWidthOrHeight, 0.5f, 1f, width, height), 4);

    [Fact]
    public void A_centred_box_of_the_design_covers_the_same_share_of_any_screen()
    {
        // Half the design each way: at scale 2/3 the box is 640 x 360 pixels, starting at (320,
        // 180), which is a quarter of 1280 x 720.
        var r = RelativeRect(1280, 720, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 0f), new Vector2(960f, 540f));

        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f).ToString(), new Rect(MathF.Round(r.x, 4), MathF.Round(r.y, 4), MathF.Round(r.width, 4), MathF.Round(r.height, 4)).ToString());
    }

    [Fact]
    public void A_screen_canvas_held_by_a_moved_object_still_covers_the_screen()
    {
        using var ui = new UiFixture(1280, 720);
        var holder = new GameObject("Managers");
        // The offset and the scale of 3 are there to be ignored. If either leaked into a screen
        // canvas, the stretched image would come out shifted or three times too large.
        holder.transform.position = new Vector3(50f, -20f, 7f);
        holder.transform.localScale = new Vector3(3f);
        ui.Canvas.transform.SetParent(holder.transform, false);
        var full = ui.Stretch("Full").gameObject.AddComponent<Image>();

        ui.Harness.Step();

        Assert.Equal(new Rect(0f, 0f, 1280f, 720f).ToString(), Rounded(full.screenRect).ToString());
        // The canvas must pass while still a child, not by having been detached from its holder.
        Assert.Same(holder.transform, ui.Canvas.transform.parent);
    }

    [Fact]
    public void A_world_space_label_is_placed_through_the_main_camera_and_hidden_behind_it()
    {
        using var ui = new UiFixture(1280, 720);
        var camera = new GameObject("Main Camera").AddComponent<MonsterArcade.Engine.Rendering.Camera>();
        camera.transform.position = new Vector3(0f, 0f, -10f);
        var labelGo = new GameObject("Name Tag");
        var rt = labelGo.AddComponent<RectTransform>();
        rt.sizeDelta = new Vector2(200f, 50f);
        // Canvas units are world units here, so 200 x 50 is shrunk to 2 x 0.5 to suit a camera ten
        // units away.
        rt.localScale = new Vector3(0.01f);
        labelGo.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        var back = ui.Stretch("Back", rt).gameObject.AddComponent<Image>();

        ui.Harness.Step();
        var centre = back.screenRect.center;
        Assert.Equal(640f, centre.X, 0);
        Assert.Equal(360f, centre.Y, 0);
        Assert.True(back.screenRect.width > 10f);
        // This hit gives the later null its meaning: the same screen point finds the label before
        // the move and nothing after it.
        Assert.Same(back, ui.Harness.Runtime.GetSystem<CanvasSystem>().Raycast(centre));

        // The camera stands at z = -10 and sees the label at z = 0, so z = -20 is behind it.
        labelGo.transform.position = new Vector3(0f, 0f, -20f);
        ui.Harness.Step();
        Assert.Null(ui.Harness.Runtime.GetSystem<CanvasSystem>().Raycast(centre));
    }

    [Fact]
    public void Anchored_position_survives_a_parent_resize_and_offsets_follow_the_anchors()
    {
        using var ui = new UiFixture();
        var panel = ui.Rect("Panel", size: new Vector2(400f, 300f));
        // The anchor and pivot are both the top right corner, so the position counts from there.
        // After the resize that corner is at (400, 300) from the panel's centre, which puts the
        // pivot at (390, 290).
        var corner = ui.Rect("Corner", panel, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(50f, 50f));

        panel.sizeDelta = new Vector2(800f, 600f);
        ui.Layout();

        Assert.Equal(new Vector2(-10f, -10f), corner.anchoredPosition);
        Assert.Equal(new Vector3(390f, 290f, 0f), corner.localPosition);
        var stretched = ui.Rect("Fill", panel, Vector2.Zero, Vector2.One);
        // Offsets are insets from the anchors: 800 - 20 - 20 = 760 wide and 600 - 30 - 30 = 540
        // high. As they are equal on opposite sides, the anchored position stays zero.
        stretched.offsetMin = new Vector2(20f, 30f);
        stretched.offsetMax = new Vector2(-20f, -30f);
        Assert.Equal(new Vector2(760f, 540f), stretched.Size);
        Assert.Equal(Vector2.Zero, stretched.anchoredPosition);
    }

    [Fact]
    public void A_vertical_group_stacks_children_and_a_fitter_sizes_the_content()
    {
        using var ui = new UiFixture();
        var list = ui.Rect("List", anchorMin: new Vector2(0.5f, 1f), anchorMax: new Vector2(0.5f, 1f), pivot: new Vector2(0.5f, 1f), size: new Vector2(300f, 10f));
        var group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10f;
        group.padding = new RectOffset(5, 5, 20, 20);
        group.childForceExpandHeight = false;
        list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var rows = new RectTransform[3];
        for (var i = 0; i < 3; i++)
        {
            rows[i] = ui.Rect($"Row{i}", list);
            rows[i].gameObject.AddComponent<LayoutElement>().preferredHeight = 50f;
        }

        ui.Layout();

        // Top padding 20, three rows of 50, two gaps of 10 and bottom padding 20 make 210,
        // replacing the starting height of 10. The width of 290 is 300 less 5 on each side.
        Assert.Equal(20f + 150f + 20f + 20f, list.Size.Y, 3);
        Assert.Equal(290f, rows[0].Size.X, 3);
        // Measured from the list's top edge to the row's centre, hence the 25 for half a row. The
        // next row lies 60 lower, its height plus one gap.
        Assert.Equal(-20f - 25f, rows[0].localPosition.Y - list.rect.yMax, 3);
        Assert.Equal(-20f - 60f - 25f, rows[1].localPosition.Y - list.rect.yMax, 3);
    }

    /// <summary>
    /// Seven cells in 3 columns need 3 rows, and in 2 rows need 4 columns. The flexible grid goes
    /// by width: 4 cells take 4 x 100 + 3 x 10 = 430 of 450 units, and a fifth would need 540.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, 7, 3, 3)]
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, 2, 7, 4, 2)]
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, 7, 4, 2)]
    public void A_grid_places_cells_in_rows(GridLayoutGroup.Constraint constraint, int count, int children, int expectedColumns, int expectedRows)
    {
        using var ui = new UiFixture();
        var gridRect = ui.Rect("Grid", size: new Vector2(450f, 400f));
        var grid = gridRect.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100f, 80f);
        grid.spacing = new Vector2(10f, 10f);
        grid.constraint = constraint;
        grid.constraintCount = count;
        var cells = new List<RectTransform>();
        for (var i = 0; i < children; i++)
        {
            cells.Add(ui.Rect($"Cell{i}", gridRect));
        }

        ui.Layout();

        // Distinct positions stand for columns and rows; rounding keeps float noise from counting
        // one column twice.
        var columns = cells.Select(c => MathF.Round(c.localPosition.X)).Distinct().Count();
        var rows = cells.Select(c => MathF.Round(c.localPosition.Y)).Distinct().Count();
        Assert.Equal((expectedColumns, expectedRows), (columns, rows));
        Assert.Equal(cells[0].localPosition.Y, cells[1].localPosition.Y);
        Assert.Equal(110f, cells[1].localPosition.X - cells[0].localPosition.X, 3);
    }

    /// <summary>
    /// Rectangles are compared as text, so tiny float differences have to be rounded away first.
    /// </summary>
    private static Rect Rounded(Rect r) => new(MathF.Round(r.x, 2), MathF.Round(r.y, 2), MathF.Round(r.width, 2), MathF.Round(r.height, 2));

    private static Rect RelativeRect(int width, int height, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size)
    {
        using var ui = new UiFixture(width, height);
        var image = ui.Rect("Box", null, min, max, pivot, position, size).gameObject.AddComponent<Image>();
        ui.Harness.Step();
        var r = image.screenRect;
        return new Rect(r.x / width, r.y / height, r.width / width, r.height / height);
    }
}
