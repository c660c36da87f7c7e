/*
 * Exercises the popup, the countdown text, the press-scaling button and the localised text, and
 * checks what they leave on the components. Each test builds a small scene through
 * CoreScene.Start, whose callback fills the root object, then calls the component or steps frames
 * and reads the outcome. BindTimer and BuildPopup wire the references that the tests rely on, and
 * Child supplies the objects for the popup's parts. The language test swaps a static delegate that
 * outlives its scene, so it has to put the old one back.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Game.Core.Localization;
using MonsterArcade.Game.Core.Timing;
using MonsterArcade.Game.Core.UI;

namespace MonsterArcade.Game.Tests.Core;

public sealed class UiHelperTests
{
    [Fact]
    public void A_popup_shown_twice_runs_only_the_second_yes_and_a_show_without_one_only_hides()
    {
        using var harness = CoreScene.Start(root => BuildPopup(root));
        var popup = harness.FindComponent<ShowPopUp>();
        var ran = new List<string>();

        // Neither button is pressed between the two shows, so the first callback is still pending
        // when the second Show has to replace it.
        popup.Show("30", () => ran.Add("first"), null);
        popup.Show("40", () => ran.Add("second"), null);
        popup.yesButton!.onClick.Invoke();
        Assert.Equal(["second"], ran);
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal("40", popup.popUpText!.text);

        // A callback left over from the show before would add a second "second" here; the
        // unchanged list proves that a null clears it.
        popup.Show("50", null, null);
        popup.yesButton.onClick.Invoke();
        Assert.Equal(["second"], ran);
        Assert.False(popup.gameObject.activeSelf);

        // The same rule for the no button: "70" passes null, so the callback given with "60" must
        // be gone.
        popup.Show("60", null, () => ran.Add("no"));
        popup.Show("70", null, null);
        popup.noButton!.onClick.Invoke();
        Assert.Equal(["second"], ran);
    }

    /// <summary>
    /// Remaining seconds, text shown, red or not. A half goes to the even number, so 2.5 shows "2"
    /// and 3.5 shows "4". The colour agrees with the rounded figure: 6.4 reads "6" and is red,
    /// while 6.6 reads "7" and is not. Just below zero the text is "0", without a minus sign.
    /// </summary>
    public static TheoryData<float, string, bool> TimerTexts => new()
    {
        { 30f, "30", false },
        { 6.4f, "6", true },
        { 6.6f, "7", false },
        { 2.5f, "2", true },
        { 3.5f, "4", true },
        { -0.01f, "0", true },
    };

    [Theory]
    [MemberData(nameof(TimerTexts))]
    public void The_timer_text_shows_whole_seconds_and_turns_red_from_six(float remaining, string shown, bool red)
    {
        using var harness = CoreScene.Start(root => root.AddComponent<Text>().color = Color.white);
        var (text, timer) = BindTimer(harness.Find("Root"));
        // One frame's time is added because the Step below takes it off again, which leaves the
        // timer at the value under test when the text is read.
        timer.Start(remaining + (1f / 60f));
        harness.Step();

        Assert.Equal(shown, text.text);
        Assert.Equal(red ? new Color(1f, 0f, 0f, 1f) : Color.white, text.color);
    }

    [Fact]
    public void A_restarted_timer_shows_its_own_colour_again_and_a_finished_text_hides()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<Text>().color = Color.white);
        var (text, timer) = BindTimer(harness.Find("Root"));
        // Nothing has been started or stepped yet, so binding alone must already have written the
        // timer's text.
        Assert.Equal("30", text.text);
        timer.Start(3f);
        harness.Step();
        Assert.Equal(new Color(1f, 0f, 0f, 1f), text.color);

        timer.Start(20f);
        // Checked before the next Step: the restart itself has to bring the white back, or one
        // frame would show 20 in red.
        Assert.Equal(Color.white, text.color);
        harness.Step();
        Assert.Equal(Color.white, text.color);

        text.GetComponent<TimerToText>()!.disableWhenFinished = true;
        // This timer is not self-ticking, hence the explicit Tick below. The first one still has
        // almost 20 seconds left, so only this one's end can hide the shared text object.
        var other = new FunctionTimer();
        var second = text.gameObject.AddComponent<TimerToText>();
        second.disableWhenFinished = true;
        second.Init(other);
        other.Start(0f);
        harness.Step();
        other.Tick();
        Assert.False(text.gameObject.activeSelf);
    }

    [Fact]
    public void A_pressed_button_scales_in_real_time_even_while_the_game_is_paused()
    {
        using var harness = CoreScene.Start(root =>
        {
            root.AddComponent<RectTransform>();
            root.AddComponent<Image>();
            root.AddComponent<UIButton>();
            root.transform.localScale = new Vector3(2f, 2f, 2f);
        });
        var button = harness.FindComponent<UIButton>();
        // With game time stopped, an animation driven by scaled time would not move, and both
        // scale checks below would fail.
        Time.timeScale = 0f;

        button.OnPointerDown(new PointerEventData());
        harness.StepSeconds(0.15);
        // The pressed scale is absolute and not a factor of the button's own: from 2 it goes to
        // 0.95, not to 1.9.
        Assert.Equal(new Vector3(0.95f, 0.95f, 1f), button.transform.localScale);

        button.OnPointerUp(new PointerEventData());
        harness.StepSeconds(0.15);
        // Release returns to the scale the button was built with, so a fixed return to 1 would
        // fail.
        Assert.Equal(new Vector3(2f, 2f, 2f), button.transform.localScale);

        button.OnSetButtonColor(false);
        Assert.Equal(0.5f, button.GetComponent<Image>()!.color.a);
        Assert.False(button.interactable);
    }

    /// <summary>
    /// Chinese and Hindi are expected to show the English word for this entry, while Japanese and
    /// Russian have their own.
    /// </summary>
    public static TheoryData<string, string> Languages => new()
    {
        { "Japanese", "プレイ" },
        { "Chinese", "Play" },
        { "Hindi", "Play" },
        { "Russian", "Играть" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_localised_text_takes_the_device_language_once_it_starts(string language, string expected)
    {
        var before = LocalizationText.SystemLanguage;
        // Set before the scene is built, so the component finds this language when it starts.
        LocalizationText.SystemLanguage = () => language;
        try
        {
            using var harness = CoreScene.Start(root =>
            {
                root.AddComponent<Text>();
                root.AddComponent<LocalizationText>().textData = LocalizationTable.Shipped.Find("play");
            });
            harness.Step();
            Assert.Equal(expected, harness.FindComponent<Text>().text);
        }
        finally
        {
            LocalizationText.SystemLanguage = before;
        }
    }

    /// <summary>
    /// Needs a Text on the root already, as the returned reference is read from there. Self-ticking
    /// lets harness.Step move the timer without the test calling Tick.
    /// </summary>
    private static (Text Text, FunctionTimer Timer) BindTimer(GameObject root)
    {
        var timer = new FunctionTimer { SelfTicking = true };
        var shown = root.AddComponent<TimerToText>();
        shown.Init(timer);
        return (root.GetComponent<Text>()!, timer);
    }

    /// <summary>
    /// Sets the text and both buttons directly on ShowPopUp, as no scene data fills them here. The
    /// popup sits on its own object below the canvas, so hiding it leaves the root active.
    /// </summary>
    private static void BuildPopup(GameObject root)
    {
        root.AddComponent<Canvas>();
        var popup = new GameObject("Popup");
        popup.transform.SetParent(root.transform, false);
        var show = popup.AddComponent<ShowPopUp>();
        show.popUpText = Child(popup, "Text").AddComponent<Text>();
        show.yesButton = Child(popup, "Yes").AddComponent<Button>();
        show.noButton = Child(popup, "No").AddComponent<Button>();
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
