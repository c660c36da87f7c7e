using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Runtime;

/// <summary>
/// A list of behaviours for one per-frame callback. Removal leaves a hole that is compacted after the pass,
/// so behaviours may enable, disable or destroy each other while the list is being walked.
/// </summary>
internal sealed class BehaviourList
{
    private readonly Func<Behaviour, int> getSlot;
    private readonly Action<Behaviour, int> setSlot;
    private Behaviour?[] items = new Behaviour?[64];
    private int count;
    private int holes;
    private int walking;

    public BehaviourList(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot)
    {
        this.getSlot = getSlot;
        this.setSlot = setSlot;
    }

    public int Count => count - holes;

    public void Add(Behaviour behaviour)
    {
        if (getSlot(behaviour) >= 0)
        {
            return;
        }

        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[count] = behaviour;
        setSlot(behaviour, count);
        count++;
    }

    public void Remove(Behaviour behaviour)
    {
        var slot = getSlot(behaviour);
        if (slot < 0)
        {
            return;
        }

        items[slot] = null;
        setSlot(behaviour, -1);
        holes++;
        if (walking == 0)
        {
            Compact();
        }
    }

    /// <summary>Starts a pass: returns how many slots to walk; holes read as null until <see cref="EndWalk"/>.</summary>
    public int BeginWalk()
    {
        walking++;
        return count;
    }

    public Behaviour? this[int index] => items[index];

    /// <summary>The slots, for a pass between <see cref="BeginWalk"/> and <see cref="EndWalk"/> (the array is stable then).</summary>
    internal Behaviour?[] Items => items;

    public void EndWalk()
    {
        walking--;
        if (walking == 0 && holes > 0)
        {
            Compact();
        }
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var b = items[read];
            if (b is null)
            {
                continue;
            }

            items[write] = b;
            setSlot(b, write);
            write++;
        }

        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }
}
