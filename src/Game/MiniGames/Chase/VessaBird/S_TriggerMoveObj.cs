/*
 * Turns the drone's arrival into one command for the course's movers. The trigger halts the drone,
 * marks itself used, then sends the start, stop or collapse chosen in the scene, first through the
 * game manager and then to its own list.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A target for the drone: the drone arriving inside sets off the course's movers and its own, once.</summary>
public sealed class S_TriggerMoveObj : MonoBehaviour
{
    public bool m_DoOne;
    public TriggerMoveState m_TriggerMoveState;
    public S_I_DotweenMoveController[] m_MoveObjController = [];

    protected override void OnTriggerEnter(Collider other)
    {
        // The flag is tested first, so a drone crossing a spent trigger is not halted and flies
        // on.
        if (m_DoOne || !other.CompareTag("JumpAI") || other.GetComponent<S_DroneController>() is not { } drone)
        {
            return;
        }

        // Kills the flight here, so the drone stays where it entered instead of finishing its
        // tween.
        drone.Func_StopMove();
        m_DoOne = true;
        switch (m_TriggerMoveState)
        {
            case TriggerMoveState._0_Start:
                Func_StartMoveObj();
                foreach (var mover in m_MoveObjController)
                {
                    mover.Func_StartMove();
                }

                break;
            case TriggerMoveState._1_Stop:
                Func_StopMoveObj();
                foreach (var mover in m_MoveObjController)
                {
                    mover.Func_StopMove();
                }

                break;
            case TriggerMoveState._2_Destruction:
                Func_DestructionEffectActive();
                foreach (var mover in m_MoveObjController)
                {
                    mover.Func_DestructionEffectActive();
                }

                break;
        }
    }

    /// <summary>
    /// Without a manager instance this call is skipped, and the trigger's own movers still get
    /// theirs.
    /// </summary>
    public void Func_StartMoveObj() => S_VessaBirdGameManager.m_Instance?.Func_ActiveMoveObj();

    public void Func_StopMoveObj() => S_VessaBirdGameManager.m_Instance?.Func_StopMoveObj();

    public void Func_DestructionEffectActive() => S_VessaBirdGameManager.m_Instance?.Func_DestructionEffectActive();
}
