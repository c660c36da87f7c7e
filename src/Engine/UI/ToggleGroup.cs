/*
 * Holds the registered toggles and switches the others off when one comes on. Toggle registers
 * itself, and calls NotifyToggleOn once its own state is set; the group answers through
 * Toggle.Set, which also enforces allowSwitchOff.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>Keeps at most one of its toggles on; with <see cref="allowSwitchOff"/> false, one stays on.</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = [];

    [field: SerializeField]
    public bool allowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyTogglesOn()
    {
        foreach (var t in toggles)
        {
            if (t.isOn)
            {
                return true;
            }
        }

        return false;
    }

    public Toggle? GetFirstActiveToggle()
    {
        // Goes in order of registration.
        foreach (var t in toggles)
        {
            if (t.isOn && t.isActiveAndEnabled)
            {
                return t;
            }
        }

        return null;
    }

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        var keep = allowSwitchOff;
        // Toggle.Set refuses to turn off the last toggle while this is false, so it is lifted for
        // the loop.
        allowSwitchOff = true;
        foreach (var t in toggles.ToArray())
        {
            t.Set(false, sendCallback);
        }

        allowSwitchOff = keep;
    }

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t))
        {
            toggles.Add(t);
        }
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal void NotifyToggleOn(Toggle on, bool sendCallback)
    {
        // Loops over a copy, because callbacks may register or unregister toggles. The new toggle
        // is already on, so Toggle.Set lets the others go off even when allowSwitchOff is false.
        foreach (var t in toggles.ToArray())
        {
            if (!ReferenceEquals(t, on) && t.isOn)
            {
                t.Set(false, sendCallback);
            }
        }
    }
}
