using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

public sealed partial class S_PlayerSwingController
{
    /// <summary>Seconds from boarding to sitting on the seat or at the boarding end.</summary>
    public const float BoardSeconds = 0.5f;

    /// <summary>Seconds the release push lasts before only gravity is left.</summary>
    public const float PushSeconds = 0.5f;

    public const float IntroMonsterSeconds = 3.5f;
    public const float IntroPauseSeconds = 1.5f;

    private static readonly WaitForSeconds PushTime = new(PushSeconds);
    private static readonly WaitForSeconds BarsDelay = new(0.7f);
    private Coroutine? m_ResetVelocityRoutine;

    /// <summary>The push away from the grab point's position; after half a second only gravity is left.</summary>
    public void Func_AddForceAfterSwing()
    {
        if (m_GrapeController is null)
        {
            return;
        }

        var away = transform.position - m_GrapeController.transform.position;
        var d = away.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(away);
        playerVelocity += new Vector3(d.X * m_Force, 1f, d.Z * m_Force);
        if (m_ResetVelocityRoutine is not null)
        {
            StopCoroutine(m_ResetVelocityRoutine);
        }

        m_ResetVelocityRoutine = StartCoroutine(ResetVelocityRoutine());
    }

    /// <summary>Boards a swing: held, carried to the seat in half a second, then riding it.</summary>
    public void Func_StartSwing(Transform seat, S_GrapeController point, Vector3 lookTarget)
    {
        m_GrapeTutorialUI?.Func_ActiveAnimButtonShootHand();
        m_GrapeController = point;
        m_GrapeTrans = seat;
        m_StopUpdate = true;
        KillTween(ref m_MoveTween);
        m_MoveTween = transform.DOMove(seat.position, BoardSeconds).OnComplete(Func_OnReachSwingPos);
    }

    /// <summary>Turns the view onto <paramref name="target"/> in one second.</summary>
    public void Func_SwingLookAt(Vector3 target) => Func_SwingLookAt(target, 1f);

    public void Func_SwingLookAt(Vector3 target, float duration)
    {
        KillTween(ref m_LookAtSequence);
        m_LookAtSequence = transform.DORotateQuaternion(ViewRotation(target - transform.position), duration);
    }

    /// <summary>A two-point ride: to the boarding end in half a second, then to the other end.</summary>
    public void Func_MoveToGrapeUpPos(Vector3 first, float rideTime, S_GrapeController point, bool towardsB)
    {
        m_StopUpdate = true;
        m_GrapeController = point;
        var other = towardsB ? point.EndB.position : point.EndA.position;
        KillTween(ref m_MoveTween);
        m_MoveTween = transform.DOMove(first, BoardSeconds).OnComplete(() => Func_PullUpPos(other, rideTime, point));
    }

    public void Func_PullUpPos(Vector3 position, float time, S_GrapeController point)
    {
        m_GrapeController = point;
        KillTween(ref m_MoveTween);
        m_MoveTween = transform.DOMove(position, time).SetEase(Ease.Linear).OnComplete(Func_OnPullUpDone);
    }

    /// <summary>The start of play: back to the monster while it climbs into view, then a turn to face it.</summary>
    public void Func_StartIntro()
    {
        if (!m_StartLookAtEnemy)
        {
            return;
        }

        m_StartLookAtEnemy = false;
        m_StopUpdate = true;
        var enemy = m_GameMommyManager?.m_EnemyMommyController;
        if (enemy?.m_UpperPos is { } upper)
        {
            transform.rotation = ViewRotation(transform.position - upper.position);
        }

        var euler = transform.localEulerAngles;
        rotationX = euler.Y;
        rotationY = euler.X;
        playerVelocity = Vector3.Zero;
        enemy?.Func_StartIntro(IntroMonsterSeconds);
        StartCoroutine(IntroLookAtEnemyRoutine());
    }

    /// <summary>The body rotation whose view (the body's backward axis) runs along <paramref name="view"/>, level.</summary>
    public static Quaternion ViewRotation(Vector3 view)
    {
        view.Y = 0f;
        return view.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.LookRotation(-Vector3.Normalize(view), Vector3.UnitY);
    }

    private void Func_OnReachSwingPos()
    {
        m_MoveTween = null;
        Event_MoveToSwingPos?.Invoke();
        m_IsGrapde = true;
    }

    private void Func_OnPullUpDone()
    {
        m_MoveTween = null;
        Func_Pull();
    }

    private IEnumerator ResetVelocityRoutine()
    {
        yield return PushTime;
        playerVelocity = Vector3.Zero;
        m_ResetVelocityRoutine = null;
    }

    private IEnumerator IntroLookAtEnemyRoutine()
    {
        yield return new WaitForSeconds(IntroMonsterSeconds + IntroPauseSeconds);
        m_StopUpdate = true;
        var enemy = m_GameMommyManager?.m_EnemyMommyController;
        var target = enemy is not null ? enemy.transform.position : transform.position - transform.forward;
        KillTween(ref m_LookAtSequence);
        m_LookAtSequence = transform.DORotateQuaternion(ViewRotation(target - transform.position), 0.5f).OnComplete(Func_OnIntroLookAtDone);
    }

    private void Func_OnIntroLookAtDone()
    {
        m_LookAtSequence = null;
        var euler = transform.localEulerAngles;
        rotationX = euler.Y;
        rotationY = euler.X;
        m_StopUpdate = false;
        playerVelocity = Vector3.Zero;
        m_GameMommyManager?.m_UIMommyManager?.Func_ShowTutorialAlert();
        StartCoroutine(ShowDistanceTrackRoutine());
    }

    private IEnumerator ShowDistanceTrackRoutine()
    {
        yield return BarsDelay;
        m_GameMommyManager?.m_UIMommyManager?.Func_ShowDistanceBars();
    }
}
