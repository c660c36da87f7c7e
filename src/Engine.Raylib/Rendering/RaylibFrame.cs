using System.Numerics;
using Raylib_cs;
using EngineCamera = MonsterArcade.Engine.Rendering.Camera;
using EColor = MonsterArcade.Engine.Core.Color;
using RColor = Raylib_cs.Color;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>
/// The one place the engine's left-handed world (Y up, +Z forward) meets raylib's right-handed frame: positions
/// and directions are mirrored on Z on their way in, which reverses triangle winding, so the renderer culls
/// front faces (raylib's name for what are our back faces) for the whole 3D pass.
/// </summary>
internal static class RaylibFrame
{
    /// <summary>Mirror on Z, in System.Numerics row-vector layout.</summary>
    public static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// The matrix raylib's DrawMesh wants for an engine local-to-world matrix (row-vector layout): the mirrored
    /// transform, transposed into raylib's column layout.
    /// </summary>
    public static Matrix4x4 ModelMatrix(in Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * MirrorZ);

    /// <summary>raylib's camera for an engine camera: the same eye, target and up, mirrored (orthographic height = 2 x size).</summary>
    public static Camera3D Camera(EngineCamera camera)
    {
        var t = camera.transform;
        var pos = t.position;
        return new Camera3D(
            Mirror(pos),
            Mirror(pos + t.forward),
            Mirror(t.up),
            camera.orthographic ? camera.orthographicSize * 2f : camera.fieldOfView,
            camera.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective);
    }

    public static RColor ToRaylib(EColor c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.r * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.g * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.b * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.a * 255f), 0, 255));

    public static Vector3 Rgb(EColor c) => new(c.r, c.g, c.b);
}
