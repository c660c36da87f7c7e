using System.Numerics;
using EngineMesh = MonsterArcade.Engine.Rendering.Mesh;
using EngineMaterial = MonsterArcade.Engine.Rendering.Material;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>A see-through mesh waiting to be drawn far to near.</summary>
internal readonly record struct TransparentItem(EngineMesh Mesh, EngineMaterial Material, Matrix4x4 Model, float Distance, int SortingOrder);
