namespace MonsterArcade.Game.Core.Events;

/// <summary>Something that hears events of type <typeparamref name="TEvent"/> through <see cref="EventRegistry"/>.</summary>
public interface IEventListener<in TEvent>
{
    void OnEvent(TEvent payload);
}
