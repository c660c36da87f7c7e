using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;

namespace MonsterArcade.Engine.Tests.Navigation;

/// <summary>Builds small levels out of box shapes under one navigation surface.</summary>
internal static class NavWorld
{
    public static NavMeshSurface Level(string name = "Level")
    {
        var level = new GameObject(name);
        return level.AddComponent<NavMeshSurface>();
    }

    /// <summary>A box given by its centre and full size, parented under <paramref name="parent"/>.</summary>
    public static GameObject Box(Component parent, string name, Vector3 center, Vector3 size, float yawDegrees = 0f, int area = NavMesh.WalkableArea)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = center;
        go.transform.localRotation = Quaternion.Euler(0f, yawDegrees, 0f);
        var shape = go.AddComponent<NavMeshShape>();
        shape.size = size;
        shape.area = area;
        return go;
    }

    /// <summary>A floor slab whose top is at <paramref name="top"/>.</summary>
    public static GameObject Floor(Component parent, Vector3 center, Vector2 size, float top = 0f) =>
        Box(parent, "Floor", new Vector3(center.X, top - 0.25f, center.Z), new Vector3(size.X, 0.5f, size.Y));

    /// <summary>A wall two and a half metres high standing on y = 0 from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static GameObject Wall(Component parent, Vector2 a, Vector2 b, float thickness = 0.2f)
    {
        var mid = (a + b) * 0.5f;
        var d = b - a;
        var yaw = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
        return Box(parent, "Wall", new Vector3(mid.X, 1.25f, mid.Y), new Vector3(thickness, 2.5f, d.Length()), yaw);
    }

    public static NavMeshAgent Agent(Vector3 position, float speed = 3.5f)
    {
        var go = new GameObject("Agent");
        go.transform.position = position;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.speed = speed;
        agent.acceleration = 20f;
        agent.angularSpeed = 720f;
        return agent;
    }

    public static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
