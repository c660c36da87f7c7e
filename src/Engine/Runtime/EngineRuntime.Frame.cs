using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Runtime;

public sealed partial class EngineRuntime
{
    /// <summary>
    /// Runs one frame of <paramref name="realDeltaSeconds"/>: time, Start, fixed steps, Update, coroutines,
    /// delayed calls, LateUpdate, the UI pass, <paramref name="render"/>, then end of frame (WaitForEndOfFrame,
    /// destroys, scene loads). The host writes input into <see cref="InputState"/> before calling.
    /// </summary>
    public void RunFrame(double realDeltaSeconds, Action? render = null)
    {
        MakeCurrent();
        var time = Time;
        time.BeginFrame(realDeltaSeconds);
        InputState.BeginFrame(time.unscaledDeltaTime);
        EachSystem(static s => s.OnFrameStart(), "OnFrameStart");
        Lifecycle.ProcessStarts();

        RunFixedSteps();

        Lifecycle.ProcessStarts();
        Lifecycle.RunPass(Lifecycle.UpdateList, Callbacks.Update);
        Coroutines.ResumeAfterUpdate();
        Invokes.Run();
        EachSystem(static s => s.OnUpdate(), "OnUpdate");
        Lifecycle.RunPass(Lifecycle.LateList, Callbacks.LateUpdate);
        EachSystem(static s => s.OnLateUpdate(), "OnLateUpdate");

        if (render is not null)
        {
            try
            {
                render();
            }
            catch (Exception e)
            {
                Debug.LogException(e, "render");
            }
        }

        Coroutines.ResumeAtEndOfFrame();
        Lifecycle.ProcessDestroys();
        EachSystem(static s => s.OnEndOfFrame(), "OnEndOfFrame");
        Scenes.ApplyPendingLoad();
        InputState.EndFrame();
    }

    /// <summary>Calls every system's OnRender; the window host calls this inside its draw.</summary>
    public void RenderSystems() => EachSystem(static s => s.OnRender(), "OnRender");

    private void RunFixedSteps()
    {
        var time = Time;
        var dt = time.fixedDeltaTime;
        var maxSteps = Math.Max(1, (int)Math.Ceiling(time.maximumDeltaTime / dt));
        var steps = 0;

        // A tiny tolerance keeps 0.02 s frames from skipping a step to rounding.
        while (time.fixedAccumulator + 1e-9 >= dt && steps < maxSteps)
        {
            time.fixedAccumulator -= dt;
            time.fixedTimeAsDouble += dt;
            time.inFixedTimeStep = true;
            try
            {
                Lifecycle.RunPass(Lifecycle.FixedList, Callbacks.FixedUpdate);
                foreach (var system in systemOrder)
                {
                    try
                    {
                        system.OnFixedStep(dt);
                    }
                    catch (Exception e)
                    {
                        Debug.LogException(e, $"{system.GetType().Name}.OnFixedStep");
                    }
                }

                Coroutines.ResumeAfterFixedStep();
            }
            finally
            {
                time.inFixedTimeStep = false;
            }

            InputState.EndFixedStep();
            steps++;
        }

        if (steps == maxSteps && time.fixedAccumulator >= dt)
        {
            // Drop the backlog rather than spiral: the frame was too long to catch up.
            time.fixedAccumulator = 0;
        }
    }

    private void EachSystem(Action<EngineSystem> hook, string name)
    {
        var order = systemOrder;
        for (var i = 0; i < order.Length; i++)
        {
            try
            {
                hook(order[i]);
            }
            catch (Exception e)
            {
                Debug.LogException(e, $"{order[i].GetType().Name}.{name}");
            }
        }
    }
}
