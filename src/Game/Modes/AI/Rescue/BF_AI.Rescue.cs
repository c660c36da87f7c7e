using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Core.Utilities;

namespace MonsterArcade.Game.Modes.AI.Rescue;

// Being seen, caught, released, and the calls for help between caged and free monsters.
public sealed partial class BF_AI
{
    /// <summary>Shows the monster for <see cref="seenTimer"/> seconds more and remembers where it stood.</summary>
    public void OnSeen()
    {
        seenTimer.Start();
        mesh?.SetActive(true);
        IsSeen = true;
        SeenPosition = transform.position;
    }

    /// <summary>The seen time ran out: hidden again, unless caged or the game is lost.</summary>
    public void OnUnseen()
    {
        if (IsCaught || GameStateManager.CurrentState == GameState.Lose)
        {
            return;
        }

        mesh?.SetActive(false);
        IsSeen = false;
        SeenPosition = null;
    }

    /// <summary>The player's swing hit it: into the cage, one fewer free, and a call for help on its delay.</summary>
    public void OnCaught()
    {
        if (IsCaught)
        {
            return;
        }

        Debug.Log("Caught " + name);
        IsCaught = true;
        ChangeState(new BF_CaughtState(this));
        BF_AIManager.CurrentAICount -= 1;
        EffectManager.Instance?.SpawnEffectKillAI_Tobrin(transform.position.WithY(transform.position.Y - 1f));
        SetColliders(false);
        seenTimer.Stop();
        requestHelpTimer.Start();
    }

    /// <summary>Enough help: out of the cage, wandering again, hidden until it is seen anew.</summary>
    public void OnRelease()
    {
        IsCaught = false;
        ChangeState(new BF_MoveState(this, true, true));
        BF_AIManager.CurrentAICount += 1;
        EffectManager.Instance?.SpawnEffectKillAI_Tobrin(transform.position.WithY(transform.position.Y - 1f));
        SetColliders(true);

        // The stop raises the timer's end; the call it would make is dropped because the monster is free.
        requestHelpTimer.Stop();

        // Out of the cage it is a hidden monster again, not one still flagged as seen from before.
        IsSeen = false;
        SeenPosition = null;
    }

    /// <summary>Asked to help <paramref name="caged"/>: true when this monster sets off to its cage.</summary>
    public bool Help(BF_AI caged)
    {
        if (rescueTarget is not null || IsCaught || gameOver)
        {
            return false;
        }

        if (!RandomUtil.Chance(helpChance))
        {
            return false;
        }

        rescueTarget = caged;
        currentDestination = caged.transform.position;
        ChangeState(new BF_RescueState(this, caged));
        return true;
    }

    public void OnHelping(BF_AI rescuer)
    {
        if (!rescuers.Contains(rescuer))
        {
            rescuer.animator?.SetBool(HelpingParameter, true);
            rescuers.Add(rescuer);
        }
    }

    public void OnNotHelping(BF_AI rescuer)
    {
        if (rescuers.Remove(rescuer))
        {
            rescuer.animator?.SetBool(HelpingParameter, false);
        }
    }

    // The end of the help delay: one call to the others, only for a monster still caged.
    private void RequestHelp()
    {
        if (!IsCaught || gameOver)
        {
            return;
        }

        manager?.RequestHelp(this);
    }

    private void SetColliders(bool on)
    {
        foreach (var collider in GetComponentsInChildren<Collider>(true))
        {
            collider.enabled = on;
        }
    }
}
