using MonsterArcade.Engine.Coroutines;

namespace MonsterArcade.Engine.Scenes;

/// <summary>A scene load in progress. It completes at the end of a frame once activation is allowed.</summary>
public sealed class AsyncOperation : IAwaitableOperation
{
    /// <summary>0 when asked, 0.9 when ready and waiting for activation, 1 when done.</summary>
    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>When false, the load waits at 0.9 until it is set to true. Default true.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
