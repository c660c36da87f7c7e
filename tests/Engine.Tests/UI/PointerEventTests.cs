/*
 * Drives the UI with simulated mouse input and checks which widget receives it and how it reacts.
 * Taps and moves go through the harness as screen positions, so raycasting, masks, groups and drag
 * handling take part instead of a handler being called directly. Listeners count clicks or log
 * names, and the asserts read those along with the button's state and tint. Input set by hand
 * takes effect only once the harness steps, so moves are followed by a step before anything is
 * read.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// What lies over the button. Only Blocker should stop the tap; the others switch the blocker
    /// off as a target through its parent's group, its own flag or an inactive parent.
    /// </summary>
    public enum Cover
    {
        None,
        Blocker,
        BlockerPassingThrough,
        BlockerNotRaycastTarget,
        BlockerInHiddenParent,
    }

    [Theory]
    [InlineData(Cover.None, 1)]
    [InlineData(Cover.Blocker, 0)]
    [InlineData(Cover.BlockerPassingThrough, 1)]
    [InlineData(Cover.BlockerNotRaycastTarget, 1)]
    [InlineData(Cover.BlockerInHiddenParent, 1)]
    public void A_tap_reaches_a_button_only_when_nothing_that_takes_the_pointer_covers_it(Cover cover, int expectedClicks)
    {
        using var ui = new UiFixture();
        var button = ui.Button("Play", size: new Vector2(300f, 120f));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        if (cover != Cover.None)
        {
            // Made after the button so that it lies on top of it; otherwise the plain Blocker case
            // could not swallow the tap.
            var holder = ui.Stretch("Popup");
            var blocker = ui.Stretch("Blocker", holder).gameObject.AddComponent<Image>();
            // Half transparent on purpose: a see-through image still takes the pointer.
            blocker.color = new Color(0f, 0f, 0f, 0.5f);
            if (cover == Cover.BlockerPassingThrough)
            {
                holder.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
            }
            else if (cover == Cover.BlockerNotRaycastTarget)
            {
                blocker.raycastTarget = false;
            }
            else if (cover == Cover.BlockerInHiddenParent)
            {
                holder.gameObject.SetActive(false);
            }
        }

        ui.Harness.Tap("Canvas/Play");

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void The_pointer_over_a_widget_is_reported_as_over_the_ui()
    {
        using var ui = new UiFixture();
        ui.Image("Panel", size: new Vector2(200f, 200f));

        ui.Harness.MoveMouse(ui.Screen(Vector2.Zero));
        ui.Harness.Step();
        Assert.True(EventSystem.IsPointerOverUI);

        // The centred panel reaches 100 units to each side, so 500 is well clear of it.
        ui.Harness.MoveMouse(ui.Screen(new Vector2(500f, 0f)));
        ui.Harness.Step();
        Assert.False(EventSystem.IsPointerOverUI);
    }

    [Fact]
    public void Listeners_are_added_removed_and_cleared_but_scene_wired_ones_stay()
    {
        using var ui = new UiFixture();
        var button = ui.Button("Ok");
        var log = new List<string>();
        // A named function, because RemoveListener must be given a delegate equal to the one
        // added; a second lambda with the same body would not match.
        void First() => log.Add("first");
        button.onClick.AddPersistentListener(() => log.Add("scene"));
        button.onClick.AddListener(First);
        button.onClick.AddListener(() => log.Add("second"));
        button.onClick.RemoveListener(First);

        ui.Harness.Tap("Canvas/Ok");
        button.onClick.RemoveAllListeners();
        ui.Harness.Tap("Canvas/Ok");

        // The first tap logs "scene" and "second", as First was already removed. After
        // RemoveAllListeners only the persistent listener is left, so the second tap adds just
        // "scene".
        Assert.Equal(["scene", "second", "scene"], log);
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_in_a_disabled_group_ignores_taps()
    {
        using var ui = new UiFixture();
        var panel = ui.Stretch("Panel");
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var button = ui.Button("Buy", panel);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // Each of the first two taps has one gate closed, first the button's own flag and then the
        // group's. Only the third finds both open, so one click is expected.
        button.interactable = false;
        ui.Harness.Tap("Canvas/Panel/Buy");
        button.interactable = true;
        group.interactable = false;
        ui.Harness.Tap("Canvas/Panel/Buy");
        // The button's own flag is true again here, so the disabled state can only come from the
        // group above it.
        Assert.Equal(SelectionState.Disabled, button.currentSelectionState);
        group.interactable = true;
        ui.Harness.Tap("Canvas/Panel/Buy");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Enter_down_up_and_exit_reach_the_button_and_drive_its_tint_and_scale()
    {
        using var ui = new UiFixture();
        var button = ui.Button("Shop", size: new Vector2(200f, 100f));
        button.pressedScale = 0.9f;
        var image = button.GetComponent<Image>()!;
        // With game time stopped, the tint and scale must still reach their targets, as they would
        // have to in a pause menu.
        Time.timeScale = 0f;

        ui.Harness.MoveMouse(ui.Screen(Vector2.Zero));
        ui.Harness.Step();
        Assert.True(button.isPointerInside);
        ui.Harness.Input.SetMouseButton(0, true);
        // Transitions take time, so 0.15 seconds pass before the final scale and colour are
        // compared.
        ui.Harness.StepSeconds(0.15);
        Assert.True(button.isPointerDown);
        Assert.Equal(0.9f, button.transform.localScale.X, 3);
        Assert.Equal(button.colors.pressedColor, image.tintColor);

        ui.Release();
        ui.Harness.MoveMouse(ui.Screen(new Vector2(600f, 0f)));
        ui.Harness.StepSeconds(0.15);
        Assert.False(button.isPointerInside);
        Assert.Equal(1f, button.transform.localScale.X, 3);

        // The press selected it; it shows the selected tint until something else is pressed.
        Assert.Equal(button.colors.selectedColor, image.tintColor);
        // This point is outside the 200-unit-wide button, so the press lands on nothing, clears
        // the selection and lets the tint return to white.
        ui.Harness.ClickAt(ui.Screen(new Vector2(600f, 0f)));
        ui.Harness.StepSeconds(0.15);
        Assert.Equal(Color.white, image.tintColor);
    }

    [Fact]
    public void Dragging_from_a_button_inside_a_scroll_view_scrolls_instead_of_clicking()
    {
        using var ui = new UiFixture();
        var (scroll, content) = ScrollViewTests.BuildList(ui, 20, vertical: true);
        var button = content.GetChild(0).gameObject.AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The row gets its place from the layout group, so a step must run before its screen
        // rectangle is read.
        ui.Harness.Step();
        var start = content.anchoredPosition.Y;
        var at = button.GetComponent<Image>()!.screenRect.center;

        ui.DragHold(at, at + new Vector2(0f, 200f));
        ui.Release();

        Assert.Equal(0, clicks);
        // The content need not follow the full 200 pixels, but over 100 shows that the scroll view
        // took the drag from the button.
        Assert.True(content.anchoredPosition.Y > start + 100f);
    }

    [Fact]
    public void A_press_that_moves_less_than_the_threshold_still_clicks()
    {
        using var ui = new UiFixture();
        var (_, content) = ScrollViewTests.BuildList(ui, 20, vertical: true);
        var button = content.GetChild(0).gameObject.AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.Harness.Step();
        var at = button.GetComponent<Image>()!.screenRect.center;

        // Six pixels stay under the drag threshold, so the press still belongs to the button and
        // its release counts as a click.
        ui.DragHold(at, at + new Vector2(0f, 6f), 3);
        ui.Release();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_rect_mask_hides_taps_outside_it_and_a_cut_out_lets_taps_through_its_hole()
    {
        using var ui = new UiFixture();
        var behind = ui.Button("Target", size: new Vector2(100f, 100f));
        var clicks = 0;
        behind.onClick.AddListener(() => clicks++);
        var highlight = ui.Image("Hole", size: new Vector2(120f, 120f));
        highlight.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        // The mask shape itself must not take the pointer, or it would swallow the tap meant for
        // the target below the hole.
        highlight.raycastTarget = false;
        var dim = ui.Stretch("Dim", highlight.transform).gameObject.AddComponent<Image>();
        dim.cutOut = true;
        // Together with the centred anchors below, this makes the dim layer 1920 x 1080 instead of
        // the 120-unit hole it was stretched to.
        dim.rectTransform.sizeDelta = new Vector2(1920f, 1080f);
        dim.rectTransform.anchorMin = dim.rectTransform.anchorMax = new Vector2(0.5f);

        ui.Harness.Tap("Canvas/Target");
        // Outside the hole the dim layer takes the click: the pointer is over the UI, but the
        // target's count stays at 1.
        ui.Harness.ClickAt(ui.Screen(new Vector2(400f, 300f)));
        Assert.True(EventSystem.IsPointerOverUI);

        var clipped = ui.Rect("Clip", size: new Vector2(100f, 100f), position: new Vector2(-600f, 0f));
        clipped.gameObject.AddComponent<RectMask2D>();
        var wide = ui.Button("Wide", clipped, size: new Vector2(400f, 100f));
        var wideClicks = 0;
        wide.onClick.AddListener(() => wideClicks++);
        // The clip spans x from -650 to -550 and the button inside it from -800 to -400. A click
        // at -450 is on the button but clipped away; the one at -600 counts.
        ui.Harness.ClickAt(ui.Screen(new Vector2(-600f + 150f, 0f)));
        ui.Harness.ClickAt(ui.Screen(new Vector2(-600f, 0f)));

        Assert.Equal(1, clicks);
        Assert.Equal(1, wideClicks);
    }

    [Fact]
    public void Tapping_a_hidden_widget_fails_with_its_path()
    {
        using var ui = new UiFixture();
        ui.Button("Close").gameObject.SetActive(false);

        // Tapping something inactive throws instead of doing nothing, so a wrong path or hidden
        // widget shows up in the test that used it.
        var e = Assert.Throws<InvalidOperationException>(() => ui.Harness.Tap("Canvas/Close"));
        Assert.Contains("Canvas/Close", e.Message);
    }
}
