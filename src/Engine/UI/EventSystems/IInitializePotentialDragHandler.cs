namespace MonsterArcade.Engine.UI.EventSystems;

/// <summary>A press landed on something draggable; dragging starts past the threshold.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
