/*
 * Decides what a hand does when its trigger meets something, going by the other collider's tag.
 * Grab points and doors count only while the hand is being pushed out, whereas an enemy is handled
 * in either state. A touch ends with the hand held in place or pulled back, except where a grab is
 * refused and the hand simply carries on.
 */
using System.Numerics;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Framework;

public partial class S_HandController
{
    /// <summary>
    /// Shared by all hands to avoid a new list per touch; TryGrab empties it before handing control
    /// to a grab point.
    /// </summary>
    private static readonly List<IHandGrabPoint> GrabPoints = new(2);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Interact"))
        {
            if (m_IsPushing)
            {
                TryGrab(other);
            }
        }
        else if (other.CompareTag("Enemy"))
        {
            if (other.TryGetComponent<IHandPunchTarget>(out var target))
            {
                target.Func_PunchedBack(true);
                m_IsTouch = true;
            }

            // Runs even when the enemy has no punch target, but then m_IsTouch is left as it was.
            Func_PullHand();
        }
        else if (other.CompareTag("NextDoor") && m_IsPushing && !m_BlockNextDoor)
        {
            KillTween();
            Func_PullHand();
            m_IsTouch = true;
        }
    }

    private void TryGrab(Collider other)
    {
        GrabPoints.Clear();
        other.gameObject.GetComponents(GrabPoints);

        // Something tagged for grabbing that cannot be held is passed by: stopping here would leave the hand out for good.
        if (GrabPoints.Count == 0)
        {
            return;
        }

        var player = m_PlayerController is not null ? m_PlayerController.transform : transform;
        var distance = Vector3.Distance(other.transform.position, player.position);
        Debug.Trace("DISTANCE = = " + distance);
        for (var i = 0; i < GrabPoints.Count; i++)
        {
            var point = GrabPoints[i];
            // One refusing point rejects the whole object, even if another would accept. Pushing
            // and the tween are left alone, so the hand flies on.
            if ((point.IsLimitDistance && distance > point.DistanceLimit) || !point.CheckSwingSwing)
            {
                GrabPoints.Clear();
                return;
            }
        }

        Debug.Trace("HIT INTERAACT");
        // Cleared before the swing starts, so further grab points and doors touched meanwhile are
        // ignored.
        m_IsPushing = false;
        KillTween();

        // Copied: a grab point's swing may push the other hand, which fills the shared list again.
        var count = GrabPoints.Count;
        var first = GrabPoints[0];
        var second = count > 1 ? GrabPoints[1] : null;
        GrabPoints.Clear();
        Hold(first);
        if (second is not null)
        {
            Hold(second);
        }
    }

    /// <summary>
    /// Starts the swing first, then keeps the hand on the point, unless it is a tutorial point that
    /// does not allow swinging yet, which sends the hand back.
    /// </summary>
    private void Hold(IHandGrabPoint point)
    {
        point.Func_StartSwing();
        if (!point.IsTutorialSwing || point.TutorialCanSwing)
        {
            Func_KeepSwingRot();
            m_IsTouch = true;
        }
        else
        {
            Func_PullHand();
        }
    }
}
