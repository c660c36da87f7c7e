/*
 * Builds the 3D stage of the shop: a root turned along the camera's view, holding a light, a
 * pedestal and a character whose skin and anchors are handed to ShopManager for dressing. The home
 * character is looked up first, because its place sets the stage's position and its object later
 * swaps visibility with the stage. Drag rotation goes to a ModelShopController on the stage, which
 * turns the character's body alone.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Meta.Shop;

public static partial class SkinShopPopup
{
    public const string StageName = "ShopStage";

    // The preview stands where the home character does, facing the main camera; without one, left of the view's centre.
    private static void BuildPreview(ShopManager shop, GameObject? homeCharacter)
    {
        var dressed = HomeCharacter();
        var home = homeCharacter ?? dressed?.gameObject;
        var stage = new GameObject(StageName);
        var camera = Camera.main;
        var forward = camera is null ? Vector3.UnitZ : Flat(camera.transform.forward);
        stage.transform.rotation = Quaternion.LookRotation(forward, Vector3.UnitY);
        if (home is not null)
        {
            stage.transform.position = home.transform.position;
        }
        else if (camera is not null)
        {
            // Six units ahead, 1.9 left and 1.5 down: a camera at (0, 1.5, 0) looking along +z
            // puts the stage at (-1.9, 0, 6).
            stage.transform.position = camera.transform.position + (forward * 6f) - (Flat(camera.transform.right) * 1.9f) - new Vector3(0f, 1.5f, 0f);
        }

        var spot = new GameObject("ShopLight");
        spot.transform.SetParent(stage.transform, false);
        spot.transform.localPosition = new Vector3(0f, 3.5f, -2f);
        spot.transform.localRotation = Quaternion.Euler(50f, 0f, 0f);
        var light = spot.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = new Color(1f, 0.92f, 0.75f, 1f);
        light.intensity = 1.2f;
        light.range = 8f;

        var disc = SkinModels.Part(PrimitiveType.Cylinder, "Pedestal", stage.transform, new Vector3(0f, -0.02f, 0f), new Vector3(1.6f, 0.05f, 1.6f), Palette.Yellow);
        _ = disc;
        var model = SkinModels.Character("ShopModel", stage.transform, Vector3.Zero);

        // The character faces +z and the stage looks along the camera: turned round, it faces the player.
        model.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        shop.modelSkin = model.skin;
        shop.posSpawnHead = model.posSpawnHead;
        shop.posSpawnPets = model.posSpawnPets;
        // Taken before the component is destroyed; the object itself lives on as what the
        // controller turns.
        var body = model.gameObject;

        // The preview is dressed by the shop; only the home character answers a re-dress of the characters.
        EngineObject.DestroyImmediate(model);
        var turner = stage.AddComponent<ModelShopController>();
        turner.Model = body;

        shop.playerManager = dressed;
        shop.lightShops = home is null ? [stage] : [stage, home];
        // Stays hidden until SetLightShop(false) turns on entry 0 of lightShops.
        stage.SetActive(false);
    }

    private static SkinPlayerManager? HomeCharacter()
    {
        foreach (var character in EngineObject.FindObjectsOfType<SkinPlayerManager>(true))
        {
            // The search includes inactive objects, so a character under a stage root is passed
            // over by the root's name.
            if (character.transform.root.name != StageName)
            {
                return character;
            }
        }

        return null;
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = new Vector3(v.X, 0f, v.Z);
        // A view straight up or down flattens to zero length, which can't be normalised, so +z
        // stands in. A tilted (0, -0.6, 0.8) becomes (0, 0, 1).
        return flat.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(flat);
    }
}
