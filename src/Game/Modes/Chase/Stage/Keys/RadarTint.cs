using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Vision;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>Colours a radar's fan: calm green while empty, red while it sees the runner in its middle.</summary>
public sealed class RadarTint : MonoBehaviour
{
    public RadarView? radar;

    /// <summary>The radar saw the runner on its last look.</summary>
    public bool SeesPlayer { get; private set; }

    protected override void LateUpdate()
    {
        if (radar is null)
        {
            return;
        }

        SeesPlayer = radar.GetSeenVictim<PlayerControl>(out _);
        if (radar._meshRenderer?.sharedMaterial is { } material)
        {
            material.color = SeesPlayer ? VisionPlayground.Seen : VisionPlayground.Calm;
        }
    }
}
