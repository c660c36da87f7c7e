using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.Runtime;

/// <summary>
/// An engine subsystem (physics, tweens, UI, audio, rendering) with one instance per run, created on first
/// use through <see cref="EngineRuntime.GetSystem{T}"/>. Hooks run in <see cref="Order"/> within each phase.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>The run this system belongs to.</summary>
    public EngineRuntime Runtime { get; internal set; } = null!;

    /// <summary>Lower values run first within a phase. Default 0.</summary>
    public virtual int Order => 0;

    /// <summary>Called once, right after the system is created.</summary>
    protected internal virtual void OnAttach()
    {
    }

    /// <summary>After input and time have advanced, before Start and the fixed steps.</summary>
    protected internal virtual void OnFrameStart()
    {
    }

    /// <summary>After FixedUpdate of one fixed step; <paramref name="dt"/> is the step in seconds.</summary>
    protected internal virtual void OnFixedStep(float dt)
    {
    }

    /// <summary>After Update, coroutines and delayed calls.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>After LateUpdate: layout and the UI pass.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>During the window host's draw of the frame; never called headless.</summary>
    protected internal virtual void OnRender()
    {
    }

    protected internal virtual void OnEndOfFrame()
    {
    }

    /// <summary>Before the objects of <paramref name="scene"/> are destroyed by a scene load.</summary>
    protected internal virtual void OnSceneUnloading(Scene scene)
    {
    }

    protected internal virtual void OnDispose()
    {
    }
}
