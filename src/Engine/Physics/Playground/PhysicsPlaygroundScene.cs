using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.Physics.Playground;

/// <summary>
/// A test bench for the physics in the window: a walled floor with a step, a ramp and a moving platform,
/// bodies dropping from above, a trigger zone that changes colour while something is inside, and a
/// character walked with the movement axes (Space jumps).
/// </summary>
public sealed class PhysicsPlaygroundScene : ISceneBuilder
{
    public const string Name = "PhysicsPlayground";

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        Solid("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(24f, 1f, 24f));
        Solid("Wall North", new Vector3(0f, 1f, 12.25f), new Vector3(24f, 2f, 0.5f));
        Solid("Wall South", new Vector3(0f, 1f, -12.25f), new Vector3(24f, 2f, 0.5f));
        Solid("Wall East", new Vector3(12.25f, 1f, 0f), new Vector3(0.5f, 2f, 24f));
        Solid("Wall West", new Vector3(-12.25f, 1f, 0f), new Vector3(0.5f, 2f, 24f));
        Solid("Step", new Vector3(-6f, 0.125f, 6f), new Vector3(4f, 0.25f, 4f));
        var ramp = Solid("Ramp", new Vector3(6f, 0.6f, 6f), new Vector3(6f, 0.3f, 3f));
        ramp.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 20f * MathF.PI / 180f);

        var platform = Solid("Platform", new Vector3(0f, 0.6f, -6f), new Vector3(3f, 0.3f, 3f));
        platform.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        platform.gameObject.AddComponent<PlatformShuttle>();

        var zone = new GameObject("Zone");
        zone.transform.position = new Vector3(6f, 1f, -6f);
        var zoneBox = zone.AddComponent<BoxCollider>();
        zoneBox.size = new Vector3(4f, 2f, 4f);
        zoneBox.isTrigger = true;
        zone.AddComponent<ZoneTint>();

        var dropper = new GameObject("Dropper");
        dropper.transform.position = new Vector3(0f, 8f, 0f);
        dropper.AddComponent<BodyDropper>();

        var player = new GameObject("Player");
        player.transform.position = new Vector3(-3f, 0.05f, -3f);
        var controller = player.AddComponent<CharacterController>();
        controller.radius = 0.4f;
        controller.height = 1.8f;
        controller.center = new Vector3(0f, 0.9f, 0f);
        player.AddComponent<PlaygroundWalker>();
    }

    private static BoxCollider Solid(string name, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }
}
