/*
 * Drives the body segments behind the worm's head by repeated short tweens instead of per-frame
 * following. Func_StartTail shows the segments, gathers them at the follow point and starts
 * FollowRoutine, which calls StepBody at each interval until the head's agent is disabled. The
 * jump-scare variant runs the same steps at its own, shorter timing until a flag ends it. Both
 * loops keep their current step in m_FollowSequence, so that a new step or a stop can cancel it.
 * The agent must be enabled before the tail starts.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The caterpillar's body: segments that crawl after the head in steps, each taking its leader's place.</summary>
public sealed class S_EnemyTail : MonoBehaviour
{
    public S_EnemyWormController? m_Enemy;

    /// <summary>The point behind the head that the first segment follows.</summary>
    public Transform? m_FollowTrans;

    /// <summary>The segments, the first nearest the head.</summary>
    public Transform[] m_TailElement = [];

    /// <summary>Seconds between two body steps.</summary>
    public float m_UpdateTime = 0.3f;

    /// <summary>Seconds one body step takes.</summary>
    public float m_MoveTime = 0.3f;

    public Sequence? m_FollowSequence;
    public Coroutine? m_FollowHandle;
    public bool m_StopJumpScareFollow;
    public float m_UpdateTimeJumpScare = 0.05f;
    public float m_MoveTimeJumpScare = 0.05f;

    /// <summary>
    /// Stacks the segments on one spot. They then string out one per step, since each can only move
    /// to where its leader already stands.
    /// </summary>
    public void Func_SetLocation(Vector3 position)
    {
        foreach (var segment in m_TailElement)
        {
            segment.position = position;
        }
    }

    public void Func_StartTail()
    {
        var to = m_FollowTrans?.position ?? transform.position;
        foreach (var segment in m_TailElement)
        {
            if (segment.GetComponent<WormSegmentWiggle>() is { } wiggle)
            {
                wiggle.enabled = true;
            }

            segment.gameObject.SetActive(true);
            segment.DOMove(to, 0.1f);
        }

        // Ends an earlier loop so that two never step the body at once. The gathering tweens above
        // are not part of m_FollowSequence and so keep running; at 0.1 s they finish before the
        // first step at the default 0.3 s.
        Func_StopTail();
        m_FollowHandle = StartCoroutine(FollowRoutine());
    }

    public void Func_StopTail()
    {
        if (m_FollowHandle is not null)
        {
            StopCoroutine(m_FollowHandle);
            m_FollowHandle = null;
        }

        m_FollowSequence?.Kill();
    }

    public void Func_StartDelayFolowTailJumpScare()
    {
        m_StopJumpScareFollow = false;
        StartCoroutine(JumpScareFollowRoutine());
        StartCoroutine(EndJumpScareFollowRoutine());
    }

    protected override void OnDisable()
    {
        // The running tween is separate from the coroutine that made it, so it is killed here,
        // while the flag ends the jump-scare loop at its next check.
        m_FollowSequence?.Kill();
        m_StopJumpScareFollow = true;
    }

    private IEnumerator FollowRoutine()
    {
        yield return new WaitForSeconds(m_UpdateTime);
        while (true)
        {
            // Also true when the enemy or its agent is null. Disabling the agent therefore hides
            // the body at the next check, up to m_UpdateTime later; after Func_StopTail this loop
            // is gone and the segments stay visible.
            if (m_Enemy?.m_Agent is not { enabled: true })
            {
                foreach (var segment in m_TailElement)
                {
                    segment.gameObject.SetActive(false);
                }

                m_FollowHandle = null;
                yield break;
            }

            StepBody(m_MoveTime);
            yield return new WaitForSeconds(m_UpdateTime);
        }
    }

    private IEnumerator JumpScareFollowRoutine()
    {
        yield return new WaitForSeconds(m_UpdateTimeJumpScare);
        while (!m_StopJumpScareFollow)
        {
            StepBody(m_MoveTimeJumpScare);
            yield return new WaitForSeconds(m_UpdateTimeJumpScare);
        }
    }

    private IEnumerator EndJumpScareFollowRoutine()
    {
        // At the default 0.05 s interval this allows roughly 40 steps at most.
        yield return new WaitForSeconds(2f);
        m_StopJumpScareFollow = true;
    }

    /// <summary>One step: every segment moves to where its leader is now, all at once.</summary>
    private void StepBody(float seconds)
    {
        // Two sequences must not pull on the same segments, so an unfinished step is cut off where
        // it stands when m_UpdateTime is shorter than m_MoveTime.
        m_FollowSequence?.Kill();
        var sequence = Tween.Sequence();
        for (var i = 0; i < m_TailElement.Length; i++)
        {
            // Targets are read before the new tweens move anything, so segment 2 heads for segment
            // 1's present place, not its next one. Without a follow point the first segment is
            // skipped and the rest close up on it.
            var leader = i == 0 ? m_FollowTrans : m_TailElement[i - 1];
            if (leader is null)
            {
                continue;
            }

            var segment = m_TailElement[i];
            sequence.Join(segment.DOMove(leader.position, seconds));
            sequence.Join(segment.DORotate(leader.eulerAngles, seconds));
        }

        m_FollowSequence = sequence;
    }
}
