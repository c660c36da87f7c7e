/*
 * Decides what happens when a monster touches a player or rival, and runs the timed kills. Contact
 * needs a chase under way, while KillVolume strikes without one; both lead to a coroutine kept in
 * sequence. canAttack is false during the strike and holds off further contact kills. Most kills
 * end in AfterKill, which clears the target and sends the monster back to patrol or sleep; the
 * blue monster's kill of a rival has its own ending. StopSequence must come before replacing a
 * kill that may still be running.
 */
using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

public sealed partial class EnemyVer_Rainbow
{
    private static readonly WaitForSeconds Wait02 = new(0.2f);
    private static readonly WaitForSeconds Wait05 = new(0.5f);
    private static readonly WaitForSeconds Wait15 = new(1.5f);
    private static readonly WaitForSeconds Wait2 = new(2f);

    /// <summary>Something stays in the monster's own contact volume (each physics step).</summary>
    public void Contact(Collider other)
    {
        if (stateRainbow == MonsterState.stop)
        {
            return;
        }

        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if (go.CompareTag(AIRainbowController.Tag) && go.GetComponent<AIRainbowController>() is { } rival)
        {
            ContactRival(rival);
        }
        else if (go.CompareTag("Player") && go.GetComponent<PlayerControl>() is { } player)
        {
            ContactPlayer(player);
        }
    }

    /// <summary>A kill volume (green, purple) was entered: a targetable player or an unhidden rival dies.</summary>
    public void KillVolume(Collider other)
    {
        if (stateRainbow == MonsterState.stop)
        {
            return;
        }

        // Colliders on child objects are traced to their rigidbody's object, which carries the tag
        // and the controller.
        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if (go.CompareTag("Player") && go.GetComponent<PlayerControl>() is { CanTarget: true } player)
        {
            AttackPlayer(player.gameObject);
        }
        else if (go.CompareTag(AIRainbowController.Tag) && go.GetComponent<AIRainbowController>() is { isHideBox: false } rival)
        {
            AttackAI(rival.gameObject);
        }
    }

    public void AttackPlayer(GameObject player)
    {
        // A kill in progress is cut off. The new routine sets canAttack again itself, so the
        // interrupted one need not finish.
        StopSequence();
        sequence = StartCoroutine(MonsterKillPlayerRoutine(player));
    }

    public void AttackAI(GameObject rival)
    {
        // Tested before StopSequence, so a rival that is already dead or has won cannot interrupt
        // another kill.
        if (rival.GetComponent<AIRainbowController>() is not { } runner || runner.stateAi is RainbowRivalState.die or RainbowRivalState.victory)
        {
            return;
        }

        StopSequence();
        sequence = StartCoroutine(MonsterKillRivalRoutine(runner));
    }

    private void ContactRival(AIRainbowController rival)
    {
        if (rival.isHideBox)
        {
            // A rival hiding in its box in reach makes the monster give up, whatever it chased.
            if (stateRainbow == MonsterState.attack)
            {
                // A strike already begun is carried through, even if the rival touched now is
                // hidden.
                return;
            }

            TargetFollow = null;
            if (typeEnenmy == EnemyType.blue)
            {
                // FallAsleep leaves TargetFollow alone, which is why it is cleared first.
                FallAsleep();
            }
            else if (stateRainbow != MonsterState.walk)
            {
                // Skipped while already walking, since contact repeats each physics step and
                // SetWalkEnemy would forget the walk goal every time.
                SetWalkEnemy();
            }

            return;
        }

        if (typeEnenmy == EnemyType.Purple || !canAttack || rival.stateAi is RainbowRivalState.die or RainbowRivalState.victory)
        {
            return;
        }

        if (typeEnenmy == EnemyType.blue)
        {
            // Blue kills only the rival it hunts. The other kinds kill any rival they touch while
            // chasing something, so one chasing the player also takes a rival in its way.
            if (Chases(rival.transform))
            {
                sequence = StartCoroutine(BlueKillRivalRoutine(rival));
            }
        }
        else if (TargetFollow is not null)
        {
            sequence = StartCoroutine(MonsterKillRivalRoutine(rival));
        }
    }

