using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.Physics.Playground;

/// <summary>
/// A test bench for the physics in the window: a walled floor with a step, a ramp and a moving platform,
/// bodies dropping from above, a trigger zone that changes colour while something is inside, and a
/// character walked with the movement axes (Space jumps). Every solid is a primitive scaled to its collider.
/// </summary>
public sealed class PhysicsPlaygroundScene : ISceneBuilder
{
    public const string Name = "PhysicsPlayground";

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        _ = scene;
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 17f, -19f);
        camera.transform.LookAt(new Vector3(0f, 0f, -1f));
        camera.AddComponent<Camera>();

        var sun = new GameObject("Sun");
        sun.transform.rotation = Quaternion.Euler(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;

        Block("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(24f, 1f, 24f), Palette.Sand);
        Block("Wall North", new Vector3(0f, 1f, 12.25f), new Vector3(24f, 2f, 0.5f), Palette.Stone);
        Block("Wall South", new Vector3(0f, 1f, -12.25f), new Vector3(24f, 2f, 0.5f), Palette.Stone);
        Block("Wall East", new Vector3(12.25f, 1f, 0f), new Vector3(0.5f, 2f, 24f), Palette.Stone);
        Block("Wall West", new Vector3(-12.25f, 1f, 0f), new Vector3(0.5f, 2f, 24f), Palette.Stone);
        Block("Step", new Vector3(-6f, 0.125f, 6f), new Vector3(4f, 0.25f, 4f), Palette.Wood);
        var ramp = Block("Ramp", new Vector3(6f, 0.6f, 6f), new Vector3(6f, 0.3f, 3f), Palette.Wood);
        ramp.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 20f * MathF.PI / 180f);

        var platform = Block("Platform", new Vector3(0f, 0.6f, -6f), new Vector3(3f, 0.3f, 3f), Palette.Teal);
        platform.AddComponent<Rigidbody>().isKinematic = true;
        platform.AddComponent<PlatformShuttle>();

        var zone = Primitives.Create(PrimitiveType.Cube, "Zone");
        zone.transform.position = new Vector3(6f, 1f, -2.5f);
        zone.transform.localScale = new Vector3(4f, 2f, 4f);
        zone.AddComponent<BoxCollider>().isTrigger = true;
        zone.AddComponent<ZoneTint>();

        var dropper = new GameObject("Dropper");
        dropper.transform.position = new Vector3(0f, 8f, 3.5f);
        dropper.AddComponent<BodyDropper>();

        var player = Primitives.Create(PrimitiveType.Capsule, "Player");
        player.transform.position = new Vector3(-3f, 1.05f, -2.5f);
        player.transform.localScale = new Vector3(0.8f, 0.9f, 0.8f);
        player.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Purple);
        player.AddComponent<CharacterController>();
        player.AddComponent<PlaygroundWalker>();

        // An agent on a navigation mesh baked from these colliders runs to the point under the mouse.
        Navigation.Playground.PointerChaser.AddTo(new Vector3(-9f, 0f, 9f));
    }

    /// <summary>A cube primitive scaled to <paramref name="size"/> with a matching box collider.</summary>
    private static GameObject Block(string name, Vector3 position, Vector3 size, Color color)
    {
        var go = Primitives.Create(PrimitiveType.Cube, name);
        go.transform.position = position;
        go.transform.localScale = size;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(color);
        go.AddComponent<BoxCollider>();
        return go;
    }
}
