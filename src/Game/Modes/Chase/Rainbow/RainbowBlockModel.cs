/*
 * Describes three prefabs, each a name paired with a method that fills the root object it is
 * given. A block is a trigger carrying three alternative models and a ring, all handed to its
 * KeyManger, which shows one model at a time. The gem offer is a trigger too, told apart from a
 * block by its tag. The route dot is only a shape, with no trigger or script added here.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>The pooled pieces of a rainbow level: item blocks (three models, a glow ring), route dots and the gem offer.</summary>
public static class RainbowBlockModel
{
    /// <summary>
    /// Has to agree with the number of models BuildBlock puts in listItems: cube, gem and ball.
    /// </summary>
    public const int KindCount = 3;

    /// <summary>Bright block colours, one per block of a level.</summary>
    public static readonly Color[] Colours =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Pink,
        new(0.55f, 0.9f, 0.3f, 1f), new(1f, 0.4f, 0.6f, 1f), new(0.3f, 0.85f, 1f, 1f), new(1f, 0.7f, 0.2f, 1f),
    ];

    /// <summary>
    /// Static fields are set in the order written, so Colours, which BuildBlock reads, must stay
    /// above the prefabs.
    /// </summary>
    public static readonly Prefab Block = new("RainbowBlock", BuildBlock);
    public static readonly Prefab Dot = new("RouteDot", BuildDot);
    public static readonly Prefab Diamond = new("DiamondOffer", BuildDiamond);

    private static void BuildBlock(GameObject root)
    {
        root.tag = PlayerControl.TagKey;
        root.layer = WormBlocks.TriggerLayer;
        var box = root.AddComponent<BoxCollider>();
        // A trigger reports the touch without blocking the way.
        box.isTrigger = true;
        box.size = new Vector3(1f, 1f, 1f);
        var key = root.AddComponent<KeyManger>();
        // The spread makes a new collection for each block, so changing one block's colours leaves
        // the shared array alone.
        key.textureBlocks = [.. Colours];

        var cube = Model(root.transform, "Cube");
        WormBlocks.Shape(PrimitiveType.Cube, "TintCube", cube.transform, Vector3.Zero, new Vector3(0.7f), Palette.Red, Palette.Red.WithBrightness(0.25f));
        WormBlocks.Shape(PrimitiveType.Cube, "Band", cube.transform, Vector3.Zero, new Vector3(0.72f, 0.12f, 0.72f), Palette.Default);
        var gem = Model(root.transform, "Gem");
        var stone = WormBlocks.Shape(PrimitiveType.Cube, "TintGem", gem.transform, Vector3.Zero, new Vector3(0.55f), Palette.Red, Palette.Red.WithBrightness(0.3f));
        // Tilted about two axes, so the cube stands towards a corner and reads as a cut stone.
        stone.transform.localRotation = Quaternion.Euler(45f, 0f, 45f);
        var ball = Model(root.transform, "Ball");
        WormBlocks.Shape(PrimitiveType.Sphere, "TintBall", ball.transform, Vector3.Zero, new Vector3(0.75f), Palette.Red, Palette.Red.WithBrightness(0.25f));
        WormBlocks.Shape(PrimitiveType.Cylinder, "Band", ball.transform, Vector3.Zero, new Vector3(0.78f, 0.06f, 0.78f), Palette.Default);
        // The position in this list is the model number that SetModelItemActive takes.
        key.listItems = [cube, gem, ball];

        var ring = WormBlocks.Shape(PrimitiveType.Cylinder, "TintRing", root.transform, new Vector3(0f, -0.5f, 0f), new Vector3(1.3f, 0.02f, 1.3f), Palette.Red, Palette.Red.WithBrightness(0.8f));
        // Replaces the name given at creation with the constant shared with PlayerControl, so the
        // two must not drift apart.
        ring.name = PlayerControl.EffectItemName;
        key.EffectItem = ring;
        // Comes last because the models must already be in listItems; the block starts as the
        // cube.
        key.SetModelItemActive(0);
    }

    /// <summary>
    /// An empty holder at the parent's origin, so that a model of several shapes can be shown or
    /// hidden as one.
    /// </summary>
    private static GameObject Model(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        return go;
    }

    /// <summary>A flat orange dot on the floor, elongated along the route.</summary>
    private static void BuildDot(GameObject root) =>
        WormBlocks.Shape(PrimitiveType.Cylinder, "Dot", root.transform, new Vector3(0f, 0.03f, 0f), new Vector3(0.28f, 0.01f, 0.4f), Palette.Orange, Palette.Orange.WithBrightness(0.5f));

    /// <summary>A spinning cyan gem on a trigger tagged "diamond".</summary>
    private static void BuildDiamond(GameObject root)
    {
        root.tag = PlayerControl.TagDiamond;
        root.layer = WormBlocks.TriggerLayer;
        var box = root.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Raised by half its height of 2, so the box runs from the floor to 2 m and encloses the
        // gem at 1.1.
        box.center = new Vector3(0f, 1f, 0f);
        box.size = new Vector3(1.2f, 2f, 1.2f);
        var gem = WormBlocks.Shape(PrimitiveType.Cube, "Gem", root.transform, new Vector3(0f, 1.1f, 0f), new Vector3(0.6f), Palette.Teal, Palette.Teal.WithBrightness(0.6f));
        gem.transform.localRotation = Quaternion.Euler(45f, 0f, 45f);
        // Sits on the root, so the trigger box turns along with the gem; both are centred on the
        // axis and stay in place.
        root.AddComponent<Spin>();
    }
}
