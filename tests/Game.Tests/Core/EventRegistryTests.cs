/*
 * Tests the event registry, which delivers a raised value to the listeners registered for its
 * type. One listener joins twice, hears a value, leaves, and must hear nothing more.
 */
using MonsterArcade.Game.Core.Events;

namespace MonsterArcade.Game.Tests.Core;

public sealed class EventRegistryTests
{
    [Fact]
    public void A_listener_registers_once_per_type_and_the_last_one_out_removes_the_type()
    {
        using var harness = CoreScene.Start();
        var listener = new Listener();
        listener.StartListening();
        listener.StartListening();
        EventRegistry.Raise(3);
        // One entry, not two, shows that the second registration was ignored.
        Assert.Equal([3], listener.Heard);

        // A single stop undoes both starts, and the type goes too because nobody else listens for
        // int.
        listener.StopListening();
        Assert.False(EventRegistry.IsRegistered(typeof(int), listener));
        Assert.False(EventRegistry.HasType(typeof(int)));
        EventRegistry.Raise(4);
        Assert.Equal([3], listener.Heard);
    }

    private sealed class Listener : IEventListener<int>
    {
        public List<int> Heard { get; } = [];

        public void OnEvent(int payload) => Heard.Add(payload);
    }
}
