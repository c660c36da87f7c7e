/*
 * Checks tweens of UI widgets and materials inside a UiFixture's stepped runtime. The tests start
 * tweens with the DO extension methods, step the harness to a chosen time and read the property
 * itself. DOKill, called on the tweened object, returns how many tweens it stopped.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tests.UI;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.Tests.Tweening;

public class UiTweenTests
{
    [Fact]
    public void Widgets_fade_fill_move_and_count_on_unscaled_time()
    {
        using var ui = new UiFixture();
        var panel = ui.Stretch("Popup");
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var bar = ui.Image("Bar", panel);
        var label = ui.Rect("Label", panel).gameObject.AddComponent<Text>();
        // Scaled time stands still, so each tween below needs SetUpdate(true) to move.
        Time.timeScale = 0f;
        group.alpha = 0f;

        group.DOFade(0.5f, 0.5f).SetUpdate(true);
        bar.DOFillAmount(0.25f, 0.5f).SetUpdate(true);
        bar.DOFade(0.2f, 0.5f).SetUpdate(true);
        bar.rectTransform.DOAnchorPos(new Vector2(300f, -40f), 0.5f).SetUpdate(true);
        label.DOCounter(100, 600, 0.5f, v => $"{v}%").SetUpdate(true);
        ui.Harness.StepSeconds(0.55);

        Assert.Equal(0.5f, group.alpha, 4);
        Assert.Equal(0.25f, bar.fillAmount, 4);
        Assert.Equal(new Color(1f, 1f, 1f, 0.2f), bar.color);
        Assert.Equal(new Vector2(300f, -40f), bar.rectTransform.anchoredPosition);
        Assert.Equal("600%", label.text);
    }

    [Fact]
    public void Material_colours_and_floats_tween_and_stop_by_material()
    {
        using var ui = new UiFixture();
        var lamp = new MonsterArcade.Engine.Rendering.Material(Color.black);
        lamp.DOColor(Color.white, 0.5f).SetEase(Ease.Linear);
        lamp.DOColor(new Color(1f, 0f, 0f), "_EmissionColor", 0.5f);
        lamp.DOFloat(2f, "_Glow", 1f).SetEase(Ease.Linear);
        ui.Harness.StepSeconds(0.5);

        // The two colour tweens are over at 0.5 s, so just the 1 s glow tween is left to kill; it
        // stays near 1, halfway to 2.
        Assert.Equal(1, lamp.DOKill());
        ui.Harness.StepSeconds(1.0);

        Assert.Equal(Color.white, lamp.color);
        Assert.Equal(new Color(1f, 0f, 0f), lamp.GetColor("_EmissionColor"));
        Assert.Equal(1f, lamp.GetFloat("_Glow"), 1);
    }

    [Fact]
    public void Killing_a_widget_s_tweens_leaves_it_mid_way()
    {
        using var ui = new UiFixture();
        var image = ui.Image("Glow");
        image.DOFade(0f, 1f).SetEase(Ease.Linear);
        ui.Harness.StepSeconds(0.5);

        Assert.Equal(1, image.DOKill());
        // Without the kill, this second would have taken the alpha on to 0.
        ui.Harness.StepSeconds(1.0);

        Assert.Equal(0.5f, image.color.a, 1);
    }
}
