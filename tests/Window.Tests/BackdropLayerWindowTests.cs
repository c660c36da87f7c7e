using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using Raylib_cs;
using Color = MonsterArcade.Engine.Core.Color;

namespace MonsterArcade.Window.Tests;

/// <summary>
/// A popup over a busy screen and a lit 3D scene: the frame drawn through the kept layer beneath the backdrop,
/// and mended where something beneath moved, shows what drawing it all directly shows.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BackdropLayerWindowTests
{
    private const int Frames = 24;

    [SkippableFact]
    public void A_frame_through_the_kept_layer_matches_the_frame_drawn_directly()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var direct = Shot(layer: false);
        var layered = Shot(layer: true);

        Assert.All(direct.Uses, u => Assert.Equal(CanvasSystem.LayerUse.None, u));
        // The hand moves once, at the tenth frame: the layer is kept, mended there, and shown as kept otherwise.
        Assert.Contains(CanvasSystem.LayerUse.Kept, layered.Uses);
        Assert.Contains(CanvasSystem.LayerUse.Patched, layered.Uses);
        Assert.Equal(CanvasSystem.LayerUse.Reused, layered.Uses[^1]);
        ScreenshotColours.AssertClose(direct.Path, layered.Path, tolerance: 3);
    }

    [SkippableFact]
    public void A_hand_bobbing_across_a_clipped_list_edge_under_a_popup_leaves_no_empty_rows_in_the_layer()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var direct = Shot(layer: false, clipped: true);
        var layered = Shot(layer: true, clipped: true);

        // Mended in a new place each frame while it bobs: the list's clip edge (a fraction of a pixel at this
        // scale) runs through every mended region.
        Assert.True(layered.Uses.Count(u => u == CanvasSystem.LayerUse.Patched) >= 8, string.Join(", ", layered.Uses));
        Assert.Equal(CanvasSystem.LayerUse.Reused, layered.Uses[^1]);
        ScreenshotColours.AssertClose(direct.Path, layered.Path, tolerance: 3);
    }

    private static (string Path, List<CanvasSystem.LayerUse> Uses) Shot(bool layer, bool clipped = false)
    {
        List<CanvasSystem.LayerUse> uses = [];
        string? kept = null;
        SceneShot.Run(PopupScene.Name, Frames, r => r.Register(new PopupScene(layer, uses, clipped)), null, path =>
        {
            kept = Path.Combine(Path.GetTempPath(), $"layer-{layer}-{Guid.NewGuid():N}.png");
            File.Copy(path, kept);
        });
        return (kept!, uses);
    }

    /// <summary>
    /// Two lit cubes, a screen of tiles and labels, a hand that moves once, a dimming backdrop and a card. Clipped:
    /// the tiles lie in a clipped list and the hand bobs across its top edge, as the home's first hint does.
    /// </summary>
    private sealed class PopupScene(bool layer, List<CanvasSystem.LayerUse> uses, bool clipped) : ISceneBuilder
    {
        public const string Name = "LayerPopup";

        public string SceneName => Name;

        public void Build(Scene scene)
        {
            _ = scene;
            var camera = new GameObject("Main Camera") { tag = "MainCamera" };
            camera.transform.position = new Vector3(0f, 1f, -8f);
            camera.AddComponent<Camera>().backgroundColor = new Color(0.35f, 0.55f, 0.8f);
            var sun = new GameObject("Sun");
            sun.transform.rotation = Quaternion.Euler(40f, -60f, 0f);
            sun.AddComponent<Light>().type = LightType.Directional;
            Cube(new Vector3(-2f, 0f, 0f), Palette.Orange);
            Cube(new Vector3(2f, 0.5f, 1f), Palette.Teal);

            var canvas = UiFactory.CreateCanvas("Screen");
            MonsterArcade.Engine.Core.Transform list = canvas.transform;
            var offset = Vector2.Zero;
            if (clipped)
            {
                var mask = UiFactory.CreateRect("List", canvas.transform, new Vector2(0f, -40f), new Vector2(1861f, 882f));
                mask.gameObject.AddComponent<RectMask2D>();
                list = mask;
                offset = new Vector2(0f, 40f);
            }

            for (var i = 0; i < 70; i++)
            {
                var position = new Vector2(-840f + (i % 10 * 186f), -420f + (i / 10 * 140f)) + offset;
                var alpha = i % 3 == 0 ? 0.55f : 1f;
                var tile = UiFactory.CreateImage("Tile" + i, list, position, new Vector2(150f, 110f),
                    new Color(0.15f + (i % 7 * 0.12f), 0.25f + (i % 5 * 0.1f), 0.6f, alpha), ProceduralShapes.RoundedRect(0.2f));
                UiFactory.CreateText("Label", tile.transform, Vector2.Zero, new Vector2(150f, 60f), "Card " + i, 30, Color.white);
            }

            var hand = clipped
                ? UiFactory.CreateImage("Hand", list, new Vector2(-654f, 440f), new Vector2(60f, 60f), Palette.Yellow, ProceduralShapes.Circle)
                : UiFactory.CreateImage("Hand", canvas.transform, new Vector2(-840f, -420f), new Vector2(60f, 60f), Palette.Yellow, ProceduralShapes.Circle);
            var backdrop = UiFactory.CreateImage("Backdrop", canvas.transform, Vector2.Zero, Vector2.Zero, new Color(0.05f, 0.02f, 0.1f, 0.6f));
            backdrop.rectTransform.Stretch();
            var card = UiFactory.CreateImage("Card", canvas.transform, Vector2.Zero, new Vector2(900f, 520f), new Color(0.95f, 0.9f, 0.8f), ProceduralShapes.RoundedRect(0.1f));
            UiFactory.CreateText("Title", card.transform, Vector2.Zero, new Vector2(800f, 120f), "DAILY REWARD", 72, Palette.Ink);
            var probe = canvas.gameObject.AddComponent<LayerProbe>();
            probe.Hand = hand.rectTransform;
            probe.Uses = uses;
            probe.Layer = layer;
            probe.Bob = clipped;
        }

        private static void Cube(Vector3 position, Color color)
        {
            var go = Primitives.Create(PrimitiveType.Cube, "Cube");
            go.transform.position = position;
            go.transform.rotation = Quaternion.Euler(20f, 35f, 0f);
            go.GetComponent<MeshRenderer>()!.sharedMaterial!.color = color;
        }
    }

    /// <summary>Moves the hand once and notes what each drawn frame did with the layer.</summary>
    private sealed class LayerProbe : MonoBehaviour
    {
        private int frame;

        public RectTransform? Hand { get; set; }

        public List<CanvasSystem.LayerUse> Uses { get; set; } = [];

        public bool Layer { get; set; }

        public bool Bob { get; set; }

        protected override void Update()
        {
            var ui = Engine.Runtime.EngineRuntime.Current.GetSystem<CanvasSystem>();
            ui.LayerCaching = Layer;
            if (frame++ > 0)
            {
                Uses.Add(ui.LastLayerUse);
            }

            if (Bob)
            {
                // Up and down by uneven steps, so the mended region's edges fall on new rows each time.
                if (frame is >= 6 and <= 18)
                {
                    Hand!.anchoredPosition += new Vector2(0f, frame % 2 == 0 ? 13.7f : -9.1f);
                }
            }
            else if (frame == 10)
            {
                Hand!.anchoredPosition += new Vector2(0f, 24f);
            }
        }
    }
}
