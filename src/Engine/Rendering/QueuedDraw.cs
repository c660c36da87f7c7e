using System.Numerics;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// One mesh queued for this frame by <see cref="Graphics"/>: drawn once per matrix. The matrices array is read
/// when the frame is drawn, so the caller may reuse it next frame (nothing is copied).
/// </summary>
public readonly record struct QueuedDraw(Mesh Mesh, Material Material, Matrix4x4[] Matrices, int Count, int Layer);
