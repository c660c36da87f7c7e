using System.Collections;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Coroutines;

/// <summary>A running timed sequence. Yield it from another coroutine to wait until it ends.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(MonoBehaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal MonoBehaviour Owner { get; }

    internal IEnumerator Routine { get; }

    internal WaitKind Kind { get; set; }

    internal object? Awaited { get; set; }

    internal double ResumeAt { get; set; }

    internal int YieldFrame { get; set; }

    internal long YieldPass { get; set; }

    /// <summary>A nested coroutine started by yielding an enumerator; it stops with this one.</summary>
    internal Coroutine? Child { get; set; }

    internal bool Running { get; set; }

    /// <summary>True once the sequence has ended or was stopped.</summary>
    public bool isDone { get; internal set; }

    internal static Coroutine Finished(MonoBehaviour owner, IEnumerator routine) => new(owner, routine) { isDone = true };
}
