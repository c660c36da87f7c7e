using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

public sealed partial class Camera
{
    /// <summary>World to camera space (x right, y up, z forward, metres), ignoring the transform's scale.</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.rotation));

    /// <summary>
    /// World point to viewport: x and y in 0..1 from the bottom-left of the camera's rect, z the distance in metres
    /// in front of the camera (negative behind it).
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var local = Vector3.Transform(position, worldToCameraMatrix);
        var (halfW, halfH) = HalfExtentsAt(local.Z);
        return new Vector3(0.5f + local.X / halfW * 0.5f, 0.5f + local.Y / halfH * 0.5f, local.Z);
    }

    /// <summary>World point to screen pixels from the bottom-left; z is the distance in metres in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position) => ViewportToScreen(WorldToViewportPoint(position));

    /// <summary>Viewport point (x, y in 0..1, z metres in front) to world space.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        var (halfW, halfH) = HalfExtentsAt(position.Z);
        var local = new Vector3((position.X * 2f - 1f) * halfW, (position.Y * 2f - 1f) * halfH, position.Z);
        return transform.position + transform.rotation.Rotate(local);
    }

    /// <summary>Screen point (pixels, z metres in front) to world space.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position) => ViewportToWorldPoint(ScreenToViewport(position));

    public Vector3 ScreenToViewportPoint(Vector3 position) => ScreenToViewport(position);

    public Vector3 ViewportToScreenPoint(Vector3 position) => ViewportToScreen(position);

    /// <summary>
    /// The ray from the camera through a screen point (pixels from the bottom-left). It starts on the near plane;
    /// its direction is a unit vector.
    /// </summary>
    public Ray ScreenPointToRay(Vector3 position) => ViewportPointToRay(ScreenToViewport(position));

    public Ray ScreenPointToRay(Vector2 position) => ScreenPointToRay(new Vector3(position, 0f));

    /// <summary>The ray through a viewport point (0..1 from the bottom-left).</summary>
    public Ray ViewportPointToRay(Vector3 position)
    {
        var near = nearClipPlane;
        var (halfW, halfH) = HalfExtentsAt(1f);
        var sx = position.X * 2f - 1f;
        var sy = position.Y * 2f - 1f;
        Vector3 origin, direction;
        if (orthographic)
        {
            origin = new Vector3(sx * halfW, sy * halfH, near);
            direction = Vector3.UnitZ;
        }
        else
        {
            var d = new Vector3(sx * halfW, sy * halfH, 1f);
            origin = d * near;
            direction = Vector3.Normalize(d);
        }

        var rotation = transform.rotation;
        return new Ray(transform.position + rotation.Rotate(origin), rotation.Rotate(direction));
    }

    // Half the view's width and height at a distance z in front (constant when orthographic).
    private (float HalfWidth, float HalfHeight) HalfExtentsAt(float z)
    {
        if (orthographic)
        {
            return (orthographicSize * aspect, orthographicSize);
        }

        var halfH = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f) * z;
        if (MathF.Abs(halfH) < 1e-12f)
        {
            halfH = 1e-12f;
        }

        return (halfH * aspect, halfH);
    }

    private Vector3 ScreenToViewport(Vector3 p)
    {
        var r = rect;
        var tw = TargetWidth;
        var th = TargetHeight;
        return new Vector3((p.X - r.x * tw) / pixelWidth, (p.Y - r.y * th) / pixelHeight, p.Z);
    }

    private Vector3 ViewportToScreen(Vector3 v)
    {
        var r = rect;
        return new Vector3(v.X * pixelWidth + r.x * TargetWidth, v.Y * pixelHeight + r.y * TargetHeight, v.Z);
    }
}
