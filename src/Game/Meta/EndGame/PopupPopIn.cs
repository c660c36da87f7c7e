using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>Pops a panel in each time it is shown: a quick overshooting grow and fade-in, in real time.</summary>
public sealed class PopupPopIn : MonoBehaviour
{
    public float seconds = 0.35f;
    public float fromScale = 0.75f;

    protected override void OnEnable()
    {
        Tween.Kill(this);
        transform.localScale = new Vector3(fromScale, fromScale, 1f);
        transform.DOScale(Vector3.one, seconds).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(this);
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.alpha = 0f;
            Tween.To(() => group.alpha, a => group.alpha = a, 1f, seconds * 0.6f).SetUpdate(true).SetTarget(this);
        }
    }

    protected override void OnDisable()
    {
        Tween.Kill(this);
        transform.localScale = Vector3.one;
    }
}
