/*
 * Collects the collision and trigger messages sent to one object, so that tests can compare them
 * after stepping. The handlers append an entry made of the message kind and the other object's
 * name, in order of arrival; Summary and Count only read that list.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Tests.Physics;

/// <summary>Records the physics messages an object receives, as "Enter:Other" style entries.</summary>
public sealed class PhysicsEventLog : MonoBehaviour
{
    public readonly List<string> events = [];
    public readonly List<Collision> collisions = [];
    /// <summary>
    /// The "last" values come from the latest CollisionEnter; Stay leaves them alone, so they
    /// describe the impact rather than the rest that follows.
    /// </summary>
    public System.Numerics.Vector3 lastNormal;
    public System.Numerics.Vector3 lastRelativeVelocity;
    public int lastContactCount;

    /// <summary>The events with runs of the same Stay folded into one, e.g. "TriggerEnter:A TriggerStay:A TriggerExit:A".</summary>
    public string Summary(string kind = "")
    {
        var folded = new List<string>();
        foreach (var e in events)
        {
            if (!e.StartsWith(kind, StringComparison.Ordinal))
            {
                continue;
            }

            // Only neighbouring repeats are folded: TriggerStay:A, TriggerStay:B, TriggerStay:A
            // remains three entries, and a doubled Enter stays visible.
            if (folded.Count > 0 && folded[^1] == e && e.Contains("Stay", StringComparison.Ordinal))
            {
                continue;
            }

            folded.Add(e);
        }

        return string.Join(' ', folded);
    }

    /// <summary>
    /// Counts across all other objects unless the prefix goes on to the name, as in
    /// "CollisionEnter:Ball".
    /// </summary>
    public int Count(string prefix) => events.Count(e => e.StartsWith(prefix, StringComparison.Ordinal));

    protected internal override void OnTriggerEnter(Collider other) => events.Add("TriggerEnter:" + other.name);

    protected internal override void OnTriggerStay(Collider other) => events.Add("TriggerStay:" + other.name);

    protected internal override void OnTriggerExit(Collider other) => events.Add("TriggerExit:" + other.name);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        events.Add("CollisionEnter:" + collision.gameObject.name);
        Capture(collision);
    }

    protected internal override void OnCollisionStay(Collision collision) => events.Add("CollisionStay:" + collision.gameObject.name);

    protected internal override void OnCollisionExit(Collision collision) => events.Add("CollisionExit:" + collision.gameObject.name);

    private void Capture(Collision collision)
    {
        lastContactCount = collision.contactCount;
        // A collision without contacts has no normal to read, so the zero vector stands in.
        lastNormal = collision.contactCount > 0 ? collision.GetContact(0).normal : default;
        lastRelativeVelocity = collision.relativeVelocity;
    }
}
