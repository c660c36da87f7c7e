using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>Starts its conveyor floor the first time the runner walks in.</summary>
public sealed class S_TriggerParallax : MonoBehaviour
{
    public bool m_DoOne;
    public S_FloorParallaxManager? m_ParallaxManager;

    protected override void OnTriggerEnter(Collider other)
    {
        // The runner starts the floor: a trigger nobody could set off would leave the floor still.
        if (m_DoOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        m_DoOne = true;
        m_ParallaxManager?.Func_StartFloorParalax();
    }
}
