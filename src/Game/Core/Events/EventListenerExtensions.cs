/*
 * Lets a listener register itself under typeof(TEvent), the key Raise looks up, so hearing several
 * event types takes one call for each.
 */
namespace MonsterArcade.Game.Core.Events;

/// <summary>The listener's side of <see cref="EventRegistry"/>.</summary>
public static class EventListenerExtensions
{
    public static void StartListening<TEvent>(this IEventListener<TEvent> listener) => EventRegistry.Register(listener, typeof(TEvent));

    public static void StopListening<TEvent>(this IEventListener<TEvent> listener) => EventRegistry.Unregister(listener, typeof(TEvent));
}
