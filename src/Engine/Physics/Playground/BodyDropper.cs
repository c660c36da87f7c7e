using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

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
        var ball = dropped % 2 == 0;
        var go = Primitives.Create(ball ? PrimitiveType.Sphere : PrimitiveType.Cube, ball ? "Ball" : "Crate");
        go.transform.localScale = new Vector3(0.7f);
        go.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Accent(dropped));
        go.transform.position = transform.position + new Vector3((float)random.NextDouble() * 6f - 3f, 0f, (float)random.NextDouble() * 6f - 3f);
        go.transform.rotation = Quaternion.CreateFromYawPitchRoll((float)random.NextDouble() * 3f, (float)random.NextDouble() * 3f, 0f);
        if (ball)
        {
            go.AddComponent<SphereCollider>();
        }
        else
        {
            go.AddComponent<BoxCollider>();
        }

        go.AddComponent<Rigidbody>();
        dropped++;
    }
}
