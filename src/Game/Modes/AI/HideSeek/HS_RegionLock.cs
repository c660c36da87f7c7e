using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>A caging zone: a free hider or the player who walks in is caged on the spot.</summary>
public sealed class HS_RegionLock : MonoBehaviour
{
    protected override void OnTriggerEnter(Collider other) => CheckColliderEnemy(other.gameObject);

    /// <summary>
    /// Cages the hider or the player on <paramref name="other"/>, only while the match is played: a zone never
    /// catches anyone before the start, after the end, or while the player blinks after a revival.
    /// </summary>
    public void CheckColliderEnemy(GameObject other)
    {
        if (HS_GameManager.instance?.status != HideSeekGameStatus.Play)
        {
            return;
        }

        if (other.GetComponentInParent<HS_AI>() is { } hider)
        {
            hider.GetLock();
        }
        else if (other.GetComponentInParent<HS_Player>() is { } player)
        {
            player.ToLock();
        }
    }
}
