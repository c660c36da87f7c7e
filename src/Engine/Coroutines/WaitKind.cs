/*
 * Lists the conditions a coroutine can wait on before it resumes.
 */
namespace MonsterArcade.Engine.Coroutines;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    Realtime,
    Until,
    While,
    EndOfFrame,
    FixedUpdate,
    Nested,
    Task,
    Custom,
    Operation,
}
