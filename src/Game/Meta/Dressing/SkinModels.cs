using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Meta.Dressing;

/// <summary>
/// The primitive builds behind the skin catalogue: the dressable character, and the hair pieces and pets named
/// by the catalogue's model recipes ("hair/spiky", "pet/bat"). The head anchor is a unit-sized head centre.
/// </summary>
public static partial class SkinModels
{
    public static readonly Color SkinTone = new(0.98f, 0.84f, 0.7f, 1f);
    public static readonly Color PlainClothes = new(0.23f, 0.43f, 0.65f, 1f);

    /// <summary>A character with legs, body, arms and head, dressed by the returned component (not yet dressed).</summary>
    public static SkinPlayerManager Character(string name, Transform? parent, Vector3 localPosition)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        root.transform.localPosition = localPosition;
        var dressing = root.AddComponent<SkinPlayerManager>();
        Part(PrimitiveType.Capsule, "LegLeft", root.transform, new Vector3(-0.18f, 0.4f, 0f), new Vector3(0.22f, 0.4f, 0.22f), Palette.Ink);
        Part(PrimitiveType.Capsule, "LegRight", root.transform, new Vector3(0.18f, 0.4f, 0f), new Vector3(0.22f, 0.4f, 0.22f), Palette.Ink);
        var body = Part(PrimitiveType.Capsule, "Body", root.transform, new Vector3(0f, 1.15f, 0f), new Vector3(0.62f, 0.5f, 0.42f), PlainClothes);
        Part(PrimitiveType.Capsule, "ArmLeft", root.transform, new Vector3(-0.42f, 1.15f, 0f), new Vector3(0.16f, 0.36f, 0.16f), SkinTone)
            .transform.localRotation = Quaternion.Euler(0f, 0f, -12f);
        Part(PrimitiveType.Capsule, "ArmRight", root.transform, new Vector3(0.42f, 1.15f, 0f), new Vector3(0.16f, 0.36f, 0.16f), SkinTone)
            .transform.localRotation = Quaternion.Euler(0f, 0f, 12f);
        var head = Part(PrimitiveType.Sphere, "Head", root.transform, new Vector3(0f, 1.85f, 0f), new Vector3(0.55f), SkinTone);
        Part(PrimitiveType.Sphere, "EyeLeft", head.transform, new Vector3(-0.2f, 0.08f, -0.42f), new Vector3(0.16f, 0.2f, 0.1f), Palette.Ink);
        Part(PrimitiveType.Sphere, "EyeRight", head.transform, new Vector3(0.2f, 0.08f, -0.42f), new Vector3(0.16f, 0.2f, 0.1f), Palette.Ink);
        var petAnchor = new GameObject("PetAnchor");
        petAnchor.transform.SetParent(root.transform, false);
        petAnchor.transform.localPosition = new Vector3(0.85f, 0.3f, 0f);
        dressing.skin = body.GetComponent<MeshRenderer>();
        dressing.posSpawnHead = head.transform;
        dressing.posSpawnPets = petAnchor.transform;
        return dressing;
    }

    /// <summary>Sets the clothes colour "#RRGGBB" on the first two materials of <paramref name="body"/>; later ones are untouched.</summary>
    public static void Dress(Renderer? body, string? colour)
    {
        if (body is null)
        {
            return;
        }

        var tint = ParseColour(colour) ?? PlainClothes;
        var materials = body.sharedMaterials;
        for (var i = 0; i < materials.Length && i < 2; i++)
        {
            materials[i].SetColor("_BaseColor", tint);
        }
    }

    /// <summary>The piece named by <paramref name="recipe"/> under <paramref name="anchor"/>; null for none or an unknown recipe.</summary>
    public static GameObject? Spawn(string recipe, Transform? anchor)
    {
        if (anchor is null || recipe.Length == 0)
        {
            return null;
        }

        var slash = recipe.IndexOf('/', StringComparison.Ordinal);
        var kind = slash < 0 ? recipe : recipe[..slash];
        var name = slash < 0 ? "" : recipe[(slash + 1)..];
        var root = new GameObject(recipe);
        root.transform.SetParent(anchor, false);
        var known = kind switch
        {
            "hair" => Hair(name, root.transform),
            "pet" => Pet(name, root.transform),
            _ => false,
        };
        if (!known)
        {
            Engine.Diagnostics.Debug.LogWarning($"Unknown skin model \"{recipe}\": nothing shown");
            DestroyImmediate(root);
            return null;
        }

        return root;
    }

    /// <summary>"#RRGGBB" as a colour, or null when it is not one.</summary>
    public static Color? ParseColour(string? hex)
    {
        if (hex is not { Length: 7 } || hex[0] != '#' ||
            !int.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
        {
            return null;
        }

        return new Color(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);
    }

    internal static GameObject Part(PrimitiveType type, string name, Transform parent, Vector3 position, Vector3 scale, Color colour)
    {
        var go = Primitives.Create(type, name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        go.GetComponent<MeshRenderer>()!.sharedMaterial!.color = colour;
        return go;
    }

    private static void DestroyImmediate(GameObject go) => EngineObject.DestroyImmediate(go);
}
