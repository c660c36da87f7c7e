using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.Core.UI;

/// <summary>
/// A button that grows a little under the pointer, shrinks while pressed and springs back, or shows its "hover"
/// child instead of growing. Its tweens run in real time, so it answers the same in a paused game.
/// </summary>
public class UIButton : Button
{
    public bool isScale = true;

    public Image? hoverImage;

    public Vector3 restScale = Vector3.One;

    /// <summary>Dims the button's first image to half when off, and makes it interactable only when on.</summary>
    public void OnSetButtonColor(bool on)
    {
        var image = GetComponentInChildren<Image>(true);
        if (image is not null)
        {
            image.color = image.color.WithAlpha(on ? 1f : 0.5f);
        }

        interactable = on;
    }

    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        if (!Reacts)
        {
            return;
        }

        if (hoverImage is null)
        {
            ScaleTo(transform, new Vector3(1.02f, 1.02f, 1f), 0.1f);
            return;
        }

        hoverImage.gameObject.SetActive(true);
        hoverImage.transform.DOKill();
        hoverImage.transform.DOScale(Vector3.One, 0.2f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (Reacts)
        {
            ScaleTo(transform, new Vector3(0.95f, 0.95f, 1f), 0.1f);
        }
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (Reacts)
        {
            ScaleTo(transform, restScale, 0.1f);
        }
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        if (!Reacts)
        {
            return;
        }

        ScaleTo(transform, restScale, 0.1f);
        if (hoverImage is not null)
        {
            var hover = hoverImage;
            hover.transform.DOKill();
            hover.transform.DOScale(restScale, 0.05f).SetUpdate(true).OnComplete(() => hover.gameObject.SetActive(false));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        restScale = transform.localScale;
        var hover = transform.Find("hover");
        if (hover is not null)
        {
            hoverImage = hover.GetComponent<Image>();
        }
    }

    private bool Reacts => isScale && IsInteractable();

    private static void ScaleTo(Transform target, Vector3 scale, float seconds)
    {
        target.DOKill();
        target.DOScale(scale, seconds).SetUpdate(true);
    }
}
