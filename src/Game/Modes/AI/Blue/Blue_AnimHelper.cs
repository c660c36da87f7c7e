using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>Relays named animation events to the actions wired to each name.</summary>
public sealed class Blue_AnimHelper : MonoBehaviour
{
    public sealed class AnimationEvent
    {
        public string name = "";
        public Action? Event;
    }

    public List<AnimationEvent> Events = [];

    /// <summary>Raises the first entry named exactly <paramref name="name"/>; no entry, nothing.</summary>
    public void InvokeEvent(string name)
    {
        foreach (var entry in Events)
        {
            if (entry.name == name)
            {
                entry.Event?.Invoke();
                return;
            }
        }
    }
}
