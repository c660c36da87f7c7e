using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Physics.Playground;

/// <summary>Shows whether anything is inside its trigger: its colour turns from idle to occupied.</summary>
public sealed class ZoneTint : MonoBehaviour
{
    public Color idleColor = new(0.25f, 0.5f, 0.92f, 0.5f);
    public Color occupiedColor = new(0.98f, 0.56f, 0.2f, 0.65f);

    private Material? material;

    /// <summary>How many colliders are inside now.</summary>
    public int occupants { get; private set; }

    /// <summary>The colour the zone is drawn in.</summary>
    public Color color => occupants > 0 ? occupiedColor : idleColor;

    protected internal override void Start()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer is not null)
        {
            material = new Material(idleColor) { transparent = true };
            renderer.sharedMaterial = material;
        }
    }

    protected internal override void OnTriggerEnter(Collider other)
    {
        occupants++;
        Paint();
    }

    protected internal override void OnTriggerExit(Collider other)
    {
        occupants = Math.Max(0, occupants - 1);
        Paint();
    }

    private void Paint()
    {
        if (material is not null)
        {
            material.color = color;
        }
    }
}
