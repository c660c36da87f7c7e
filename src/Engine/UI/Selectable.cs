using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Base of the widgets the player presses: tracks hover, press and selection, tints <see cref="targetGraphic"/>
/// by state and, when <see cref="pressedScale"/> or <see cref="highlightedScale"/> differ from 1, scales the widget
/// in 0.1 s of real time. Not interactable (itself, or through a <see cref="CanvasGroup"/>) shows the disabled tint
/// and ignores the pointer. Subclasses override the pointer handlers and call the base first.
/// </summary>
public class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private const float ScaleSeconds = 0.1f;
    [SerializeField]
    private bool interactableField = true;
    private SelectionState shownState = (SelectionState)(-1);
    private Vector3 restScale = Vector3.One;
    private bool restScaleTaken;
    private Tween? tintTween;
    private Tween? scaleTween;

    // Written by the canvas pass: false while a parent canvas group disables interaction.
    internal bool groupsAllowInteraction = true;

    public bool interactable
    {
        get => interactableField;
        set
        {
            if (interactableField != value)
            {
                interactableField = value;
                Refresh(false);
            }
        }
    }

    /// <summary>Default <see cref="Transition.ColorTint"/>.</summary>
    [field: SerializeField]
    public Transition transition { get; set; } = Transition.ColorTint;

    [field: SerializeField]
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The graphic tinted by state; defaults to the graphic on the same object.</summary>
    [field: SerializeField]
    public Graphic? targetGraphic { get; set; }

    /// <summary>Scale factor (of the scale the widget had when it woke) while pressed; default 1 (no scaling).</summary>
    [field: SerializeField]
    public float pressedScale { get; set; } = 1f;

    /// <summary>Scale factor while the pointer is over it; default 1 (no scaling).</summary>
    [field: SerializeField]
    public float highlightedScale { get; set; } = 1f;

    public bool isPointerInside { get; private set; }

    public bool isPointerDown { get; private set; }

    public bool hasSelection { get; private set; }

    /// <summary>The state shown now.</summary>
    public SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : isPointerDown ? SelectionState.Pressed
        : hasSelection ? SelectionState.Selected
        : isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Interactable itself and not disabled by a canvas group above it.</summary>
    public bool IsInteractable() => interactableField && groupsAllowInteraction;

    protected internal override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        restScale = transform.localScale;
        restScaleTaken = true;
    }

    protected internal override void OnEnable() => Refresh(true);

    protected internal override void OnDisable()
    {
        isPointerDown = false;
        isPointerInside = false;
        hasSelection = false;
        tintTween?.Kill();
        scaleTween?.Kill();
        if (targetGraphic.IsAlive())
        {
            targetGraphic.tintColor = Color.white;
        }
    }

    protected internal override void LateUpdate() => Refresh(false);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            isPointerDown = true;
            Refresh(false);
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        isPointerDown = false;
        Refresh(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        Refresh(false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        Refresh(false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        Refresh(false);
    }

    /// <summary>Applies the look of <paramref name="state"/>; override for other feedback.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (transition == Transition.ColorTint && targetGraphic.IsAlive())
        {
            var c = colors;
            var tint = state switch
            {
                SelectionState.Highlighted => c.highlightedColor,
                SelectionState.Pressed => c.pressedColor,
                SelectionState.Selected => c.selectedColor,
                SelectionState.Disabled => c.disabledColor,
                _ => c.normalColor,
            } * c.colorMultiplier;
            tintTween?.Kill();
            var graphic = targetGraphic;
            if (instant || c.fadeDuration <= 0f)
            {
                graphic.tintColor = tint;
            }
            else
            {
                tintTween = Tween.To(() => graphic.tintColor, v => graphic.tintColor = v, tint, c.fadeDuration).SetEase(Ease.Linear).SetUpdate(true).SetTarget(graphic);
            }
        }

        if (pressedScale != 1f || highlightedScale != 1f)
        {
            if (!restScaleTaken)
            {
                restScale = transform.localScale;
                restScaleTaken = true;
            }

            var factor = state switch
            {
                SelectionState.Pressed => pressedScale,
                SelectionState.Highlighted => highlightedScale,
                _ => 1f,
            };
            var target = restScale * factor;
            scaleTween?.Kill();
            if (instant)
            {
                transform.localScale = target;
            }
            else
            {
                scaleTween = transform.DOScale(target, ScaleSeconds).SetUpdate(true);
            }
        }
    }

    private void Refresh(bool instant)
    {
        var state = currentSelectionState;
        if (state == shownState && !instant)
        {
            return;
        }

        shownState = state;
        DoStateTransition(state, instant);
    }
}
