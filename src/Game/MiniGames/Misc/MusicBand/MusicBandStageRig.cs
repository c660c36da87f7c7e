/*
 * Assembles the band's stage and players from primitive shapes, all placed relative to the parent
 * the caller passes in. BuildStage adds only scenery and lamps. BuildPlayers spaces the players
 * along x and calls Player for each, which builds the body, collider and audio source, then calls
 * HeadPiece once per instrument. The finished parts are wired into a CharacterMusicGame, whose
 * list is returned from left to right. Negative z faces the audience throughout, because the
 * scene's camera looks in from that side.
 */
using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>The stage: a wooden floor under a dark curtain, speakers and coloured lamps, and the five band players in a row.</summary>
public static class MusicBandStageRig
{
    /// <summary>
    /// The odd count leaves one player exactly at x = 0; the scene hangs its tutorial point on that
    /// one, index 5 / 2 = 2.
    /// </summary>
    public const int Players = 5;
    /// <summary>
    /// Distance between neighbours' centres. It must stay above the 1.8 width of a player's
    /// collider, or taps between two players could hit both; now 1.1 is left free.
    /// </summary>
    public const float Spacing = 2.9f;

    public static readonly Color Plain = new(0.72f, 0.7f, 0.78f, 1f);
    private static readonly Color Curtain = new(0.22f, 0.12f, 0.3f, 1f);
    private static readonly Color Skin = new(0.98f, 0.86f, 0.74f, 1f);

    /// <summary>
    /// Height 0 is the surface the players stand on: the floor block is 0.8 thick and centred at
    /// -0.4, so its top lies at 0. Moving one without the other would sink or float the band.
    /// </summary>
    public static void BuildStage(Transform root)
    {
        WormBlocks.Box("Stage", root, new Vector3(0f, -0.4f, 0.5f), new Vector3(22f, 0.8f, 5f), Palette.Wood);
        // The floor's front face is at 0.5 - 2.5 = -2, so this strip, centred at -1.95 and 0.1
        // deep, sits flush with it.
        WormBlocks.Shape(PrimitiveType.Cube, "Edge", root, new Vector3(0f, 0.01f, -1.95f), new Vector3(22f, 0.03f, 0.1f), Palette.Yellow, Palette.Yellow.WithBrightness(0.5f));
        WormBlocks.Shape(PrimitiveType.Cube, "Curtain", root, new Vector3(0f, 5f, 3f), new Vector3(24f, 12f, 0.2f), Curtain);
        for (var i = -5; i <= 5; i++)
        {
            // Folds of the curtain.
            WormBlocks.Shape(PrimitiveType.Cylinder, "Fold", root, new Vector3(i * 2.2f, 5f, 2.85f), new Vector3(0.5f, 6f, 0.2f), Curtain.WithBrightness(1.25f));
        }

        // A step of 2 visits only -1 and 1, so each pass builds one side; the players' limbs, eyes
        // and headphone cups use the same loop.
        for (var side = -1; side <= 1; side += 2)
        {
            var speaker = WormBlocks.Shape(PrimitiveType.Cube, "Speaker", root, new Vector3(side * 9.3f, 1.1f, 0.5f), new Vector3(1.6f, 2.2f, 1.2f), Palette.Ink);
            for (var k = 0; k < 2; k++)
            {
                // The cone is a child of the speaker, so its numbers are fractions of that box: z
                // = -0.51 is just outside the front face at -0.5. The second cone is lower and
                // smaller, 0.35 against 0.5.
                var cone = WormBlocks.Shape(PrimitiveType.Cylinder, "Cone", speaker.transform, new Vector3(0f, 0.22f - (k * 0.45f), -0.51f), new Vector3(0.5f - (k * 0.15f), 0.02f, 0.5f - (k * 0.15f)), Palette.Stone);
                // A cylinder stands along y; a quarter turn about x points its flat end at the
                // audience.
                cone.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            }
        }

        WormBlocks.Shape(PrimitiveType.Cube, "Truss", root, new Vector3(0f, 6.6f, 0f), new Vector3(22f, 0.25f, 0.25f), Palette.Stone);
        for (var i = 0; i < 12; i++)
        {
            var colour = Palette.Accent(i);
            // Twelve bulbs run from -10 to -10 + 11 * 1.82 = 10.02, which keeps them within the
            // 22-wide truss.
            WormBlocks.Shape(PrimitiveType.Sphere, "Bulb", root, new Vector3(-10f + (i * 1.82f), 6.35f, -0.1f), new Vector3(0.3f), colour, colour);
        }

        for (var i = 0; i < 3; i++)
        {
            var lamp = new GameObject("StageLight").AddComponent<Light>();
            lamp.transform.SetParent(root, false);
            lamp.transform.localPosition = new Vector3((i - 1) * 6f, 5f, -3f);
            lamp.type = LightType.Point;
            // The middle lamp is a warm white; the outer two take accents 4 and 10.
            lamp.color = i == 1 ? new Color(1f, 0.9f, 0.75f, 1f) : Palette.Accent(i * 3 + 4);
            lamp.intensity = 2.2f;
            lamp.range = 12f;
        }
    }

