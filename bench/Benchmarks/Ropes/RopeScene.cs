using System.Numerics;
using Jitter2;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Benchmarks.Ropes;

/// <summary>
/// Ropes hanging over a field of static boxes with the two hands among them, built as engine ropes and colliders,
/// and the same boxes as bare Jitter2 bodies for the baseline queries.
/// </summary>
internal static class RopeScene
{
    public const int BoxCount = 20;

    public static (Vector3 Position, Vector3 Size)[] Boxes()
    {
        var boxes = new (Vector3, Vector3)[BoxCount];
        for (var i = 0; i < BoxCount; i++)
        {
            boxes[i] = (new Vector3(((i % 5) * 2.5f) - 5f, -1.2f - (0.3f * (i / 5)), ((i / 5) * 2.5f) - 3.75f), new Vector3(1.2f, 0.8f, 1.2f));
        }

        return boxes;
    }

    /// <summary><paramref name="count"/> ropes of <paramref name="particles"/> particles, 10 a metre, pinned at one end.</summary>
    public static Rope[] EngineScene(int count, int particles)
    {
        foreach (var (position, size) in Boxes())
        {
            var go = new GameObject("Box");
            go.transform.position = position;
            go.AddComponent<BoxCollider>().size = size;
        }

        for (var h = 0; h < 2; h++)
        {
            var hand = new GameObject("Hand") { tag = "Player" };
            hand.transform.position = new Vector3(h == 0 ? -1f : 1f, -0.5f, 0f);
            var box = hand.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(0.15f, 0.15f, 1.5f);
            hand.AddComponent<Rigidbody>().isKinematic = true;
        }

        var ropes = new Rope[count];
        var length = (particles - 1) / 10f;
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject("Rope" + i);
            go.SetActive(false);
            var rope = go.AddComponent<Rope>();
            var x = ((i % 10) * 1.1f) - 5f;
            var z = ((i / 10) * 0.6f) - 1.5f;
            rope.spawnPoints = [new Vector3(x, 1f, z), new Vector3(x + length, 1f, z)];
            rope.collisions.enabled = true;
            go.SetActive(true);
            rope.TryInitialize();
            rope.SetMassMultiplierAt(0, 0f);
            ropes[i] = rope;
        }

        return ropes;
    }

    public static World BareWorld() => Physics.PhysicsScene.BareWorld(Boxes());
}
