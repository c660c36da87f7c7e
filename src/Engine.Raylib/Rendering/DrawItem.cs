using System.Numerics;
using EngineMesh = MonsterArcade.Engine.Rendering.Mesh;
using EngineMaterial = MonsterArcade.Engine.Rendering.Material;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>A mesh that passed culling, waiting to be sorted: solid ones near to far, see-through ones far to near.</summary>
internal readonly record struct DrawItem(EngineMesh Mesh, EngineMaterial Material, Matrix4x4 Model, float Distance, int SortingOrder);
