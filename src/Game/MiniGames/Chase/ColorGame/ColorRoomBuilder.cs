/*
 * Builds the hall the colour game is played in and supplies its interchangeable props and floors.
 * Build sets the global light and fog, raises the solid shell from Block, adds two lights and has
 * BuildTv make each screen for the S_TVShowColorController. Dressings and Grounds return prefabs
 * whose contents are laid out by Along and Tiles from the same room dimensions. Shapes are created
 * through Part, which the button and monster builders use as well.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The hall of the colour game: walls, ceiling, dim light and fog, and the bank of three screens.</summary>
public static class ColorRoomBuilder
{
    /// <summary>
    /// Width runs along x, Depth along z and Height along y, with the room centred on x 0, z 0.
    /// Walls, tiles, props and screens derive from these, but button positions and the ceiling
    /// buttons' CeilingY are fixed numbers to be adjusted by hand.
    /// </summary>
    public const float Width = 16f;
    public const float Depth = 20f;
    public const float Height = 6f;

    private static Color Wall => new(0.2f, 0.18f, 0.27f, 1f);
    private static Color Dusk => new(0.07f, 0.05f, 0.11f, 1f);

    public static (S_TVShowColorController tv, GameObject root) Build()
    {
        // RenderSettings is static, so these values apply beyond the objects built here and stay
        // until something else sets them.
        RenderSettings.ambientLight = new Color(0.32f, 0.28f, 0.42f, 1f);
        RenderSettings.ambientIntensity = 0.55f;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = Dusk;
        // Linear fog begins at 12 and is complete at 30. The longest line across the floor is
        // about 25.6, so even the far corner is only about three quarters fogged.
        RenderSettings.fogStartDistance = 12f;
        RenderSettings.fogEndDistance = 30f;
        RenderSettings.skyTopColor = Dusk;
        RenderSettings.skyHorizonColor = Dusk;

        var root = new GameObject("Room");
        // Shell pieces are 0.5 thick. The floor's centre at -0.25 puts its top at exactly y 0,
        // where the buttons and the monster's feet are measured from; the walls are centred on the
        // room's edge and reach 0.25 inwards.
        Block(root, "Floor", new Vector3(0f, -0.25f, 0f), new Vector3(Width, 0.5f, Depth), Palette.Ink);
        Block(root, "Ceiling", new Vector3(0f, Height + 0.25f, 0f), new Vector3(Width, 0.5f, Depth), Wall);
        Block(root, "WallNorth", new Vector3(0f, Height / 2f, Depth / 2f), new Vector3(Width, Height, 0.5f), Wall);
        Block(root, "WallSouth", new Vector3(0f, Height / 2f, -Depth / 2f), new Vector3(Width, Height, 0.5f), Wall);
        Block(root, "WallEast", new Vector3(Width / 2f, Height / 2f, 0f), new Vector3(0.5f, Height, Depth), Wall);
        Block(root, "WallWest", new Vector3(-Width / 2f, Height / 2f, 0f), new Vector3(0.5f, Height, Depth), Wall);

        var lamp = new GameObject("CeilingLamp").AddComponent<Light>();
        lamp.transform.position = new Vector3(0f, Height - 0.5f, -1f);
        lamp.color = new Color(1f, 0.85f, 0.7f, 1f);
        lamp.intensity = 0.8f;
        lamp.range = 14f;
        var moon = new GameObject("Moonlight").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.55f, 0.55f, 0.85f, 1f);
        moon.intensity = 0.35f;
        moon.transform.rotation = Quaternion.Euler(55f, 20f, 0f);

        var bank = new GameObject("TVBank");
        var tv = bank.AddComponent<S_TVShowColorController>();
        var sets = new GameObject[ColorRoomLayout.TvCount];
        var screens = new Renderer[ColorRoomLayout.TvCount];
        var pictures = new Renderer[ColorRoomLayout.TvCount];
        var lights = new Light[ColorRoomLayout.TvCount];
        // Centres the bank on x 0 by subtracting 1 from the index: -5.5, 0 and 5.5. This suits
        // three screens; another count would need a different offset.
        for (var i = 0; i < sets.Length; i++)
        {
            (sets[i], screens[i], pictures[i], lights[i]) = BuildTv(bank.transform, i, new Vector3((i - 1) * 5.5f, 3.5f, (Depth / 2f) - 0.7f));
        }

        // The four arrays run in parallel: index i is the same set in each, and it is the number a
        // level lists in m_TVShowingID.
        tv.m_TV = sets;
        tv.m_TvShowRendered = screens;
        tv.m_TxtShowing = pictures;
        tv.m_Light = lights;
        // The returned root holds only floor, ceiling and walls. The lights and the screen bank
        // are objects of their own, so moving or destroying the root does not affect them.
        return (tv, root);
    }

    private static (GameObject set, Renderer screen, Renderer picture, Light light) BuildTv(Transform parent, int index, Vector3 at)
    {
        var set = new GameObject("TV" + index);
        set.transform.SetParent(parent, false);
        set.transform.position = at;
        // Enlarges everything in the set: the case becomes 4.2 * 1.3 = 5.46 wide, which just fits
        // the 5.5 spacing of the bank.
        set.transform.localScale = new Vector3(1.3f, 1.3f, 1.3f);
        Part(set.transform, PrimitiveType.Cube, "Case", Vector3.Zero, new Vector3(4.2f, 2.8f, 0.6f), new Color(0.1f, 0.1f, 0.13f, 1f));
        Part(set.transform, PrimitiveType.Cube, "Stand", new Vector3(0f, -1.8f, 0.1f), new Vector3(0.5f, 0.9f, 0.4f), Palette.Stone);
        for (var side = -1; side <= 1; side += 2)
        {
            var antenna = Part(set.transform, PrimitiveType.Cylinder, "Antenna", new Vector3(0.5f * side, 1.9f, 0f), new Vector3(0.05f, 0.6f, 0.05f), Palette.Stone);
            // The sign follows the side, so the two antennas lean outwards, away from each other.
            antenna.transform.localRotation = Quaternion.Euler(0f, 0f, -25f * side);
        }

        var screen = Part(set.transform, PrimitiveType.Cube, "Screen", new Vector3(0f, 0f, -0.32f), new Vector3(3.7f, 2.3f, 0.05f), Color.black).GetComponent<MeshRenderer>()!;
        // Layered towards the room along -z: the case ends at -0.3, the screen at -0.345, and the
        // picture lies at -0.37. The small gaps keep the surfaces from flickering through one
        // another.
        var picture = Part(set.transform, PrimitiveType.Quad, "Picture", new Vector3(0f, 0f, -0.37f), new Vector3(1.5f, 1.5f, 1f), Color.white).GetComponent<MeshRenderer>()!;
        // Unlit, so the picture keeps its own colours in the dim, tinted light of the hall.
        picture.material!.unlit = true;
        picture.gameObject.SetActive(false);

        var light = new GameObject("Glow").AddComponent<Light>();
        light.transform.SetParent(set.transform, false);
        light.transform.localPosition = new Vector3(0f, 0f, -2.5f);
        // A black light adds nothing, so the set stays dark until a colour is given to it.
        light.color = Color.black;
        light.intensity = 1.6f;
        light.range = 9f;
        return (set, screen, picture, light);
    }

    /// <summary>The room dressings a level can use: crates, pipes or toy blocks along the walls.</summary>
    public static Prefab[] Dressings() =>
    [
        new Prefab("Crates", root => Along(root, (t, i) => Part(t, PrimitiveType.Cube, "Crate", Vector3.Zero, new Vector3(1.2f, 1.2f, 1.2f), Palette.Wood), 0.6f)),
        new Prefab("Pipes", root => Along(root, (t, i) => Part(t, PrimitiveType.Cylinder, "Pipe", new Vector3(0f, 1.5f, 0f), new Vector3(0.5f, 1.5f, 0.5f), i % 2 == 0 ? Palette.Teal : Palette.Stone), 0f)),
        new Prefab("Toys", root => Along(root, (t, i) => Part(t, i % 2 == 0 ? PrimitiveType.Sphere : PrimitiveType.Cube, "Toy", Vector3.Zero, new Vector3(1f, 1f, 1f), Palette.Accent(i)), 0.5f)),
    ];

    /// <summary>The floors a level can use: a checker of tiles in one of three tones.</summary>
    public static Prefab[] Grounds() =>
    [
        new Prefab("GroundDusk", root => Tiles(root, new Color(0.16f, 0.14f, 0.22f, 1f), new Color(0.22f, 0.2f, 0.3f, 1f))),
        new Prefab("GroundTeal", root => Tiles(root, new Color(0.1f, 0.2f, 0.22f, 1f), new Color(0.14f, 0.28f, 0.3f, 1f))),
        new Prefab("GroundRust", root => Tiles(root, new Color(0.24f, 0.13f, 0.12f, 1f), new Color(0.32f, 0.18f, 0.15f, 1f))),
    ];

    /// <summary>
    /// Lines eight props up in four facing pairs: even i goes to the west wall, odd i to the east,
    /// and i / 2 moves the pair along z. Prop 5 stands at x 7.1, z -7 + 2.2 * 2 = -2.6.
    /// </summary>
    private static void Along(GameObject root, Func<Transform, int, GameObject> make, float y)
    {
        for (var i = 0; i < 8; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var prop = make(root.transform, i);
            // Adds to the position instead of replacing it, so an offset set by the maker
            // survives: a pipe keeps its own height of 1.5 with y given as 0.
            prop.transform.localPosition += new Vector3(side * ((Width / 2f) - 0.9f), y, -7f + (2.2f * (i / 2)));
        }
    }

    /// <summary>
    /// Covers the floor with 8 by 10 tiles, the first centred at x -7, z -9. Width and Depth should
    /// stay multiples of the tile size, because the cast drops a remainder and would leave a bare
    /// strip.
    /// </summary>
    private static void Tiles(GameObject root, Color dark, Color light)
    {
        const float tile = 2f;
        for (var x = 0; x < (int)(Width / tile); x++)
        {
            for (var z = 0; z < (int)(Depth / tile); z++)
            {
                // Half of the tile's 0.02 thickness, so it rests on the floor block. The 0.06
                // taken off its sides leaves the dark floor visible as joints.
                var at = new Vector3((-Width / 2f) + (tile * (x + 0.5f)), 0.01f, (-Depth / 2f) + (tile * (z + 0.5f)));
                Part(root.transform, PrimitiveType.Cube, "Tile", at, new Vector3(tile - 0.06f, 0.02f, tile - 0.06f), (x + z) % 2 == 0 ? dark : light);
            }
        }
    }

    /// <summary>
    /// Adds the collider that Tiles and Along leave out; use it for surfaces that must hold or stop
    /// something.
    /// </summary>
    private static void Block(GameObject root, string name, Vector3 at, Vector3 size, Color color)
    {
        var block = Part(root.transform, PrimitiveType.Cube, name, at, size, color);
        block.AddComponent<BoxCollider>();
    }

    internal static GameObject Part(Transform parent, PrimitiveType type, string name, Vector3 at, Vector3 scale, Color color)
    {
        return Primitives.Create(type, name, parent, at, scale, color);
    }
}