    /// <summary>The players, left to right, under <paramref name="row"/>; each wears one hidden piece per instrument.</summary>
    public static List<CharacterMusicGame> BuildPlayers(Transform row, IReadOnlyList<InfoInstru> instruments, MusicGameManager manager)
    {
        var players = new List<CharacterMusicGame>();
        for (var i = 0; i < Players; i++)
        {
            // Subtracting half of Players - 1 centres the row: the indices give x = -5.8, -2.9, 0,
            // 2.9 and 5.8.
            players.Add(Player(row, new Vector3((i - ((Players - 1) * 0.5f)) * Spacing, 0f, 0f), instruments, manager, i));
        }

        return players;
    }

    /// <summary>
    /// Builds one player with its origin at the feet. The legs hang on the root while torso, arms
    /// and head hang on the body pivot, so moving that pivot leaves the legs planted.
    /// </summary>
    private static CharacterMusicGame Player(Transform row, Vector3 at, IReadOnlyList<InfoInstru> instruments, MusicGameManager manager, int index)
    {
        // The tag and the collider belong on the same object: the manager's tap test checks the
        // tag of the collider it hit, then looks for CharacterMusicGame on it or its parents.
        var root = new GameObject("Player" + index) { tag = CharacterMusicGame.Tag };
        root.transform.SetParent(row, false);
        root.transform.localPosition = at;
        var hit = root.AddComponent<BoxCollider>();
        hit.size = new Vector3(1.8f, 3f, 1.2f);
        // Half the height of 3, so the tap area starts at the feet and also covers the head.
        hit.center = new Vector3(0f, 1.5f, 0f);
        var source = root.AddComponent<AudioSource>();
        source.playOnAwake = false;
        // The manager restarts the clips at each cycle, so a source looping by itself would run on
        // past that shared beat.
        source.loop = false;
        // Zero makes the sound fully 2D, so a player's place on the stage changes neither its
        // volume nor its panning.
        source.spatialBlend = 0f;

        var bodyPivot = new GameObject("Body");
        bodyPivot.transform.SetParent(root.transform, false);
        // Each player gets its own material. The same instance goes on the torso and into
        // materialDefault, so the character holds the exact undressed look.
        var plain = new Material(Plain);
        var body = WormBlocks.Shape(PrimitiveType.Capsule, "Torso", bodyPivot.transform, new Vector3(0f, 1.05f, 0f), new Vector3(1.05f, 0.75f, 0.8f), Plain);
        // The torso shape has to carry a MeshRenderer; without one the next assignment throws.
        var renderer = body.GetComponent<MeshRenderer>()!;
        renderer.sharedMaterial = plain;
        for (var side = -1; side <= 1; side += 2)
        {
            WormBlocks.Shape(PrimitiveType.Capsule, "Leg", root.transform, new Vector3(side * 0.25f, 0.3f, 0f), new Vector3(0.3f, 0.32f, 0.3f), Palette.Ink);
            var arm = WormBlocks.Shape(PrimitiveType.Capsule, "Arm", bodyPivot.transform, new Vector3(side * 0.62f, 1.15f, 0f), new Vector3(0.22f, 0.42f, 0.22f), Skin);
            arm.transform.localRotation = Quaternion.Euler(0f, 0f, side * 20f);
        }

        var headPivot = new GameObject("Head");
        // The head is a child of the body pivot, so it follows the body's movement and can still
        // move by itself.
        headPivot.transform.SetParent(bodyPivot.transform, false);
        headPivot.transform.localPosition = new Vector3(0f, 2.05f, 0f);
        WormBlocks.Shape(PrimitiveType.Sphere, "Face", headPivot.transform, Vector3.Zero, new Vector3(0.95f), Skin);
        for (var side = -1; side <= 1; side += 2)
        {
            WormBlocks.Shape(PrimitiveType.Sphere, "Eye", headPivot.transform, new Vector3(side * 0.18f, 0.06f, -0.42f), new Vector3(0.16f, 0.2f, 0.08f), Palette.Ink);
        }

        WormBlocks.Shape(PrimitiveType.Cube, "Smile", headPivot.transform, new Vector3(0f, -0.2f, -0.44f), new Vector3(0.24f, 0.05f, 0.04f), Palette.Red.WithBrightness(0.7f));
        var headSets = new List<HeadSet>();
        foreach (var info in instruments)
        {
            // One piece per instrument, in the order of the list; an empty list gives an empty
            // headSets array.
            headSets.Add(HeadPiece(headPivot.transform, info));
        }

        var character = root.AddComponent<CharacterMusicGame>();
        character.source = source;
        character.skinnedMeshRenderer = renderer;
        character.materialDefault = plain;
        character.headSets = [.. headSets];
        character.body = bodyPivot.transform;
        character.head = headPivot.transform;
        // Only the reference is stored here; the scene keeps the manager's object inactive until
        // the players and the screen are built.
        character.manager = manager;
        return character;
    }

