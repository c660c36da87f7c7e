using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics.Playground;

/// <summary>Shows whether anything is inside its trigger: <see cref="color"/> turns from idle to occupied.</summary>
public sealed class ZoneTint : MonoBehaviour
{
    public Color idleColor = new(0.3f, 0.6f, 0.9f, 0.35f);
    public Color occupiedColor = new(1f, 0.55f, 0.2f, 0.55f);

    /// <summary>How many colliders are inside now.</summary>
    public int occupants { get; private set; }

    /// <summary>The colour the zone should be drawn in.</summary>
    public Color color => occupants > 0 ? occupiedColor : idleColor;

    protected internal override void OnTriggerEnter(Collider other) => occupants++;

    protected internal override void OnTriggerExit(Collider other) => occupants = Math.Max(0, occupants - 1);
}
