using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>One piece of corridor: what it carries and where the next piece attaches.</summary>
public sealed class S_WormModuleMap : MonoBehaviour
{
    public WormModuleType m_WormModuleType;
    public S_GameWormManager? m_GameWormManager;
    public S_WormGrapeController[] m_GrapeSwings = [];
    public S_WormCheckPointController? m_CheckPoint;
    public S_WormWInController? m_WormWinController;
    public S_TriggerTutorialWorm? m_TriggerTutorialWorm;
    public S_DistanceTrackTrigger? m_DistanceTrackTrigger;
    public S_TriggerGemOfferWorm? m_GemOffer;
    public Transform? m_NextModulePos;

    /// <summary>The piece's lamps; the light schedule switches them with the scene's own.</summary>
    public GameObject[] m_Lamps = [];

    /// <summary>Wires the piece to the game; its gem offer shows only where the loop allows it and the player may get one.</summary>
    public void Func_Init(S_GameWormManager manager, bool showDiamond)
    {
        m_GameWormManager = manager;
        foreach (var point in m_GrapeSwings)
        {
            point.m_GameWormController = manager;
        }

        if (m_CheckPoint is not null && manager.m_WormCheckPointManager is { } checkPoints)
        {
            m_CheckPoint.m_WormCheckPointManager = checkPoints;
            checkPoints.Func_AddCheckPoint(m_CheckPoint);
        }

        if (m_WormWinController is not null)
        {
            m_WormWinController.m_GameWormController = manager;
        }

        if (m_TriggerTutorialWorm is not null && manager.m_TutorialWormManager is { } tutorial)
        {
            m_TriggerTutorialWorm.m_TutorialWormManager = tutorial;
            tutorial.m_AimPoint = m_TriggerTutorialWorm.m_AimPoint;
        }

        if (m_GemOffer is not null)
        {
            var show = showDiamond && (GameManager.ins?.useDiamondOffer ?? false) && (DataManagerNew.Instance?.GetBoolCanShowOfferGem() ?? false);
            m_GemOffer.gameObject.SetActive(show);
            if (show)
            {
                m_GemOffer.m_GameWormManager = manager;
            }
        }

        manager.Func_AddLights(m_Lamps);
    }
}
