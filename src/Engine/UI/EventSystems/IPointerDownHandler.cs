namespace MonsterArcade.Engine.UI.EventSystems;

/// <summary>A press started on the object.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
