using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>The box the things are delivered to; it shows the thing requested.</summary>
public sealed class S_BoxHandClawController : MonoBehaviour
{
    /// <summary>The display things of every set.</summary>
    public S_ThingHandClaw[] m_ThingsClaw = [];

    /// <summary>Where a delivered thing is dropped.</summary>
    public Transform? m_PosThingTarget;

    public void Func_ShowThingNeedClaw(int id)
    {
        for (var i = 0; i < m_ThingsClaw.Length; i++)
        {
            m_ThingsClaw[i].gameObject.SetActive(m_ThingsClaw[i].m_ID == id);
        }
    }
}
