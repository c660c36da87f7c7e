namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// In the cage: shown, held still, with its help bubble. Help seconds add up per rescuer standing by; a moment
/// without any resets them. When they reach the required time the cage opens on the next tick.
/// </summary>
public sealed class BF_CaughtState(BF_AI owner) : IAIState
{
    public BF_AI owner { get; } = owner;

    public float requiredTime { get; private set; }

    /// <summary>Help seconds collected so far.</summary>
    public float progress { get; private set; }

    public void Enter()
    {
        owner.mesh?.SetActive(true);
        owner.cage?.SetActive(true);
        owner.SetAIStop(true);
        owner.rescueUI?.gameObject.SetActive(true);
        progress = 0f;
        requiredTime = owner.helpTime;
    }

    public void Tick()
    {
        var helpers = owner.HelperAmount;
        if (helpers < 1)
        {
            progress = 0f;
            owner.rescueUI?.SetFillAmount(0f);
        }
        else if (requiredTime > progress)
        {
            progress += Engine.Core.Time.deltaTime * helpers;
            owner.rescueUI?.SetFillAmount(requiredTime > 0f ? progress / requiredTime : 1f);
        }
        else
        {
            owner.rescueUI?.SetFillAmount(1f);
            owner.OnRelease();
        }
    }

    public void Exit()
    {
        owner.mesh?.SetActive(false);
        owner.cage?.SetActive(false);
        owner.SetAIStop(false);
        owner.rescueUI?.gameObject.SetActive(false);
    }
}
