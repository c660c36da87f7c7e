namespace MonsterArcade.Engine.UI.EventSystems;

/// <summary>Marker of the components that receive pointer and selection events.</summary>
public interface IEventSystemHandler
{
}
