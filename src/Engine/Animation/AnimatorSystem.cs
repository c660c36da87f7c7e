/*
 * Walks the registered animators on each OnUpdate and steps the active, enabled ones, picking
 * scaled or unscaled delta time by each one's updateMode.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Animation;

/// <summary>Steps every enabled animator once a frame, after Update and coroutines and before LateUpdate.</summary>
public sealed class AnimatorSystem : EngineSystem
{
    /// <summary>
    /// The list reads and writes each animator's position through these two delegates, so
    /// systemSlot has to stay in step with the list.
    /// </summary>
    private readonly BehaviourList animators = new(b => ((Animator)b).systemSlot, (b, slot) => ((Animator)b).systemSlot = slot);

    public override int Order => 100;

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);

    protected internal override void OnUpdate()
    {
        var scaled = Time.deltaTime;
        var unscaled = Time.unscaledDeltaTime;
        var count = animators.BeginWalk();
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (animators[i] is Animator { isActiveAndEnabled: true } a)
                {
                    a.Step(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
                }
            }
        }
        finally
        {
            // Runs in finally so that an exception from one animator's Step still closes the walk
            // opened by BeginWalk.
            animators.EndWalk();
        }
    }
}
