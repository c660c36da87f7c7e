using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.Tweening;

/// <summary>
/// Tweens on UI: anchored positions and sizes (canvas units), graphic colours and fades, image fills, canvas group
/// fades and text counters. Durations are in seconds; the widget is the target.
/// </summary>
public static class UiTweens
{
    public static Tweener DOAnchorPos(this RectTransform t, Vector2 endValue, float duration) =>
        Tween.To(() => t.anchoredPosition, v => t.anchoredPosition = v, endValue, duration).SetTarget(t);

    public static Tweener DOAnchorPosX(this RectTransform t, float endValue, float duration) =>
        Tween.To(() => t.anchoredPosition.X, x => t.anchoredPosition = t.anchoredPosition with { X = x }, endValue, duration).SetTarget(t);

    public static Tweener DOAnchorPosY(this RectTransform t, float endValue, float duration) =>
        Tween.To(() => t.anchoredPosition.Y, y => t.anchoredPosition = t.anchoredPosition with { Y = y }, endValue, duration).SetTarget(t);

    public static Tweener DOSizeDelta(this RectTransform t, Vector2 endValue, float duration) =>
        Tween.To(() => t.sizeDelta, v => t.sizeDelta = v, endValue, duration).SetTarget(t);

    /// <summary>Knocks the anchored position by <paramref name="punch"/> and springs back.</summary>
    public static Tweener DOPunchAnchorPos(this RectTransform t, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var start = Vector2.Zero;
        return CustomTweener.Create(t, duration, () => start = t.anchoredPosition, e =>
        {
            var o = TweenShapes.Punch(new Vector3(punch, 0f), e, vibrato, elasticity);
            t.anchoredPosition = start + new Vector2(o.X, o.Y);
        });
    }

    /// <summary>Shakes the anchored position by up to <paramref name="strength"/> canvas units and returns it.</summary>
    public static Tweener DOShakeAnchorPos(this RectTransform t, float duration, float strength = 100f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        ((Transform)t).DOShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    public static Tweener DOColor(this Graphic g, Color endValue, float duration) =>
        Tween.To(() => g.color, c => g.color = c, endValue, duration).SetTarget(g);

    /// <summary>Tweens the alpha of the colour, keeping red, green and blue.</summary>
    public static Tweener DOFade(this Graphic g, float endValue, float duration) =>
        Tween.To(() => g.color.a, a => g.color = g.color.WithAlpha(a), endValue, duration).SetTarget(g);

    public static Tweener DOFillAmount(this Image image, float endValue, float duration) =>
        Tween.To(() => image.fillAmount, v => image.fillAmount = v, Math.Clamp(endValue, 0f, 1f), duration).SetTarget(image);

    public static Tweener DOFade(this CanvasGroup group, float endValue, float duration) =>
        Tween.To(() => group.alpha, a => group.alpha = a, endValue, duration).SetTarget(group);

    /// <summary>Types the text in, character by character, over <paramref name="duration"/> seconds.</summary>
    public static Tweener DOText(this Text text, string endValue, float duration)
    {
        var full = endValue ?? "";
        return Tween.To(() => 0f, p => text.text = full[..(int)MathF.Round(p * full.Length)], 1f, duration).SetEase(Ease.Linear).SetTarget(text);
    }

    /// <summary>Counts an integer from <paramref name="from"/> to <paramref name="to"/>, writing it (formatted) into the text.</summary>
    public static Tweener DOCounter(this Text text, int from, int to, float duration, Func<int, string>? format = null)
    {
        var current = from;
        return Tween.To(() => current, v =>
        {
            current = v;
            text.text = format is null ? v.ToString(System.Globalization.CultureInfo.InvariantCulture) : format(v);
        }, to, duration).SetTarget(text);
    }

    /// <summary>Kills the tweens of this widget (a transform, graphic or group).</summary>
    public static int DOKill(this Component c, bool complete = false) => Tween.Kill(c, complete);
}
