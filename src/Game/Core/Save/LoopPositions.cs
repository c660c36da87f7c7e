/*
 * Builds and mends four-entry arrays that hold one loop position per difficulty. The New methods
 * pass an entry factory to Build, which numbers the entries 0 to 3. The public Repair runs each
 * array of a save through the generic Repair, writes the result back and reports through one
 * shared flag whether the caller's record now differs from what was stored.
 */
namespace MonsterArcade.Game.Core.Save;

/// <summary>Builds and repairs the per-difficulty loop-position arrays of <see cref="GameSave"/>.</summary>
internal static class LoopPositions
{
    /// <summary>One entry per difficulty, easy to crazy.</summary>
    public const int Count = 4;

    public static Boxy_SaveDif_S[] NewBoxy() => Build(NewBoxyEntry);

    public static Color_SaveDif_S[] NewColor() => Build(d => new Color_SaveDif_S { m_DifSave = d, m_CurrentColorLoopIndex = -1 });

    public static Worm_SaveDif_S[] NewWorm() => Build(d => new Worm_SaveDif_S { m_DifSave = d, m_CurrentWormLoopIndex = -1 });

    public static Mommy_SaveDif_S[] NewMommy() => Build(d => new Mommy_SaveDif_S { m_DifSave = d, m_CurrentMommyLoopIndex = -1 });

    public static DC_SaveDif_S[] NewDC() => Build(d => new DC_SaveDif_S { m_DifSave = d, m_CurrentDCLoopIndex = -1 });

    public static VessaBird_SaveDif_S[] NewVessaBird() =>
        Build(d => new VessaBird_SaveDif_S { m_DifSave = d, m_CurrentVessaBirdLoopIndex = -1 });

    /// <summary>Repairs every loop array of <paramref name="save"/>; true when anything changed.</summary>
    public static bool Repair(GameSave save)
    {
        // One flag runs through all six calls and is never reset, so once one array needs mending,
        // the later ones come back as sorted copies even when they were complete.
        var changed = false;
        save.m_BoxySave = Repair(save.m_BoxySave, e => e.m_DifSave, NewBoxyEntry, ref changed);
        // Picking by index works because Build puts difficulty d at index d; the same holds for
        // the four calls below.
        save.m_ColorSave = Repair(save.m_ColorSave, e => e.m_DifSave, d => NewColor()[(int)d], ref changed);
        save.m_WormSave = Repair(save.m_WormSave, e => e.m_DifSave, d => NewWorm()[(int)d], ref changed);
        save.m_MommySave = Repair(save.m_MommySave, e => e.m_DifSave, d => NewMommy()[(int)d], ref changed);
        save.m_DCSave = Repair(save.m_DCSave, e => e.m_DifSave, d => NewDC()[(int)d], ref changed);
        save.m_VessaSave = Repair(save.m_VessaSave, e => e.m_DifSave, d => NewVessaBird()[(int)d], ref changed);
        return changed;
    }

    private static Boxy_SaveDif_S NewBoxyEntry(DifficultyLevel d) =>
        new() { m_DifSave = d, m_CurrentMiniGameIndex = -1, m_CurrentMazeIndex = 0 };

    private static T[] Build<T>(Func<DifficultyLevel, T> create)
    {
        var entries = new T[Count];
        for (var i = 0; i < Count; i++)
        {
            entries[i] = create((DifficultyLevel)i);
        }

        return entries;
    }

    // Games look entries up by difficulty: keep every stored entry, drop ones naming no difficulty,
    // and add a default entry for each difficulty that has none.
    private static T[] Repair<T>(T[]? stored, Func<T, DifficultyLevel> difficulty, Func<DifficultyLevel, T> create, ref bool changed)
    {
        if (stored is null)
        {
            changed = true;
            return Build(create);
        }

        var kept = new List<T>(Count);
        Span<bool> seen = stackalloc bool[Count];
        foreach (var entry in stored)
        {
            var d = (int)difficulty(entry);
            // The range test must come first, since it guards the index into seen. The first entry
            // of a difficulty wins: stored 2, 0, 2, 7 keeps 2 and 0, then gains 1 and 3 below.
            if (d < 0 || d >= Count || seen[d])
            {
                changed = true;
                continue;
            }

            seen[d] = true;
            kept.Add(entry);
        }

        for (var d = 0; d < Count; d++)
        {
            if (!seen[d])
            {
                changed = true;
                kept.Add(create((DifficultyLevel)d));
            }
        }

        kept.Sort((a, b) => ((int)difficulty(a)).CompareTo((int)difficulty(b)));
        // With the flag still false the stored array itself is returned in its own order, so a
        // complete but unsorted array is not reported as a change.
        return changed ? [.. kept] : stored;
    }
}
