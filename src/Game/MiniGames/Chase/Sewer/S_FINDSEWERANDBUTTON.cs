using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>Catches a falling diamond: it stops being a body and stays where it came to rest, in this zone.</summary>
public sealed class S_FINDSEWERANDBUTTON : MonoBehaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("diamond"))
        {
            return;
        }

        var body = other.attachedRigidbody ?? other.GetComponent<Rigidbody>();
        if (body is not null)
        {
            Destroy(body);
        }

        var caught = other.transform;
        Destroy(other);
        caught.SetParent(transform, true);
    }
}
