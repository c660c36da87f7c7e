using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A moving platform's trigger: the runner standing on it rides along until it steps off.</summary>
public sealed class S_PlatformAttach : MonoBehaviour
{
    public Transform? _other;
    public float m_DelayTime = 1f;
    public bool m_DoOne;

    protected override void OnTriggerStay(Collider other)
    {
        // A runner already riding another platform stays with that one until it leaves it.
        if (!other.CompareTag("Respawn") || other.GetComponent<S_CharacterVessaBird>() is not { } player || player.transform.parent is not null)
        {
            return;
        }

        _other = player.transform;
        player.Func_SetParent(transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Respawn") || other.GetComponent<S_CharacterVessaBird>() is not { } player)
        {
            return;
        }

        m_DoOne = true;
        if (player.transform.parent == transform)
        {
            player.Func_SetParent(null);
        }
    }
}
