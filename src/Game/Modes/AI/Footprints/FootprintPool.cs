using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Modes.AI.Footprints;

/// <summary>
/// Prints kept for reuse: taking one shows it, giving it back hides it. New prints are copies of the template and
/// know their pool. An idle print stays active with its renderer off: switching objects on and off costs the
/// engine an allocation each time, and prints come and go every few frames. A print given back twice is reported and kept once; beyond <see cref="MaxSize"/> idle prints
/// the extra ones are destroyed.
/// </summary>
public sealed class FootprintPool
{
    public const int MaxSize = 10000;

    private readonly Footprint template;
    private readonly Stack<Footprint> idle;
    private readonly HashSet<Footprint> idleSet;

    public FootprintPool(Footprint template, int initialAmount)
    {
        this.template = template;
        var capacity = Math.Max(0, initialAmount);
        idle = new Stack<Footprint>(capacity);
        idleSet = new HashSet<Footprint>(capacity);
    }

    /// <summary>Prints made so far (idle or in use).</summary>
    public int CountAll { get; private set; }

    public int CountInactive => idle.Count;

    public Footprint Get()
    {
        Footprint print;
        do
        {
            if (idle.Count == 0)
            {
                print = Create();
                break;
            }

            print = idle.Pop();
            idleSet.Remove(print);
        }
        while (!print.IsAlive());

        if (!print.gameObject.activeSelf)
        {
            print.gameObject.SetActive(true);
        }

        Show(print, true);
        return print;
    }

    public void Return(Footprint print)
    {
        if (!print.IsAlive())
        {
            return;
        }

        if (!idleSet.Add(print))
        {
            Debug.LogError("Footprint pool: " + print.name + " was given back twice");
            return;
        }

        Show(print, false);
        if (idle.Count >= MaxSize)
        {
            idleSet.Remove(print);
            EngineObject.Destroy(print.gameObject);
            return;
        }

        idle.Push(print);
    }

    private static void Show(Footprint print, bool shown)
    {
        if (print.render is not null)
        {
            print.render.enabled = shown;
        }
    }

    private Footprint Create()
    {
        var copy = EngineObject.Instantiate(template.gameObject);
        copy.name = template.name;
        CountAll++;
        var print = copy.GetComponent<Footprint>()!;
        print.OnSpawn(this);
        return print;
    }
}
