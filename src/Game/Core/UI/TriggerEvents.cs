using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Utilities;

namespace MonsterArcade.Game.Core.UI;

/// <summary>Relays this object's trigger contacts with colliders on the included layers to scene events.</summary>
public sealed class TriggerEvents : MonoBehaviour
{
    public LayerMask includeLayer;

    public UIEvent<Collider> OnEnter { get; } = new();

    public UIEvent<Collider> OnStay { get; } = new();

    public UIEvent<Collider> OnExit { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Included(other))
        {
            OnEnter.Invoke(other);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Included(other))
        {
            OnStay.Invoke(other);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Included(other))
        {
            OnExit.Invoke(other);
        }
    }

    private bool Included(Collider other) => includeLayer.ContainsLayer(other.gameObject.layer);
}
