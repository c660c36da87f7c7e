/*
 * Checks which physics colliders shape the navigation mesh, by standing one object in the middle
 * of a floor and measuring the path from one side to the other. Each row of Blockers names an
 * obstacle and the switch in the test turns that name into components, so the strings in both
 * places must match; the modifier row has no case of its own and lands in the default. The mesh is
 * never built explicitly, so the whole level must be in place before the single harness step that
 * precedes the queries.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Tests.Navigation;

public class NavMeshColliderTests
{
    /// <summary>What stands across the middle of a collider floor, and whether paths must go round it.</summary>
    public static TheoryData<string, bool> Blockers => new()
    {
        { "box wall", true },
        { "sphere boulder", true },
        { "mesh wall", true },
        { "trigger volume", false },
        { "crate with a rigid body", false },
        { "character", false },
        { "wall left out by a modifier", false },
    };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void StaticCollidersAreBakedAndMovingThingsAreNot(string what, bool blocks)
    {
        using var h = new GameHarness();
        var level = NavWorld.Level();
        var floor = new GameObject("Floor");
        floor.transform.SetParent(level.transform, false);
        floor.transform.localPosition = new Vector3(0f, -0.25f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(12f, 0.5f, 12f);

        var thing = new GameObject(what);
        thing.transform.SetParent(level.transform, false);
        thing.transform.localPosition = new Vector3(0f, 1f, 0f);
        switch (what)
        {
            case "box wall":
                thing.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 8f);
                break;
            case "sphere boulder":
                thing.AddComponent<SphereCollider>().radius = 2f;
                break;
            case "mesh wall":
                // A flat sheet with no thickness in the plane x = 0. Its local heights of -1 to 1
                // become 0 to 2 because the object sits at y = 1.
                thing.AddComponent<MeshCollider>().SetMesh(
                    [new(0f, -1f, -4f), new(0f, -1f, 4f), new(0f, 1f, 4f), new(0f, 1f, -4f)],
                    [0, 1, 2, 0, 2, 3]);
                break;
            case "trigger volume":
                var trigger = thing.AddComponent<BoxCollider>();
                trigger.size = new Vector3(1f, 2f, 8f);
                trigger.isTrigger = true;
                break;
            case "crate with a rigid body":
                thing.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 8f);
                // Kinematic on purpose: a body that physics does not push still has to count as a
                // moving thing and stay out of the mesh.
                thing.AddComponent<Rigidbody>().isKinematic = true;
                break;
            case "character":
                thing.AddComponent<CharacterController>();
                break;
            default:
                thing.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 8f);
                thing.AddComponent<NavMeshModifier>().ignoreFromBuild = true;
                break;
        }

        h.Step();
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-4f, 0f, 0f), new Vector3(4f, 0f, 0f), NavMesh.AllAreas, path), what);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // The straight line is 8 m, so 8.5 m separates crossing from going round. The sphere is
        // the closest case: rounding a 2 m circle takes about 9 m, while the 8 m long wall costs
        // over 11 m.
        Assert.Equal(blocks, path.length > 8.5f);
        Assert.True(NavMesh.SamplePosition(new Vector3(5.5f, 0f, 5.5f), out var corner, 0.5f, NavMesh.AllAreas), "the floor collider is ground");
        Assert.Equal(0f, corner.position.Y, 3);
    }
}
