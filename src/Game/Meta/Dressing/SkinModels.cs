using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Meta.Dressing;

/// <summary>
/// The dressable character and the pieces named by the catalogue's model recipes ("hair/spiky", "pet/bat"),
/// built from the home screen's own primitive parts so that every character and the shop preview look alike.
/// </summary>
public static class SkinModels
{
    public static Color PlainClothes => HomeCharacterModel.DefaultClothes;

    /// <summary>The home character's build, dressed by the returned component (not yet dressed); it faces +z.</summary>
    public static SkinPlayerManager Character(string name, Transform? parent, Vector3 localPosition)
    {
        var built = CharacterParts.Character(parent!, localPosition);
        var root = built.gameObject;
        root.name = name;
        var dressing = root.AddComponent<SkinPlayerManager>();
        dressing.skin = built.body;
        dressing.posSpawnHead = built.headAnchor;
        dressing.posSpawnPets = built.petAnchor;

        // Dressed and posed by its owner rather than swaying on its own.
        EngineObject.DestroyImmediate(built);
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

    /// <summary>The piece named by <paramref name="recipe"/> under <paramref name="anchor"/>, named after it; null for none or a recipe of no known kind.</summary>
    public static GameObject? Spawn(string recipe, Transform? anchor)
    {
        if (anchor is null || recipe.Length == 0)
        {
            return null;
        }

        var piece = recipe.StartsWith("hair/", StringComparison.Ordinal) ? CharacterParts.Hair(recipe, anchor)
            : recipe.StartsWith("pet/", StringComparison.Ordinal) ? CharacterParts.Pet(recipe, anchor)
            : null;
        if (piece is null)
        {
            Engine.Diagnostics.Debug.LogWarning($"Unknown skin model \"{recipe}\": nothing shown");
            return null;
        }

        piece.name = recipe;
        return piece;
    }

    /// <summary>"#RRGGBB" as a colour, or null when it is not one.</summary>
    public static Color? ParseColour(string? hex) => HomeCharacterModel.ParseColour(hex);

    /// <summary>A primitive of one colour under <paramref name="parent"/>.</summary>
    public static GameObject Part(PrimitiveType type, string name, Transform parent, Vector3 position, Vector3 scale, Color colour)
    {
        var go = Primitives.Create(type, name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        go.GetComponent<MeshRenderer>()!.sharedMaterial!.color = colour;
        return go;
    }
}
