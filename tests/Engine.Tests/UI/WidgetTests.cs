/*
 * Drives sliders, toggles and input fields with pointer and keyboard input on a UiFixture canvas,
 * then checks their values, events and shown text. BuildSlider and BuildInput put together the
 * objects that the widgets need. The tests drag, tap or type, and step the harness so that the
 * input is processed. Tap paths such as Canvas/Name depend on the object names given here.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// Makes a slider 400 units wide at the canvas centre, so its track runs from x = -200 to x =
    /// 200; the drag distances in the test data rest on this.
    /// </summary>
    internal static Slider BuildSlider(UiFixture ui, float min, float max, bool whole)
    {
        var root = ui.Rect("Volume", size: new Vector2(400f, 40f));
        var fillArea = ui.Stretch("Fill Area", root);
        var fill = ui.Stretch("Fill", fillArea);
        fill.gameObject.AddComponent<Image>();
        var handleArea = ui.Stretch("Handle Area", root);
        var handle = ui.Rect("Handle", handleArea, size: new Vector2(30f, 0f));
        handle.gameObject.AddComponent<Image>();
        root.gameObject.AddComponent<Image>();
        var slider = root.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        return slider;
    }

    /// <summary>
    /// The rows hold min, max, whole, start x, end x and the expected value. On the track, x = 100
    /// is (100 + 200) / 400 = 0.75, and x = -80 is 0.3, or 3 in a range of 0 to 10. Ends beyond the
    /// track clamp: 400 gives the maximum and -500 the minimum.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, -200f, 100f, 0.75f)]
    [InlineData(0f, 10f, true, -200f, -80f, 3f)]
    [InlineData(0f, 1f, false, 0f, 400f, 1f)]
    [InlineData(-1f, 1f, false, 0f, -500f, -1f)]
    public void Dragging_a_slider_sets_its_value_from_the_pointer(float min, float max, bool whole, float fromX, float toX, float expected)
    {
        using var ui = new UiFixture();
        var slider = BuildSlider(ui, min, max, whole);
        var changes = new List<float>();
        slider.onValueChanged.AddListener(changes.Add);

        ui.DragHold(ui.Screen(new Vector2(fromX, 0f)), ui.Screen(new Vector2(toX, 0f)));
        ui.Release();

        Assert.Equal(expected, slider.value, 3);
        Assert.Equal(expected, changes[^1], 3);
        // The fill shows the value through its right anchor, so -1 in a range of -1 to 1 must put
        // that anchor at 0.
        Assert.Equal(slider.normalizedValue, slider.fillRect!.anchorMax.X, 3);
    }

    [Fact]
    public void A_toggle_flips_on_tap_and_a_group_keeps_one_on()
    {
        using var ui = new UiFixture();
        var groupGo = ui.Rect("Tabs");
        var group = groupGo.gameObject.AddComponent<ToggleGroup>();
        var a = ui.Image("A", groupGo, new Vector2(-100f, 0f)).gameObject.AddComponent<Toggle>();
        var b = ui.Image("B", groupGo, new Vector2(100f, 0f)).gameObject.AddComponent<Toggle>();
        a.group = group;
        b.group = group;
        a.isOn = true;

        ui.Harness.Tap("Canvas/Tabs/B");
        Assert.True(b.isOn);
        Assert.False(a.isOn);
        // B is already on, so this tap would switch it off; the group refuses, because one toggle
        // has to stay on.
        ui.Harness.Tap("Canvas/Tabs/B");

        Assert.True(b.isOn);
    }

    /// <summary>
    /// The columns are content type, limit (0 for none), typed text and kept text. Rejected
    /// characters do not use up the limit: in "-12a34-5" the a is dropped, "-1234" fills the limit
    /// of 5, and the rest is cut.
    /// </summary>
    public static TheoryData<ContentType, int, string, string> Inputs => new()
    {
        { ContentType.Standard, 8, "Monster Hunter", "Monster " },
        { ContentType.Name, 0, "Ann-Marie O'Neil 3", "Ann-Marie O'Neil " },
        { ContentType.IntegerNumber, 5, "-12a34-5", "-1234" },
        { ContentType.DecimalNumber, 0, "3.1.4x", "3.14" },
        { ContentType.Alphanumeric, 3, "a b!c9", "abc" },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void An_input_field_keeps_to_its_character_limit_and_content_type(ContentType type, int limit, string typed, string expected)
    {
        using var ui = new UiFixture();
        var field = BuildInput(ui, type, limit);

        ui.Harness.Tap("Canvas/Name");
        foreach (var c in typed)
        {
            ui.Harness.Input.AddTypedCharacter(c);
        }

        ui.Harness.Step();

        Assert.True(field.isFocused);
        Assert.Equal(expected, field.text);
        Assert.Equal(expected, field.textComponent!.text);
        // Text set from code goes through the same filter as typed text, so the raw string ends up
        // equally shortened.
        field.text = typed;
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void Enter_submits_and_ends_the_edit_and_backspace_deletes()
    {
        using var ui = new UiFixture();
        var field = BuildInput(ui, ContentType.Standard, 0);
        var submitted = new List<string>();
        var ended = new List<string>();
        field.onSubmit.AddListener(submitted.Add);
        field.onEndEdit.AddListener(ended.Add);

        ui.Harness.Tap("Canvas/Name");
        foreach (var c in "Boo!")
        {
            ui.Harness.Input.AddTypedCharacter(c);
        }

        // The typed characters are taken in on this step, so that Backspace finds the full "Boo!"
        // and leaves "Boo".
        ui.Harness.Step();
        ui.Harness.PressKey(KeyCode.Backspace);
        ui.Harness.Step();
        ui.Harness.PressKey(KeyCode.Return);
        ui.Harness.Step();

        Assert.Equal(["Boo"], submitted);
        Assert.Equal(["Boo"], ended);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void A_tap_elsewhere_ends_the_edit()
    {
        using var ui = new UiFixture();
        var field = BuildInput(ui, ContentType.Standard, 0);
        var ended = 0;
        field.onEndEdit.AddListener(_ => ended++);

        ui.Harness.Tap("Canvas/Name");
        // This point is far outside the 500 x 80 field at the centre, so the click takes the focus
        // away.
        ui.Harness.ClickAt(ui.Screen(new Vector2(-700f, -400f)));

        Assert.False(field.isFocused);
        Assert.Equal(1, ended);
    }

    private static InputField BuildInput(UiFixture ui, ContentType type, int limit)
    {
        var image = ui.Image("Name", size: new Vector2(500f, 80f));
        var label = ui.Stretch("Text", image.transform).gameObject.AddComponent<Text>();
        var field = image.gameObject.AddComponent<InputField>();
        field.textComponent = label;
        field.contentType = type;
        field.characterLimit = limit;
        return field;
    }
}
