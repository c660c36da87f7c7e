using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Benchmarks.Physics;

/// <summary>
/// The same arena built twice: once as bare Jitter2 bodies, once as engine colliders. 500 static boxes
/// (a floor of tiles and pillars of several sizes) on a 60 x 60 m square, seeded so both runs match.
/// </summary>
internal static class PhysicsScene
{
    public const int StaticCount = 500;
    public const int QueryCount = 1000;

    public static (Vector3 Position, Vector3 Size)[] StaticBoxes()
    {
        var random = new Random(7);
        var boxes = new (Vector3, Vector3)[StaticCount];
        for (var i = 0; i < StaticCount; i++)
        {
            if (i < 100)
            {
                // A 10 x 10 floor of 6 m tiles, top at y = 0.
                var x = ((i % 10) * 6f) - 27f;
                var z = ((i / 10) * 6f) - 27f;
                boxes[i] = (new Vector3(x, -0.5f, z), new Vector3(6f, 1f, 6f));
            }
            else
            {
                var size = new Vector3(0.5f + (float)random.NextDouble() * 2f, 0.5f + (float)random.NextDouble() * 4f, 0.5f + (float)random.NextDouble() * 2f);
                var position = new Vector3((float)random.NextDouble() * 56f - 28f, size.Y / 2f, (float)random.NextDouble() * 56f - 28f);
                boxes[i] = (position, size);
            }
        }

        return boxes;
    }

    /// <summary>Rays from above the arena down and across it; about half of them hit something.</summary>
    public static (Vector3 Origin, Vector3 Direction, float Length)[] Rays()
    {
        var random = new Random(11);
        var rays = new (Vector3, Vector3, float)[QueryCount];
        for (var i = 0; i < QueryCount; i++)
        {
            var origin = new Vector3((float)random.NextDouble() * 56f - 28f, 1f + (float)random.NextDouble() * 3f, (float)random.NextDouble() * 56f - 28f);
            var direction = Vector3.Normalize(new Vector3((float)random.NextDouble() - 0.5f, -0.2f, (float)random.NextDouble() - 0.5f));
            rays[i] = (origin, direction, 10f);
        }

        return rays;
    }

    public static World BareWorld() => BareWorld(StaticBoxes());

    /// <summary>Static Jitter2 boxes at the given centres and full sizes, stepped once.</summary>
    public static World BareWorld((Vector3 Position, Vector3 Size)[] boxes)
    {
        var world = new World();
        foreach (var (position, size) in boxes)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new BoxShape(size), MassInertiaUpdateMode.Preserve);
            body.Position = position;
            body.MotionType = MotionType.Static;
        }

        world.Step(1f / 50f, false);
        return world;
    }

    public static void EngineArena()
    {
        foreach (var (position, size) in StaticBoxes())
        {
            var go = new GameObject("Static");
            go.transform.position = position;
            go.AddComponent<BoxCollider>().size = size;
        }
    }
}
