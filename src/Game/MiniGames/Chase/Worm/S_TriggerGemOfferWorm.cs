using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>Opens the gem offer the first time the player walks in, then goes away.</summary>
public sealed class S_TriggerGemOfferWorm : MonoBehaviour
{
    public S_GameWormManager? m_GameWormManager;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        m_GameWormManager?.m_UIWormController?.Func_ShowGemOfferUI();
        gameObject.SetActive(false);
    }
}
