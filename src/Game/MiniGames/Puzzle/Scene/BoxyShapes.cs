using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Puzzle.Scene;

/// <summary>Primitive parts of the puzzle-box scene, placed under a parent in its local space.</summary>
internal static class BoxyShapes
{
    /// <summary>The layer of the arrow's target columns; the tip judge looks only there.</summary>
    public const int TargetLayer = 9;

    public const string TargetLayerName = "BoxyTarget";

    public static GameObject Part(Transform parent, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color)
    {
        return Primitives.Create(type, name, parent, position, scale, color);
    }

    /// <summary>A part that glows in its own colour, readable in the dark room.</summary>
    public static GameObject Glow(Transform parent, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color, float strength = 0.8f)
    {
        var part = Part(parent, name, type, position, scale, color);
        var material = part.GetComponent<MeshRenderer>()!.sharedMaterial!;
        material.emissionColor = new Color(color.r * strength, color.g * strength, color.b * strength, 1f);
        material.EnableKeyword(Material.EmissionKeyword);
        return part;
    }

    /// <summary><paramref name="color"/> scaled by <paramref name="factor"/>, opaque.</summary>
    public static Color Shade(Color color, float factor) =>
        new(MathF.Min(color.r * factor, 1f), MathF.Min(color.g * factor, 1f), MathF.Min(color.b * factor, 1f), 1f);

    public static GameObject Empty(Transform parent, string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        return go;
    }

    /// <summary>Names the target layer once per process, unless something already named it.</summary>
    public static void EnsureLayers()
    {
        if (LayerMask.NameToLayer(TargetLayerName) < 0)
        {
            LayerMask.SetLayerName(TargetLayer, TargetLayerName);
        }
    }
}
