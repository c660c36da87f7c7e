using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Raylib.Rendering;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using Raylib_cs;

namespace MonsterArcade.Window.Tests;

/// <summary>
/// Pins the change of handedness against raylib's own maths (no window needed): a model matrix handed to raylib
/// moves points where the engine's transform puts them, mirrored on Z; and raylib's camera projects a world point
/// to the same pixel as the engine camera.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RaylibFrameTests
{
    public static TheoryData<Vector3, Vector3, Vector3, Vector3> Poses => new()
    {
        // position, euler degrees, scale, local point
        { Vector3.Zero, Vector3.Zero, Vector3.One, new Vector3(1f, 2f, 3f) },
        { new Vector3(4f, -1f, 2f), new Vector3(0f, 90f, 0f), Vector3.One, new Vector3(0f, 0f, 1f) },
        { new Vector3(-2f, 3f, 7f), new Vector3(30f, -45f, 10f), new Vector3(2f, 0.5f, 1.5f), new Vector3(0.3f, -0.7f, 0.2f) },
    };

    [SkippableTheory]
    [MemberData(nameof(Poses))]
    public void Model_matrix_given_to_raylib_moves_points_like_the_engine_mirrored(Vector3 position, Vector3 euler, Vector3 scale, Vector3 point)
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        using var runtime = new EngineRuntime(new MemorySettingsStore());
        var go = new GameObject("probe");
        go.transform.position = position;
        go.transform.rotation = Quaternion.Euler(euler.X, euler.Y, euler.Z);
        go.transform.localScale = scale;
        var model = go.transform.localToWorldMatrix;

        var byRaylib = Raymath.Vector3Transform(point, RaylibFrame.ModelMatrix(model));

        var expected = RaylibFrame.Mirror(go.transform.TransformPoint(point));
        Assert.True(Vector3.Distance(expected, byRaylib) < 1e-4f, $"raylib put {point} at {byRaylib}, engine (mirrored) at {expected}");
    }

    public static TheoryData<Vector3, Vector3, Vector3> Views => new()
    {
        // camera position, camera euler degrees, world point
        { new Vector3(0f, 1f, -10f), Vector3.Zero, new Vector3(3f, 0f, 0f) },
        { new Vector3(0f, 1f, -10f), Vector3.Zero, new Vector3(-2f, 3f, 5f) },
        { new Vector3(5f, 4f, 2f), new Vector3(20f, -120f, 0f), new Vector3(1f, 1f, -1f) },
    };

    [SkippableTheory]
    [MemberData(nameof(Views))]
    public void Raylib_camera_projects_like_the_engine_camera(Vector3 cameraPosition, Vector3 cameraEuler, Vector3 world)
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        using var runtime = new EngineRuntime(new MemorySettingsStore()) { ScreenWidth = 1280, ScreenHeight = 720 };
        var go = new GameObject("camera");
        go.transform.position = cameraPosition;
        go.transform.rotation = Quaternion.Euler(cameraEuler.X, cameraEuler.Y, cameraEuler.Z);
        var camera = go.AddComponent<Camera>();

        var engine = camera.WorldToScreenPoint(world);
        var raylib = RL.GetWorldToScreenEx(RaylibFrame.Mirror(world), RaylibFrame.Camera(camera), 1280, 720);

        Assert.True(engine.Z > 0f, "test point must be in front of the camera");
        Assert.Equal(engine.X, raylib.X, 1);
        Assert.Equal(720f - engine.Y, raylib.Y, 1); // raylib counts pixels from the top
    }
}
