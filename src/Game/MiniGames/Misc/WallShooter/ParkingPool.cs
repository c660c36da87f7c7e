using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// A pool whose idle copies stay active, parked out of sight, instead of being switched off: switching an object
/// on and off costs allocations every time, and the gun takes and returns ten bullets a second.
/// </summary>
public sealed class ParkingPool<T>
    where T : Component, IParkable
{
    private readonly T template;
    private readonly Transform? parent;
    private readonly Stack<T> parked = new();

    public ParkingPool(T template, Transform? parent, int initial)
    {
        this.template = template;
        this.parent = parent;
        for (var i = 0; i < initial; i++)
        {
            Return(Make());
        }
    }

    /// <summary>Copies handed out and not yet returned.</summary>
    public int Live { get; private set; }

    public int Parked => parked.Count;

    /// <summary>A parked copy (or a new one) placed at <paramref name="position"/> and woken.</summary>
    public T Take(Vector3 position)
    {
        var item = parked.Count > 0 ? parked.Pop() : Make();
        Live++;
        item.transform.position = position;
        item.Unpark();
        return item;
    }

    /// <summary>Parks <paramref name="item"/>; a copy already parked is not counted twice.</summary>
    public void Return(T item)
    {
        if (item.IsParked)
        {
            return;
        }

        item.Park();
        parked.Push(item);
        Live = Math.Max(0, Live - 1);
    }

    private T Make()
    {
        var copy = EngineObject.Instantiate(template, parent);
        copy.gameObject.SetActive(true);
        Live++;
        return copy;
    }
}
