/*
 * Checks the camera's conversions between world, viewport and screen space, and how the main
 * camera and the draw order are chosen. One test goes from a world point to the screen and back,
 * so it needs no expected pixels, while another compares fixed points with values worked out from
 * the field of view. The round trip alone could pass with a mirrored axis, which the fixed points
 * rule out. Cameras come from MakeCamera and need a live GameHarness.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Tests.Rendering;

public class CameraProjectionTests
{
    public static TheoryData<bool, Vector3, Vector3, Rect> Cameras => new()
    {
        // orthographic, position, euler degrees, viewport rect
        { false, new Vector3(0f, 1f, -10f), Vector3.Zero, new Rect(0f, 0f, 1f, 1f) },
        { false, new Vector3(3f, 5f, 2f), new Vector3(35f, -130f, 5f), new Rect(0f, 0f, 1f, 1f) },
        { false, new Vector3(-1f, 2f, 0f), new Vector3(-10f, 80f, 0f), new Rect(0.5f, 0.25f, 0.5f, 0.5f) },
        { true, new Vector3(0f, 10f, 0f), new Vector3(90f, 0f, 0f), new Rect(0f, 0f, 1f, 1f) },
        { true, new Vector3(2f, 3f, -4f), new Vector3(20f, 30f, 0f), new Rect(0.1f, 0f, 0.8f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void Screen_ray_passes_through_the_point_the_camera_projects(bool orthographic, Vector3 position, Vector3 euler, Rect rect)
    {
        using var h = new GameHarness();
        var camera = MakeCamera(orthographic, position, euler, rect);
        // Points in the camera's own space, where +Z is forward, so Z is also the expected depth.
        Vector3[] points = [new(0.5f, 0.2f, 3f), new(-4f, 2f, 9f), new(1f, -1f, 20f)];
        foreach (var local in points)
        {
            var world = camera.transform.TransformPoint(local);

            var screen = camera.WorldToScreenPoint(world);
            var ray = camera.ScreenPointToRay(screen);

            // The screen point's Z is the distance in front of the camera in world units, which
            // ScreenToWorldPoint needs to get back to the same point.
            Assert.Equal(local.Z, screen.Z, 3);
            // The dot product below gives a distance along the ray only if the direction has unit
            // length.
            Assert.Equal(1f, ray.direction.Length(), 4);
            // The point lies on the ray: its distance from the ray's line is zero.
            var along = Vector3.Dot(world - ray.origin, ray.direction);
            Assert.True(along > 0f, "the point is behind the ray's origin");
            var miss = Vector3.Distance(ray.origin + ray.direction * along, world);
            Assert.True(miss < 1e-3f, $"ray misses {world} by {miss}");
            // And back: the screen point at that depth is the world point.
            Assert.True(Vector3.Distance(world, camera.ScreenToWorldPoint(screen)) < 1e-3f);
        }
    }

    /// <summary>
    /// At depth 10 the half height is 10 · tan 30° = 5.774 and the half width is 16/9 of that,
    /// 10.264. X = 3 therefore lands at 0.5 + 3 / 10.264 · 0.5 = 0.646. The last point is at depth
    /// 20, so its offset is divided by twice as much.
    /// </summary>
    public static TheoryData<Vector3, float, float> DefaultCameraPoints => new()
    {
        // world point, expected viewport x, expected viewport y (camera at (0, 1, -10) looking +Z, 60° fov, 16:9)
        { new Vector3(0f, 1f, 0f), 0.5f, 0.5f },
        { new Vector3(3f, 1f, 0f), 0.5f + 3f / (10f * MathF.Tan(MathF.PI / 6f) * 16f / 9f) * 0.5f, 0.5f },
        { new Vector3(0f, 2f, 0f), 0.5f, 0.5f + 1f / (10f * MathF.Tan(MathF.PI / 6f)) * 0.5f },
        { new Vector3(-2f, 1f, 10f), 0.5f - 2f / (20f * MathF.Tan(MathF.PI / 6f) * 16f / 9f) * 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(DefaultCameraPoints))]
    public void Default_camera_puts_plus_x_right_and_plus_y_up(Vector3 world, float x, float y)
    {
        using var h = new GameHarness();
        // The field of view is not set here, so the expected values rely on the camera's default
        // of 60 degrees.
        var camera = MakeCamera(false, new Vector3(0f, 1f, -10f), Vector3.Zero, new Rect(0f, 0f, 1f, 1f));

        var viewport = camera.WorldToViewportPoint(world);
        var screen = camera.WorldToScreenPoint(world);

        Assert.Equal(x, viewport.X, 4);
        Assert.Equal(y, viewport.Y, 4);
        // Assumes a 1280 by 720 screen: a viewport x of 0.646 is about pixel 827. Y grows upwards,
        // so a higher world point gets a larger screen y.
        Assert.Equal(x * 1280f, screen.X, 2);
        Assert.Equal(y * 720f, screen.Y, 2);
    }

    [Fact]
    public void Main_camera_prefers_the_tagged_one_and_cameras_sort_by_depth()
    {
        using var h = new GameHarness();
        var overlay = MakeCamera(false, Vector3.Zero, Vector3.Zero, new Rect(0f, 0f, 1f, 1f));
        overlay.depth = 5f;
        var main = MakeCamera(false, Vector3.Zero, Vector3.Zero, new Rect(0f, 0f, 1f, 1f));
        // The camera created second gets the lower depth, so the expected order can come from
        // sorting by depth but not from creation order.
        main.depth = -1f;
        Assert.Same(overlay, Camera.main); // no tag yet: the first enabled camera

        main.gameObject.tag = "MainCamera";
        var order = new List<Camera>();
        RenderSystem.Current.CamerasInDrawOrder(order);

        Assert.Same(main, Camera.main);
        Assert.Equal([main, overlay], order);
        // A disabled camera is passed over even with the tag, so the choice falls back to the
        // enabled one.
        main.enabled = false;
        Assert.Same(overlay, Camera.main);
    }

    /// <summary>
    /// Angles are in degrees. The object gets no tag, which the main camera test relies on at its
    /// start.
    /// </summary>
    private static Camera MakeCamera(bool orthographic, Vector3 position, Vector3 euler, Rect rect)
    {
        var go = new GameObject("Camera");
        go.transform.position = position;
        go.transform.rotation = Quaternion.Euler(euler.X, euler.Y, euler.Z);
        var camera = go.AddComponent<Camera>();
        camera.orthographic = orthographic;
        camera.rect = rect;
        return camera;
    }
}
