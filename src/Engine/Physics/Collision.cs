using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// What a collision message receives: the other collider and the contact as seen from the receiver.
/// The engine reuses one instance per touching pair and side; copy what you need to keep.
/// </summary>
public partial class Collision
{
    internal readonly ContactPoint[] buffer = new ContactPoint[4];

    /// <summary>Drops every reference to the colliders of the last contact (the pair goes back to its pool).</summary>
    internal void Forget()
    {
        collider = null!;
        thisCollider = null!;
        count = 0;
        Array.Clear(buffer);
    }
    internal int count;

    /// <summary>The other collider.</summary>
    public Collider collider { get; internal set; } = null!;

    /// <summary>The collider of the receiving side.</summary>
    public Collider thisCollider { get; internal set; } = null!;

    /// <summary>The other collider's rigid body, or null when it is static.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>Unity's name for the other object's body: its rigid body if any.</summary>
    public Component body => (Component?)collider.attachedRigidbody ?? collider;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>The other body's velocity relative to the receiver's at the contact, in m/s, from before the step.</summary>
    public Vector3 relativeVelocity { get; internal set; }

    /// <summary>The total impulse the solver applied to resolve the contact in the last step (N·s), toward the receiver.</summary>
    public Vector3 impulse { get; internal set; }

    /// <summary>How many contact points there are (0 to 4; none on exit).</summary>
    public int contactCount => count;

    /// <summary>A copy of the contact points (allocates; prefer <see cref="GetContact"/>).</summary>
    public ContactPoint[] contacts => buffer.AsSpan(0, count).ToArray();

    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"Contact {index} of {count}");
        }

        return buffer[index];
    }

    /// <summary>Copies the contact points into <paramref name="into"/>; returns how many were copied.</summary>
    public int GetContacts(ContactPoint[] into)
    {
        var n = Math.Min(count, into.Length);
        Array.Copy(buffer, into, n);
        return n;
    }

    public int GetContacts(List<ContactPoint> into)
    {
        into.Clear();
        for (var i = 0; i < count; i++)
        {
            into.Add(buffer[i]);
        }

        return count;
    }
}