    private void ContactPlayer(PlayerControl player)
    {
        // An untargetable player ends the chase of a non-blue monster, whoever it was after; a
        // blue one gives up only if it was hunting this player.
        if (!player.CanTarget)
        {
            if (stateRainbow == MonsterState.attack)
            {
                return;
            }

            if (typeEnenmy != EnemyType.blue)
            {
                if (TargetFollow is not null)
                {
                    TargetFollow = null;
                    SetWalkEnemy();
                }
            }
            else if (Chases(player.transform))
            {
                TargetFollow = null;
                anim?.SetTrigger("IdleBlue");
                FallAsleep();
            }

            return;
        }

        // Unlike a rival, the player is killed by contact only when being the one chased.
        if (typeEnenmy != EnemyType.Purple && canAttack && Chases(player.transform))
        {
            AttackPlayer(player.gameObject);
        }
    }

    /// <summary>Asleep where it stands: the sleeping look, the Z's, the idle sound.</summary>
    public void FallAsleep()
    {
        anim?.SetTrigger("Exit");
        SetIdleAnim();
        soundMonster?.PlaySound(0, -1f);
        SetState(MonsterState.idle);
        effectSleepBlue?.SetActive(true);
    }

    private void StopSequence()
    {
        // Stops only the kill, not the orange monster's dot laying. It does not restore canAttack;
        // callers do that or start a routine that will.
        if (sequence is not null)
        {
            StopCoroutine(sequence);
            sequence = null;
        }
    }

    private IEnumerator MonsterKillPlayerRoutine(GameObject player)
    {
        // Zero speed holds the monster in place while its turning rate is kept. Update issues no
        // movement in the attack state.
        Steer(0f, 2f, navMesh?.angularSpeed ?? 0f);
        SetState(MonsterState.attack);
        canAttack = false;
        Attack();
        effectSleepBlue?.SetActive(false);
        // The death lands 0.2 s in and contact kills are allowed again at 0.4 s. A blue monster
        // waits until 1.9 s before it sleeps.
        yield return Wait02;
        var manager = MainGamePlayManager.instance;
        manager?.cameraManager?.SetCameraEnemyToch(true, transform);
        manager?.PlayerDieVer_3();
        sound_Kill?.PlaySound();
        yield return Wait02;
        canAttack = true;
        if (typeEnenmy == EnemyType.blue)
        {
            anim?.SetTrigger("IdleBlue");
            yield return Wait15;
        }

        AfterKill();
        _ = player;
    }

    private IEnumerator MonsterKillRivalRoutine(AIRainbowController rival)
    {
        Steer(0f, 2f, navMesh?.angularSpeed ?? 0f);
        // The rival is put in its idle state before the wind-up and dies 0.5 s later; the monster
        // resumes its round at 0.7 s.
        rival.SetIdelAI();
        canAttack = false;
        SetIdleAnim();
        SetState(MonsterState.attack);
        Attack();
        yield return Wait05;
        rival.SetAIDie();
        sound_Kill?.PlaySound();
        yield return Wait02;
        AfterKill();
        canAttack = true;
    }

    /// <summary>The kill is over: the target forgotten, the blue monster back to sleep, any other back on its round.</summary>
    private void AfterKill()
    {
        TargetFollow = null;
        if (typeEnenmy == EnemyType.blue)
        {
            FallAsleep();
        }
        else
        {
            SetWalkEnemy();
            anim?.SetTrigger("Exit");
        }

        // The handle is dropped once the routine is done, so a later StopSequence has nothing to
        // stop.
        sequence = null;
    }

    private IEnumerator BlueKillRivalRoutine(AIRainbowController rival)
    {
        // The state stays as it was and speed is not cut, so Update can keep chasing during these
        // waits.
        canAttack = false;
        Attack();
        yield return Wait02;
        canAttack = true;
        rival.SetAIDie();
        sound_Kill?.PlaySound();
        effectSleepBlue?.SetActive(false);
        // If the rival is no longer the target by now, the chase code has moved on and the sleep
        // is skipped. Otherwise the monster sleeps 2 s later with TargetFollow still set; the idle
        // branch of Update clears it once the rival's object is inactive.
        if (Chases(rival.transform))
        {
            anim?.SetTrigger("IdleBlue");
            yield return Wait2;
            FallAsleep();
        }

        sequence = null;
    }

    private void Attack()
    {
        if (anim is null)
        {
            return;
        }

        // Triggers stay set until consumed, so a leftover Run or Exit could pull the animator out
        // of the attack.
        anim.ResetTrigger("Run");
        anim.ResetTrigger("Exit");
        anim.SetTrigger("Attack");
    }
}
