using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>Opens the gem offer the first time the player walks in, then goes away.</summary>
public sealed class S_TriggerGemOfferVessaBird : MonoBehaviour
{
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        m_DoOne = true;
        S_VessaBirdGameManager.m_Instance?.m_UIVessaBird?.Func_ShowGemOfferUI();
        gameObject.SetActive(false);
    }
}
