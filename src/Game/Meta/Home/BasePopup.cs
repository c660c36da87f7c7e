/*
 * Enabling the object runs the opening tweens and calls OnShow, while OnClick_Close runs the
 * closing ones, after which the object deactivates itself and can be enabled again for the next
 * showing.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>A popup that fades its background in and settles its body from a little larger, in real time.</summary>
public class BasePopup : MonoBehaviour
{
    public float timeShow = 0.5f;
    public float timeHide = 0.2f;
    public Image? backgound;
    public Transform? popup;

    protected override void OnEnable()
    {
        if (popup is not null)
        {
            // A scale tween still running on the body would fight the new one.
            Tween.Kill(popup);
            popup.localScale = new Vector3(1.15f, 1.15f, 1f);
            popup.DOScale(Vector3.One, timeShow).SetEase(Ease.InQuart).SetUpdate(true);
        }

        if (backgound is not null)
        {
            backgound.color = backgound.color.WithAlpha(0f);
            backgound.DOFade(0.5f, timeShow).SetUpdate(true);
        }

        OnShow();
    }

    public virtual void OnClose()
    {
    }

    public virtual void OnShow()
    {
    }

    public virtual void OnClick_Close()
    {
        backgound?.DOFade(0f, timeHide).SetUpdate(true);
        if (popup is not null)
        {
            // The object must stay active until the shrink ends, so the callback switches it off.
            popup.DOScale(new Vector3(0.1f, 0.1f, 1f), timeHide).SetEase(Ease.OutQuart).SetUpdate(true)
                .OnComplete(() => gameObject.SetActive(false));
        }
        else
        {
            gameObject.SetActive(false);
        }

        // Called as soon as the closing tweens start, not when they end.
        OnClose();
    }
}
