namespace MonsterArcade.Engine.UI.EventSystems;

/// <summary>The press that started on the object ended (wherever the pointer is).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
