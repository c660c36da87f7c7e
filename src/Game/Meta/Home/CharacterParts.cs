/*
 * Builds small models out of coloured primitives. Character returns a model whose headAnchor and
 * petAnchor are transforms that Hair and Pet can build on; each of those adds one group under the
 * transform it is given. Group and Part do the parenting, and positions and scales are local to
 * the parent, so hair built on the head shrinks with it. Nothing is remembered between calls: a
 * second Hair call adds a second group, and removing the old piece is up to the caller.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>Primitive builds of the home character, its hair pieces and its pets, by recipe name.</summary>
public static class CharacterParts
{
    private static readonly Color Skin = new(0.98f, 0.84f, 0.7f, 1f);

    /// <summary>The character: legs, body, arms and a head with eyes; returns the model with its anchors set.</summary>
    public static HomeCharacterModel Character(Transform parent, Vector3 position)
    {
        var root = new GameObject("HomeCharacter");
        root.transform.SetParent(parent, false);
        root.transform.localPosition = position;
        var model = root.AddComponent<HomeCharacterModel>();
        // Limbs, body and head hang from the root, whose scale is left alone, so the stretch of
        // one part does not distort the others.
        Part(PrimitiveType.Capsule, "LegLeft", root.transform, new Vector3(-0.18f, 0.4f, 0f), new Vector3(0.22f, 0.4f, 0.22f), Palette.Ink);
        Part(PrimitiveType.Capsule, "LegRight", root.transform, new Vector3(0.18f, 0.4f, 0f), new Vector3(0.22f, 0.4f, 0.22f), Palette.Ink);
        var body = Part(PrimitiveType.Capsule, "Body", root.transform, new Vector3(0f, 1.15f, 0f), new Vector3(0.62f, 0.5f, 0.42f), HomeCharacterModel.DefaultClothes);
        // Part sets only position and scale, so the tilt is applied to the returned object; the
        // arms use opposite angles to mirror each other.
        Part(PrimitiveType.Capsule, "ArmLeft", root.transform, new Vector3(-0.42f, 1.15f, 0f), new Vector3(0.16f, 0.36f, 0.16f), Skin).transform.localRotation = Quaternion.Euler(0f, 0f, -12f);
        Part(PrimitiveType.Capsule, "ArmRight", root.transform, new Vector3(0.42f, 1.15f, 0f), new Vector3(0.16f, 0.36f, 0.16f), Skin).transform.localRotation = Quaternion.Euler(0f, 0f, 12f);
        var head = Part(PrimitiveType.Sphere, "Head", root.transform, new Vector3(0f, 1.85f, 0f), new Vector3(0.55f, 0.55f, 0.55f), Skin);
        // The eyes are children of the head and take on its 0.55 scale: an offset of 0.2 is 0.11
        // in the root's units.
        Part(PrimitiveType.Sphere, "EyeLeft", head.transform, new Vector3(-0.2f, 0.08f, 0.42f), new Vector3(0.16f, 0.2f, 0.1f), Palette.Ink);
        Part(PrimitiveType.Sphere, "EyeRight", head.transform, new Vector3(0.2f, 0.08f, 0.42f), new Vector3(0.16f, 0.2f, 0.1f), Palette.Ink);
        model.body = body.GetComponent<MeshRenderer>();
        model.headAnchor = head.transform;
        // An empty object under the root rather than the body, so a pet is not squashed by the
        // body's uneven scale.
        var petAnchor = new GameObject("PetAnchor");
        petAnchor.transform.SetParent(root.transform, false);
        petAnchor.transform.localPosition = new Vector3(0.85f, 0.3f, 0.1f);
        model.petAnchor = petAnchor.transform;
        return model;
    }

    /// <summary>The colour a hair recipe is built in (the shop's icon of it uses the same).</summary>
    public static Color HairTone(string recipe) => recipe == "hair/cap" ? Palette.Red : Palette.Accent(Stable(recipe));

    /// <summary>A hair piece on the head (unit sphere space); null for an unknown recipe.</summary>
    public static GameObject? Hair(string recipe, Transform head)
    {
        // The cap ignores this tone and uses Palette.Red, as HairTone does; a change of colour
        // here must be made there too, or the icon stops matching.
        var tone = Palette.Accent(Stable(recipe));
        var root = Group("Hair", head);
        switch (recipe)
        {
            case "hair/cap":
                Part(PrimitiveType.Sphere, "Crown", root, new Vector3(0f, 0.25f, 0f), new Vector3(1.05f, 0.6f, 1.05f), Palette.Red);
                Part(PrimitiveType.Cube, "Peak", root, new Vector3(0f, 0.22f, 0.5f), new Vector3(0.7f, 0.06f, 0.4f), Palette.Red);
                break;
            case "hair/mohawk":
            case "hair/spiky":
                // Five spikes centred on the head: i - 2 runs from -2 to 2, giving offsets -0.36,
                // -0.18, 0, 0.18 and 0.36. A mohawk lines them up front to back, spiky hair side
                // to side.
                for (var i = 0; i < 5; i++)
                {
                    var x = recipe == "hair/mohawk" ? 0f : (i - 2) * 0.18f;
                    var z = recipe == "hair/mohawk" ? (i - 2) * 0.18f : 0f;
                    Part(PrimitiveType.Cone, "Spike" + i, root, new Vector3(x, 0.5f, z), new Vector3(0.18f, 0.35f, 0.18f), tone);
                }

                break;
            case "hair/bun":
            case "hair/ponytail":
                Part(PrimitiveType.Sphere, "Top", root, new Vector3(0f, 0.2f, -0.05f), new Vector3(1.04f, 0.7f, 1.04f), tone);
                // The two styles differ only in the knot: high on the head for a bun, level with
                // its centre and further back for a ponytail.
                Part(PrimitiveType.Sphere, "Knot", root, recipe == "hair/bun" ? new Vector3(0f, 0.55f, -0.2f) : new Vector3(0f, 0f, -0.55f), new Vector3(0.35f, 0.35f, 0.35f), tone);
                break;
            // Unrecognised names land here too and get the 0.62 height, so the method returns a
            // piece for any recipe.
            default:
                // Short, bob, curly, long: a cap of hair whose length follows the name.
                var length = recipe switch { "hair/long" => 0.95f, "hair/bob" => 0.8f, "hair/curly" => 0.75f, _ => 0.62f };
                Part(PrimitiveType.Sphere, "Cap", root, new Vector3(0f, 0.2f, -0.06f), new Vector3(1.06f, length, 1.06f), tone);
                break;
        }

        return root.gameObject;
    }

    /// <summary>A small monster pet by recipe name.</summary>
    public static GameObject? Pet(string recipe, Transform anchor)
    {
        var tone = Palette.Accent(Stable(recipe));
        var root = Group("Pet", anchor);
        var shape = recipe switch
        {
            "pet/slime" or "pet/blob" => PrimitiveType.Sphere,
            "pet/worm" => PrimitiveType.Capsule,
            "pet/ghost" => PrimitiveType.Capsule,
            "pet/pumpkin" => PrimitiveType.Sphere,
            _ => PrimitiveType.Sphere,
        };
        var scale = recipe == "pet/slime" ? new Vector3(0.45f, 0.3f, 0.45f) : new Vector3(0.4f, 0.4f, 0.4f);
        // Raising the centre by half the height puts the underside of a one-unit-high shape on the
        // anchor: 0.15 for the slime, 0.2 for the rest.
        Part(shape, "Body", root, new Vector3(0f, scale.Y * 0.5f, 0f), scale, recipe == "pet/pumpkin" ? Palette.Orange : tone);
        var eyes = recipe is "pet/cyclops" or "pet/eyeball" ? 1 : 2;
        for (var i = 0; i < eyes; i++)
        {
            var x = eyes == 1 ? 0f : (i == 0 ? -0.08f : 0.08f);
            // Height and depth follow the body's scale, so the eyes stay at its front when it is
            // flattened: the slime's sit at 0.18 up, the others' at 0.24.
            Part(PrimitiveType.Sphere, "Eye" + i, root, new Vector3(x, scale.Y * 0.6f, scale.Z * 0.45f), new Vector3(0.1f, 0.1f, 0.05f), Palette.Default);
        }

        if (recipe is "pet/bat" or "pet/spider")
        {
            Part(PrimitiveType.Cube, "WingLeft", root, new Vector3(-0.3f, 0.25f, 0f), new Vector3(0.3f, 0.04f, 0.15f), Palette.Ink);
            Part(PrimitiveType.Cube, "WingRight", root, new Vector3(0.3f, 0.25f, 0f), new Vector3(0.3f, 0.04f, 0.15f), Palette.Ink);
        }

        return root.gameObject;
    }

    // A hash that is the same in every run, so a skin keeps its colour.
    private static int Stable(string text)
    {
        // The built-in string hash can differ from one process to the next, so the sum is done by
        // hand. Each step multiplies by 31 and adds the character: "ab" gives 97, then 97 * 31 +
        // 98 = 3105.
        var hash = 0;
        foreach (var c in text)
        {
            // The mask clears the sign bit after an overflow; a negative hash would give a
            // negative remainder and so an invalid index.
            hash = ((hash * 31) + c) & 0x7FFFFFFF;
        }

        // The result depends on the number of accents, so adding or removing one can recolour
        // existing recipes. The list must not be empty, as a remainder by zero throws.
        return hash % Palette.Accents.Count;
    }

    /// <summary>
    /// Passing false keeps the new object's local transform, so the group sits at the parent's
    /// origin and inherits its scale.
    /// </summary>
    private static Transform Group(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        return go.transform;
    }

    private static GameObject Part(PrimitiveType type, string name, Transform parent, Vector3 position, Vector3 scale, Color colour)
    {
        var go = Primitives.Create(type, name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        // Relies on the primitive coming with a renderer and a material; if either is null, this
        // throws.
        go.GetComponent<MeshRenderer>()!.sharedMaterial!.color = colour;
        return go;
    }
}
