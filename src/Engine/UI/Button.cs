using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Engine.UI;

/// <summary>A pressable widget: a click (press and release on it, no drag) while interactable raises <see cref="onClick"/>.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click.</summary>
    public UIEvent onClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
        {
            onClick.Invoke();
        }
    }

    /// <summary>Clicks the button from code, with the same checks as a tap.</summary>
    public void Press()
    {
        if (isActiveAndEnabled && IsInteractable())
        {
            onClick.Invoke();
        }
    }
}
