/*
 * Creates the colliders, bodies and floor that physics tests are made of, one new root object per
 * call. A shape builder gives its object a layer and position before adding the collider, then
 * returns the collider so that a test can go on adjusting it. A shape has no Rigidbody until it is
 * passed to Body, so the two are called in that order. Floor is a Box with its position already
 * worked out.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Tests.Physics;

/// <summary>Small builders for physics fixtures.</summary>
internal static class Build
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.isTrigger = trigger;
        return sphere;
    }

    public static CapsuleCollider Capsule(string name, Vector3 position, float radius, float height, int direction = 1, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = height;
        capsule.direction = direction;
        capsule.isTrigger = trigger;
        return capsule;
    }

    /// <summary>A unit cube as a triangle mesh (or its hull) centred on the object.</summary>
    public static MeshCollider CubeMesh(string name, Vector3 position, Vector3 scale, bool convex, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        go.transform.localScale = scale;
        var mesh = go.AddComponent<MeshCollider>();
        // Corners lie at ±0.5, so the scale is also the full size in metres: a scale of (2, 1, 3)
        // gives a box 2 wide, 1 high and 3 deep.
        Vector3[] v =
        [
            new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f),
            new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f),
        ];
        // Two triangles for each of the six faces, all wound so that the right-hand rule gives a
        // normal pointing outwards. For 0, 2, 1 on the z = -0.5 face that is (0, 0, -1). Keep the
        // order when editing, or a face will point inwards.
        int[] t =
        [
            0, 2, 1, 0, 3, 2, 4, 5, 6, 4, 6, 7, 0, 1, 5, 0, 5, 4,
            3, 7, 6, 3, 6, 2, 0, 4, 7, 0, 7, 3, 1, 2, 6, 1, 6, 5,
        ];
        mesh.SetMesh(v, t);
        mesh.convex = convex;
        mesh.isTrigger = trigger;
        return mesh;
    }

    /// <summary>
    /// Adds the body to the collider's own object, which turns a static shape into a moving one; a
    /// kinematic body moves by script and is not pushed by contacts.
    /// </summary>
    public static Rigidbody Body(Collider collider, bool kinematic = false)
    {
        var rb = collider.gameObject.AddComponent<Rigidbody>();
        rb.isKinematic = kinematic;
        return rb;
    }

    /// <summary>A static floor whose top face is at y = 0.</summary>
    public static BoxCollider Floor(float size = 40f) => Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(size, 1f, size));
}
