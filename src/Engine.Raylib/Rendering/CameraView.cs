/*
 * Copies a camera's matrix, axes and lens values once, so that later sphere tests read these
 * fields and not the camera. The constructor fills both the perspective and the orthographic
 * extents, and Sees picks one set by the projection flag.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using Camera = MonsterArcade.Engine.Rendering.Camera;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>A camera's view for one frame: for culling spheres and picking detail by size on screen.</summary>
internal readonly struct CameraView
{
    public readonly Matrix4x4 WorldToCamera;
    public readonly Vector3 Position;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;
    public readonly float Aspect;
    public readonly float TanHalfFov;
    public readonly float HalfWidth;
    public readonly float HalfHeight;
    public readonly float Near;
    public readonly float Far;
    public readonly bool Orthographic;
    public readonly float PixelHeight;

    public CameraView(Camera camera, float aspect)
    {
        WorldToCamera = camera.worldToCameraMatrix;
        var t = camera.transform;
        Position = t.position;
        Right = t.right;
        Up = t.up;
        Forward = t.forward;
        Aspect = aspect;
        // Half the vertical angle, from degrees to radians: a 90 degree field of view gives tan
        // 45° = 1.
        TanHalfFov = MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
        Orthographic = camera.orthographic;
        HalfHeight = camera.orthographicSize;
        HalfWidth = HalfHeight * aspect;
        Near = camera.nearClipPlane;
        Far = camera.farClipPlane;
        PixelHeight = camera.pixelHeight;
    }

    /// <summary>
    /// Whether a sphere is at least partly in view, and roughly how many pixels tall it appears.
    /// </summary>
    public bool Sees(Vector3 centre, float radius, out float pixels)
    {
        var c = Vector3.Transform(centre, WorldToCamera);
        pixels = 0f;
        // Depth here grows positive ahead of the camera; pixels stays 0 on each rejected path.
        if (c.Z + radius < Near || c.Z - radius > Far)
        {
            return false;
        }

        if (Orthographic)
        {
            if (MathF.Abs(c.X) - radius > HalfWidth || MathF.Abs(c.Y) - radius > HalfHeight)
            {
                return false;
            }

            // Diameter over full view height; the twos cancel.
            pixels = radius / HalfHeight * PixelHeight;
            return true;
        }

        var tx = TanHalfFov * Aspect;
        var ty = TanHalfFov;
        // Dividing by the root would give the distance outside the slanted side plane; scaling the
        // radius instead avoids that. With tx = 1 and radius 1, the excess must pass 1.414.
        if (MathF.Abs(c.X) - c.Z * tx > radius * MathF.Sqrt(1f + tx * tx)
            || MathF.Abs(c.Y) - c.Z * ty > radius * MathF.Sqrt(1f + ty * ty))
        {
            return false;
        }

        // Radius 1 at depth 10 with ty 0.5 and 1000 pixels gives 200; a sphere reaching the
        // camera's plane counts as full height, which also avoids dividing by zero.
        pixels = c.Z > radius ? radius / (c.Z * ty) * PixelHeight : PixelHeight;
        return true;
    }
}
