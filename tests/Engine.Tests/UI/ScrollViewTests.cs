/*
 * Checks dragging, clamping, elastic return, inertia and normalized positions of a scroll view.
 * BuildList makes the view and its items, and other pointer tests use it too; callers then step
 * once so the items are laid out before any drag. DragHold leaves the pointer pressed until
 * Release, which lets a test look at the content both during and after a drag. Expected positions
 * follow from the scroll range, which is the content length less the view length.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 600 x 400 view over a list of 100-unit rows (vertical) or columns.</summary>
    internal static (ScrollRect Scroll, RectTransform Content) BuildList(UiFixture ui, int items, bool vertical, MovementType movement = MovementType.Elastic)
    {
        var view = ui.Rect("Scroll View", size: new Vector2(600f, 400f));
        view.gameObject.AddComponent<Image>();
        // Anchored and pivoted at the top left, so position zero shows the first item. A vertical
        // list stretches across the view's width and is items x 100 long; a horizontal one has a
        // fixed height of 400.
        var content = ui.Rect("Content", view, new Vector2(0f, 1f), new Vector2(vertical ? 1f : 0f, 1f), new Vector2(0f, 1f), Vector2.Zero, new Vector2(vertical ? 0f : items * 100f, vertical ? items * 100f : 400f));
        HorizontalOrVerticalLayoutGroup group = vertical ? content.gameObject.AddComponent<VerticalLayoutGroup>() : content.gameObject.AddComponent<HorizontalLayoutGroup>();
        // Without forced expansion the items keep their preferred 100 units, which the callers'
        // sums rely on.
        group.childForceExpandHeight = false;
        group.childForceExpandWidth = false;
        for (var i = 0; i < items; i++)
        {
            var row = ui.Rect($"Item{i}", content);
            row.gameObject.AddComponent<LayoutElement>().preferredHeight = 100f;
            row.GetComponent<LayoutElement>()!.preferredWidth = vertical ? 600f : 100f;
            row.gameObject.AddComponent<Image>();
        }

        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = !vertical;
        scroll.vertical = vertical;
        scroll.movementType = movement;
        return (scroll, content);
    }

    [Fact]
    public void A_clamped_view_stops_at_both_ends()
    {
        using var ui = new UiFixture();
        var (scroll, content) = BuildList(ui, 10, vertical: true, MovementType.Clamped);
        ui.Harness.Step();
        var centre = ui.Screen(Vector2.Zero);

        // Dragging down at the very start pulls against the end stop, so a clamped view must not
        // move even while held.
        ui.DragHold(centre, centre - new Vector2(0f, 300f));
        Assert.Equal(0f, content.anchoredPosition.Y, 2);
        ui.Release();
        // Ten rows are 1000 units in a 400-unit view, so the range is 600. One drag of 390 falls
        // short, and two add up to more than enough.
        ui.DragHold(centre, centre + new Vector2(0f, 390f), 4);
        ui.DragHold(centre, centre + new Vector2(0f, 390f), 4);
        ui.Release();
        ui.Harness.StepSeconds(2.0);

        Assert.Equal(600f, content.anchoredPosition.Y, 1);
        // Vertically, 0 is the bottom of the list and not its start.
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void An_elastic_view_stretches_past_the_end_and_springs_back()
    {
        using var ui = new UiFixture();
        var (_, content) = BuildList(ui, 10, vertical: true);
        ui.Harness.Step();
        var centre = ui.Screen(Vector2.Zero);

        ui.DragHold(centre, centre - new Vector2(0f, 200f));
        var stretched = content.anchoredPosition.Y;
        ui.Release();
        ui.Harness.StepSeconds(1.0);

        // Read while still held: the content has moved past the end, but by no more than the 200
        // dragged.
        Assert.InRange(stretched, -200f, -20f);
        Assert.Equal(0f, content.anchoredPosition.Y, 0);
    }

    [Fact]
    public void A_flick_keeps_moving_and_slows_down_after_release()
    {
        using var ui = new UiFixture();
        // Forty rows give a range of 3600, leaving room for the flick to run out by itself before
        // it meets the end.
        var (scroll, content) = BuildList(ui, 40, vertical: true);
        ui.Harness.Step();
        var centre = ui.Screen(Vector2.Zero);

        ui.DragHold(centre, centre + new Vector2(0f, 300f), 5);
        ui.Release();
        var atRelease = content.anchoredPosition.Y;
        var speedAtRelease = scroll.velocity.Y;
        ui.Harness.StepSeconds(0.5);
        var later = content.anchoredPosition.Y;

        Assert.True(speedAtRelease > 500f, $"speed {speedAtRelease}");
        Assert.True(later > atRelease + 50f, $"{atRelease} -> {later}");
        Assert.True(scroll.velocity.Y < speedAtRelease * 0.5f);
        ui.Harness.StepSeconds(5.0);
        // Compared exactly: the speed must end at zero, not just become very small.
        Assert.Equal(0f, scroll.velocity.Y);
    }

    [Fact]
    public void The_normalized_position_moves_the_content_to_either_end()
    {
        using var ui = new UiFixture();
        var (scroll, content) = BuildList(ui, 8, vertical: false);
        ui.Harness.Step();

        scroll.horizontalNormalizedPosition = 1f;
        // Eight columns of 100 in a 600-unit view leave a range of 200. Scrolling right moves the
        // content left, hence the negative values, and the setter works without another step.
        Assert.Equal(-200f, content.anchoredPosition.X, 2);
        scroll.horizontalNormalizedPosition = 0.5f;
        Assert.Equal(-100f, content.anchoredPosition.X, 2);
    }
}
