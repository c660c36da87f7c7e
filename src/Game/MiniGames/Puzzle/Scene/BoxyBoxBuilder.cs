/*
 * Builds the stage the faces are played on and wires it to the S_BoxyEnemyController it returns.
 * Build makes the platform, the box with its four sides and the monster, and hands the controller
 * their transforms and helper components. The sides share the box's centre and differ in yaw, so a
 * face builder can work in the same local space on any of them, with the front at -Z.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Puzzle.Scene;

/// <summary>
/// Builds the box monster's stage: the platform, the closed box with its four framed sides (face i on the side
/// at yaw -90·i), a face host of every built kind on each side, and the monster hidden inside.
/// </summary>
internal static class BoxyBoxBuilder
{
    public const float HalfSize = 1.5f;
    public const float PlatformHeight = 0.6f;

    /// <summary>
    /// The box rests on the platform: 0.6 + 1.5 puts its centre at 2.1 and its underside at 0.6.
    /// </summary>
    public static readonly Vector3 BoxCentre = new(0f, PlatformHeight + HalfSize, 0f);

    public static S_BoxyEnemyController Build(S_GameBoxyManager manager)
    {
        var stage = new GameObject("BoxyStage");
        var monster = stage.AddComponent<S_BoxyEnemyController>();
        monster.m_GameBoxyManager = manager;

        var platform = BoxyShapes.Empty(stage.transform, "Platform", new Vector3(0f, PlatformHeight * 0.5f, 0f));
        var disc = BoxyShapes.Part(platform.transform, "Disc", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(3.6f, PlatformHeight * 0.5f, 3.6f), Palette.Stone);
        disc.AddComponent<BoxCollider>();
        BoxyShapes.Glow(platform.transform, "Trim", PrimitiveType.Cylinder, new Vector3(0f, 0.28f, 0f), new Vector3(3.75f, 0.03f, 3.75f), Palette.Purple, 0.6f);
        monster.m_Platform = platform.transform;

        // The shell, sides and faces are children of this empty object at the box's centre, so
        // turning it rolls them together about that point.
        var box = BoxyShapes.Empty(stage.transform, "FakeBox", BoxCentre);
        var shell = BoxyShapes.Part(box.transform, "Shell", PrimitiveType.Cube, Vector3.Zero, new Vector3(HalfSize * 2f), new Color(0.55f, 0.4f, 0.26f, 1f));
        shell.AddComponent<BoxCollider>();
        var fake = box.AddComponent<S_FakeBoxController>();
        fake.m_BoxyEnemyController = monster;
        monster.m_FakeBox = box.transform;
        monster.m_FakeBoxController = fake;
        for (var i = 0; i < 4; i++)
        {
            var side = BoxyShapes.Empty(box.transform, "Side" + i, Vector3.Zero);
            // Must stay the opposite of the 90 · i that the arrow face stores as m_RotationBox;
            // otherwise the box would stop with another side towards the player.
            side.transform.localRotation = Quaternion.Euler(0f, -90f * i, 0f);
            Frame(side.transform, Palette.Accent(i * 2 + 1));
            // The level's kinds are assigned to the sides later, at set-up, so a side needs a host
            // ready for whichever kind it is given.
            S_IBoxyMiniGame[] hosts =
            [
                BoxyArrowFaceBuilder.Build(side.transform, i, manager),
                .. Faces.BoxyLitFaces.Build(side.transform, i, manager),
                .. Faces.MazeClawJigsawFaces.Build(side.transform, i, manager),
            ];
            SetSide(fake, i, hosts);
        }

        BuildMonster(stage.transform, monster);
        return monster;
    }

    /// <summary>
    /// The controller keeps one field per side. The default case takes side 3, so a fifth side
    /// would overwrite it unless a case is added.
    /// </summary>
    private static void SetSide(S_FakeBoxController fake, int i, S_IBoxyMiniGame[] hosts)
    {
        switch (i)
        {
            case 0: fake.m_Face0MiniGame = hosts; break;
            case 1: fake.m_Face1MiniGame = hosts; break;
            case 2: fake.m_Face2MiniGame = hosts; break;
            default: fake.m_Face3MiniGame = hosts; break;
        }
    }

    // A glowing border tells the sides apart while the box rolls.
    private static void Frame(Transform side, Color color)
    {
        const float t = 0.12f;
        // The bars are 0.02 thick, so a centre 0.01 outside the shell lets their backs touch it
        // without sinking in.
        var z = -HalfSize - 0.01f;
        // Half a bar in from the border: 1.5 - 0.06 = 1.44, which makes the outer edge flush with
        // the box at 1.5.
        var edge = HalfSize - (t * 0.5f);
        BoxyShapes.Glow(side, "FrameTop", PrimitiveType.Cube, new Vector3(0f, edge, z), new Vector3(HalfSize * 2f, t, 0.02f), color, 0.6f);
        BoxyShapes.Glow(side, "FrameBottom", PrimitiveType.Cube, new Vector3(0f, -edge, z), new Vector3(HalfSize * 2f, t, 0.02f), color, 0.6f);
        BoxyShapes.Glow(side, "FrameLeft", PrimitiveType.Cube, new Vector3(-edge, 0f, z), new Vector3(t, HalfSize * 2f, 0.02f), color, 0.6f);
        BoxyShapes.Glow(side, "FrameRight", PrimitiveType.Cube, new Vector3(edge, 0f, z), new Vector3(t, HalfSize * 2f, 0.02f), color, 0.6f);
    }

    // Body, head, round white eyes and a black mouth full of white teeth; it faces the player unturned.
    private static void BuildMonster(Transform stage, S_BoxyEnemyController monster)
    {
        var rig = BoxyShapes.Empty(stage, "Monster", new Vector3(0f, PlatformHeight, 0f));
        // The body is separate from the rig so that it can be moved by the motion component while
        // the rig keeps its place on the platform.
        var body = BoxyShapes.Empty(rig.transform, "Body", Vector3.Zero);
        var b = body.transform;
        var skin = new Color(0.45f, 0.22f, 0.62f, 1f);
        BoxyShapes.Part(b, "Torso", PrimitiveType.Cube, new Vector3(0f, 1f, 0f), new Vector3(2.3f, 2f, 1.9f), skin);
        BoxyShapes.Part(b, "Head", PrimitiveType.Cube, new Vector3(0f, 2.55f, -0.05f), new Vector3(2f, 1.2f, 1.8f), BoxyShapes.Shade(skin, 1.2f));
        // s is -1, then 1, and mirrors the parts by the sign of x. The brow's angle flips with it,
        // 18 degrees on the left and -18 on the right, so the slopes match.
        for (var s = -1; s <= 1; s += 2)
        {
            BoxyShapes.Glow(b, s < 0 ? "EyeLeft" : "EyeRight", PrimitiveType.Sphere, new Vector3(0.48f * s, 2.7f, -0.95f), new Vector3(0.5f), Color.white, 0.5f);
            BoxyShapes.Part(b, s < 0 ? "PupilLeft" : "PupilRight", PrimitiveType.Sphere, new Vector3(0.44f * s, 2.67f, -1.18f), new Vector3(0.18f), Palette.Ink);
            var brow = BoxyShapes.Part(b, s < 0 ? "BrowLeft" : "BrowRight", PrimitiveType.Cube, new Vector3(0.46f * s, 3.02f, -0.97f), new Vector3(0.6f, 0.1f, 0.05f), Palette.Ink);
            brow.transform.localRotation = Quaternion.Euler(0f, 0f, -18f * s);
            BoxyShapes.Part(b, s < 0 ? "ArmLeft" : "ArmRight", PrimitiveType.Cube, new Vector3(1.4f * s, 1.3f, -0.3f), new Vector3(0.45f, 1.6f, 0.45f), BoxyShapes.Shade(skin, 0.8f));
        }

        // The torso's front is at -0.95. The mouth reaches -0.98 and the teeth are centred at
        // -0.99, so each stands out from the surface behind it.
        BoxyShapes.Part(b, "Mouth", PrimitiveType.Cube, new Vector3(0f, 1.55f, -0.96f), new Vector3(1.6f, 0.5f, 0.04f), new Color(0.05f, 0.02f, 0.04f, 1f));
        for (var i = 0; i < 6; i++)
        {
            // Steps of 0.26 run from -0.65 to 0.65, centred in the mouth and inside its half width
            // of 0.8. Another number of teeth needs another start value.
            var x = -0.65f + (i * 0.26f);
            var tooth = BoxyShapes.Part(b, "Tooth" + i, PrimitiveType.Cone, new Vector3(x, 1.68f, -0.99f), new Vector3(0.16f, 0.22f, 0.05f), Color.white);
            tooth.transform.localRotation = Quaternion.Euler(0f, 0f, 180f);
        }

        // The player turns its body to this point and sees it from eye height, so it sits below the eyes.
        var look = BoxyShapes.Empty(rig.transform, "LookTarget", new Vector3(0f, 2f, 0f));
        monster.m_LookTarget = look.transform;
        monster.m_Monster = rig;
        var motion = rig.AddComponent<S_BoxyMonsterMotion>();
        motion.m_Body = b;
        monster.m_Anim = motion;
        // The monster is larger than the closed box: an arm reaches 1.4 + 0.225 = 1.625, past the
        // side at 1.5. It has to stay off while the box is shown whole.
        rig.SetActive(false);
    }
}
