using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A course module template: where the next one attaches, its movers and its checkpoint.</summary>
public sealed class S_VessaBirdModule : MonoBehaviour
{
    public VessaModuleId m_VessaModule;
    public Transform? m_NextModulePos;
    public S_I_DotweenMoveController[] m_MoveController = [];
    public S_CheckPointMiniGameTrigger? m_CheckPoints;

    /// <summary>This module's marks on the race bars' track.</summary>
    public S_DistanceTrackTrigger[] m_TrackTriggers = [];

    public void Func_Init(S_VessaBirdGameManager manager)
    {
        if (m_CheckPoints is not null && manager.m_CheckPointManager is { } list)
        {
            list.Func_AddCheckPoint(m_CheckPoints);
            m_CheckPoints.m_CheckPointManager = list;
        }

        if (m_TrackTriggers.Length > 0 && manager.m_DistanceTrackManager is { } track)
        {
            foreach (var mark in m_TrackTriggers)
            {
                mark.m_DistanceTrackManager = track;
            }

            track.Func_AddTrackTrigger(m_TrackTriggers);
        }
    }
}