    /// <summary>What a player wears with an instrument, in its colour: headphones, a cap, a party hat or a bobble hat.</summary>
    private static HeadSet HeadPiece(Transform head, InfoInstru info)
    {
        var piece = new GameObject("HeadSet" + info.id);
        piece.transform.SetParent(head, false);
        var colour = info.Colour;
        // The remainder picks the shape, so ids four apart share one and differ only by their
        // instrument's colour: ids 1 and 5 both give the cap. The default case takes remainder 3,
        // and a negative remainder would land there too.
        switch (info.id % 4)
        {
            case 0:
                WormBlocks.Shape(PrimitiveType.Cube, "Band", piece.transform, new Vector3(0f, 0.5f, 0f), new Vector3(1.05f, 0.09f, 0.16f), colour);
                for (var side = -1; side <= 1; side += 2)
                {
                    WormBlocks.Shape(PrimitiveType.Sphere, "Cup", piece.transform, new Vector3(side * 0.5f, 0.05f, 0f), new Vector3(0.22f, 0.36f, 0.36f), colour.WithBrightness(0.8f));
                }

                break;
            case 1:
                WormBlocks.Shape(PrimitiveType.Sphere, "Crown", piece.transform, new Vector3(0f, 0.3f, 0f), new Vector3(1f, 0.55f, 1f), colour);
                WormBlocks.Shape(PrimitiveType.Cube, "Brim", piece.transform, new Vector3(0f, 0.28f, -0.5f), new Vector3(0.7f, 0.05f, 0.45f), colour.WithBrightness(0.8f));
                break;
            case 2:
                WormBlocks.Shape(PrimitiveType.Cylinder, "Base", piece.transform, new Vector3(0f, 0.5f, 0f), new Vector3(0.5f, 0.12f, 0.5f), colour);
                WormBlocks.Shape(PrimitiveType.Cylinder, "Top", piece.transform, new Vector3(0f, 0.72f, 0f), new Vector3(0.3f, 0.16f, 0.3f), colour.WithBrightness(0.85f));
                WormBlocks.Shape(PrimitiveType.Sphere, "Pom", piece.transform, new Vector3(0f, 0.93f, 0f), new Vector3(0.16f), Palette.Default);
                break;
            default:
                WormBlocks.Shape(PrimitiveType.Sphere, "Beanie", piece.transform, new Vector3(0f, 0.26f, 0f), new Vector3(1f, 0.62f, 1f), colour);
                WormBlocks.Shape(PrimitiveType.Sphere, "Bobble", piece.transform, new Vector3(0f, 0.62f, 0f), new Vector3(0.26f), colour.WithBrightness(1.3f));
                break;
        }

        var marker = piece.AddComponent<HeadSet>();
        // The id ties the piece to its instrument, so it can be matched without relying on its
        // position in the array.
        marker.id = info.id;
        // Pieces start hidden, so a new player wears none of them although all are already built.
        piece.SetActive(false);
        return marker;
    }
}
