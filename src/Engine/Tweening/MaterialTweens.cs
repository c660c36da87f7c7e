using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Tweening;

/// <summary>Tweens on materials: the main colour, a named colour ("_EmissionColor", "_BaseColor") or a named float. Durations in seconds.</summary>
public static class MaterialTweens
{
    public static Tweener DOColor(this Material m, Color endValue, float duration) =>
        Tween.To(() => m.color, c => m.color = c, endValue, duration).SetTarget(m);

    public static Tweener DOColor(this Material m, Color endValue, string property, float duration) =>
        Tween.To(() => m.GetColor(property), c => m.SetColor(property, c), endValue, duration).SetTarget(m);

    /// <summary>Tweens the main colour's alpha, keeping red, green and blue.</summary>
    public static Tweener DOFade(this Material m, float endValue, float duration) =>
        Tween.To(() => m.color.a, a => m.color = m.color.WithAlpha(a), endValue, duration).SetTarget(m);

    public static Tweener DOFloat(this Material m, float endValue, string property, float duration) =>
        Tween.To(() => m.GetFloat(property), v => m.SetFloat(property, v), endValue, duration).SetTarget(m);

    public static int DOKill(this Material m, bool complete = false) => Tween.Kill(m, complete);
}
