using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// Runs one rope's jobs on a pool thread, in order: the simulation or the interpolation, then the vertex output.
/// Reused every step, so scheduling allocates nothing. The rope waits with <see cref="Complete"/> before it
/// touches any array the jobs use; nothing else guards them.
/// </summary>
internal sealed class RopeWorker : IThreadPoolWorkItem, IDisposable
{
    private readonly ManualResetEventSlim done = new(true);
    private SimulateJob? simulate;
    private InterpolatePositionsJob? interpolate;
    private OutputVerticesJob? output;
    private Exception? failure;

    public bool Running { get; private set; }

    public void Schedule(SimulateJob? simulateJob, InterpolatePositionsJob? interpolateJob, OutputVerticesJob? outputJob)
    {
        Complete();
        simulate = simulateJob;
        interpolate = interpolateJob;
        output = outputJob;
        done.Reset();
        Running = true;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits for the scheduled jobs; returns at once when none run.</summary>
    public void Complete()
    {
        if (!Running)
        {
            return;
        }

        done.Wait();
        Running = false;
        if (failure is { } e)
        {
            failure = null;
            Debug.LogException(e, "rope job");
        }
    }

    public void Execute()
    {
        try
        {
            simulate?.Execute();
            interpolate?.Execute();
            output?.Execute();
        }
        catch (Exception e)
        {
            failure = e;
        }
        finally
        {
            done.Set();
        }
    }

    public void Dispose()
    {
        Complete();
        done.Dispose();
    }
}
