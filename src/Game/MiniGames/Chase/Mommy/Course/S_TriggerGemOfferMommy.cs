using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>Shows the in-level gem offer the first time the player passes; whether it is on at all is the module's call.</summary>
public sealed class S_TriggerGemOfferMommy : MonoBehaviour
{
    public S_GameMommyManager? m_GameMommyManager;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        m_DoOne = true;
        m_GameMommyManager?.m_UIMommyManager?.Func_ShowGemOfferUI();
        gameObject.SetActive(false);
    }
}
