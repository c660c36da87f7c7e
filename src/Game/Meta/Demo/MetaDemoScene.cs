using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Meta.Demo;

/// <summary>
/// A test scene that opens one meta screen over a small home-like room with a dressed character, for checking
/// its look in the window without playing to it: "--scene MetaShop", "MetaDaily", "MetaSpin" or "MetaOffers".
/// </summary>
public sealed class MetaDemoScene(MetaDemoScreen screen) : ISceneBuilder
{
    public string SceneName => "Meta" + screen;

    /// <summary>One scene per screen.</summary>
    public static IEnumerable<MetaDemoScene> All() =>
        [new(MetaDemoScreen.Shop), new(MetaDemoScreen.Daily), new(MetaDemoScreen.Spin), new(MetaDemoScreen.Offers)];

    public void Build(Scene scene)
    {
        _ = scene;
        if (GameManager.ins is null)
        {
            // Opened on its own: a root that only holds the catalogues, and a save manager loaded by the driver.
            var root = new GameObject("GameManager").AddComponent<GameManager>();
            root.enabled = false;
            root.LoadDesignerData();
            new GameObject("DataManagerNew").AddComponent<DataManagerNew>();
        }

        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 1.4f, -6f);
        camera.transform.rotation = Quaternion.Euler(6f, 0f, 0f);
        var cam = camera.AddComponent<Camera>();
        cam.fieldOfView = 40f;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = new Color(0.16f, 0.11f, 0.27f, 1f);

        var sun = new GameObject("Sun");
        sun.transform.rotation = Quaternion.Euler(40f, -30f, 0f);
        sun.AddComponent<Light>().type = LightType.Directional;

        var stage = new GameObject("Stage");
        stage.transform.position = new Vector3(-1.55f, -0.2f, 0f);
        SkinModels.Part(PrimitiveType.Cylinder, "Floor", stage.transform, Vector3.Zero, new Vector3(2.6f, 0.08f, 2.6f), new Color(0.27f, 0.2f, 0.42f, 1f));
        var character = SkinModels.Character("HomeCharacter", stage.transform, new Vector3(-0.2f, 0.08f, 0f));
        character.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);

        var canvas = UiFactory.CreateCanvas("HomeCanvas");
        var driver = canvas.gameObject.AddComponent<MetaDemoDriver>();
        driver.screen = screen;
        driver.character = character;
    }
}
