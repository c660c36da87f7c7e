using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics.Playground;

/// <summary>Drops a ball or a crate from its position every <see cref="interval"/> seconds, up to <see cref="limit"/>.</summary>
public sealed class BodyDropper : MonoBehaviour
{
    /// <summary>Seconds between drops. Default 0.75.</summary>
    public float interval = 0.75f;

    /// <summary>How many bodies it drops in all. Default 24.</summary>
    public int limit = 24;

    private readonly Random random = new(3);
    private float next;
    private int dropped;

    /// <summary>The bodies dropped so far.</summary>
    public int count => dropped;

    protected internal override void Update()
    {
        if (dropped >= limit || Time.time < next)
        {
            return;
        }

        next = Time.time + interval;
        var go = new GameObject(dropped % 2 == 0 ? "Ball" : "Crate");
        go.transform.position = transform.position + new Vector3((float)random.NextDouble() * 6f - 3f, 0f, (float)random.NextDouble() * 6f - 3f);
        go.transform.rotation = Quaternion.CreateFromYawPitchRoll((float)random.NextDouble() * 3f, (float)random.NextDouble() * 3f, 0f);
        if (dropped % 2 == 0)
        {
            go.AddComponent<SphereCollider>().radius = 0.35f;
        }
        else
        {
            go.AddComponent<BoxCollider>().size = new Vector3(0.7f);
        }

        go.AddComponent<Rigidbody>();
        dropped++;
    }
}
