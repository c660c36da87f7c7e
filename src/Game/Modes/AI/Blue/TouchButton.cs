/*
 * Press and release set IsTouching and fade the graphic between two colours, while the click event
 * alone raises OnClick, so holding and tapping can be read separately.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>A button that darkens while pressed and raises <see cref="OnClick"/> when tapped.</summary>
public sealed class TouchButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Graphic? targetGraphic;
    public Color upColor = new(1f, 1f, 1f, 1f);
    public Color downColor = new(0.5f, 0.5f, 0.5f, 1f);
    public float fadeDuration = 0.3f;

    public bool IsTouching { get; private set; }

    public event Action? OnClick;

    protected override void Awake()
    {
        // A graphic assigned beforehand wins; without any, the button still reports touches but
        // shows no colour change.
        targetGraphic ??= GetComponent<Graphic>();
        if (targetGraphic is not null)
        {
            targetGraphic.color = upColor;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        IsTouching = true;
        Fade(downColor);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        IsTouching = false;
        Fade(upColor);
    }

    public void OnPointerClick(PointerEventData eventData) => OnClick?.Invoke();

    protected override void OnDestroy()
    {
        if (targetGraphic is not null)
        {
            // Ends a fade still running, so no tween goes on colouring the graphic after the
            // button is gone.
            Tween.Kill(targetGraphic);
        }
    }

    private void Fade(Color color)
    {
        if (targetGraphic is null)
        {
            return;
        }

        // A quick tap releases before the darkening ends; stopping that fade first keeps two
        // tweens from writing the same colour.
        Tween.Kill(targetGraphic);
        targetGraphic.DOColor(color, fadeDuration);
    }
}
