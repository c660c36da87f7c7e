using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>Keeps a holder turned with a swinging base, so buttons ride the base without taking its flat scale.</summary>
public sealed class ColorBaseFollower : MonoBehaviour
{
    public Transform? m_Base;

    protected override void LateUpdate()
    {
        if (m_Base is not null)
        {
            transform.rotation = m_Base.rotation;
        }
    }
}
