using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Animation;

/// <summary>Steps every enabled animator once a frame, after Update and coroutines and before LateUpdate.</summary>
public sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator?> animators = [];
    private bool holes;

    public override int Order => 100;

    internal void Add(Animator animator)
    {
        if (animator.systemSlot < 0)
        {
            animator.systemSlot = animators.Count;
            animators.Add(animator);
        }
    }

    internal void Remove(Animator animator)
    {
        if (animator.systemSlot >= 0)
        {
            animators[animator.systemSlot] = null;
            animator.systemSlot = -1;
            holes = true;
        }
    }

    protected internal override void OnUpdate()
    {
        if (holes)
        {
            Compact();
        }

        var scaled = Time.deltaTime;
        var unscaled = Time.unscaledDeltaTime;
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            var a = animators[i];
            if (a is not null && a.isActiveAndEnabled)
            {
                a.Step(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
            }
        }
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < animators.Count; r++)
        {
            var a = animators[r];
            if (a is not null)
            {
                a.systemSlot = w;
                animators[w++] = a;
            }
        }

        animators.RemoveRange(w, animators.Count - w);
        holes = false;
    }
}
