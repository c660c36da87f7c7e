/*
 * Wires one course module into a running game. Func_Init hands the game manager, or one of its
 * helpers, to the pieces the module holds, since their triggers act through that reference. It
 * also registers the checkpoint and distance triggers with the manager's lists and decides whether
 * the gem offer appears. Optional pieces left null are skipped.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>One course module: its pieces get the game manager when it is placed, and the next module attaches at <see cref="m_NextModulePos"/>.</summary>
public sealed class S_MommyModuleMap : MonoBehaviour
{
    public MommyModuleType m_MommyModuleType;
    public S_GameMommyManager? m_GameMommyManager;
    public S_GrapeController[] m_GrapeSwings = [];
    public S_CheckPointMommy? m_CheckPoint;
    public S_TriggerWinMommy? m_MommyWinController;
    public S_TriggerTutorialMommy? m_TriggerTutorialMommy;
    public S_DistanceTrackTrigger[]? m_DistanceTrackTrigger;
    public S_TriggerGemOfferMommy? m_GemOffer;
    public S_DeadZone[]? m_DeadZone;
    public Transform? m_NextModulePos;

    public Transform NextModulePos => m_NextModulePos ?? transform;

    /// <summary>
    /// Call once per module, in course order: each call slots the checkpoint in just before the
    /// final one, so with checkpoints A then B the list becomes A, B, final and the ids follow as
    /// 0, 1, 2. A second call would list the same checkpoint twice.
    /// </summary>
    public void Func_Init(S_GameMommyManager manager, bool showGem)
    {
        m_GameMommyManager = manager;
        for (var i = 0; i < m_GrapeSwings.Length; i++)
        {
            m_GrapeSwings[i].m_GameMommyController = manager;
        }

        if (m_CheckPoint is not null)
        {
            m_CheckPoint.m_GameMommyManager = manager;
            manager.m_CheckPointManager?.Func_AddCheckPoint(m_CheckPoint);
        }

        if (m_MommyWinController is not null)
        {
            m_MommyWinController.m_GameMommyManager = manager;
        }

        if (m_TriggerTutorialMommy is not null)
        {
            m_TriggerTutorialMommy.m_TutorialMommyManager = manager.m_TutorialMommy;
            if (manager.m_TutorialMommy is not null)
            {
                manager.m_TutorialMommy.m_AimPoint = m_TriggerTutorialMommy.m_AimPos;
            }
        }

        // The triggers get their manager before the whole array is handed over; with no distance
        // manager neither step happens.
        if (m_DistanceTrackTrigger is { Length: > 0 } && manager.m_DistanceTrackManager is { } track)
        {
            for (var i = 0; i < m_DistanceTrackTrigger.Length; i++)
            {
                m_DistanceTrackTrigger[i].m_DistanceTrackManager = track;
            }

            track.Func_AddTrackTrigger(m_DistanceTrackTrigger);
        }

        if (m_GemOffer is not null)
        {
            var data = DataManagerNew.Instance;
            // Four conditions must hold: the caller's flag, the root's switch, save data being
            // present, and its own check. SetActive runs either way, so the scene's setting is
            // overwritten.
            var show = showGem && (GameManager.ins?.useDiamondOffer ?? false) && data is not null && data.GetBoolCanShowOfferGem();
            if (show)
            {
                m_GemOffer.m_GameMommyManager = manager;
            }

            m_GemOffer.gameObject.SetActive(show);
        }

        if (m_DeadZone is not null)
        {
            for (var i = 0; i < m_DeadZone.Length; i++)
            {
                m_DeadZone[i].m_GameMommyManager = manager;
            }
        }
    }
}
