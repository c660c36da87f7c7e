/*
 * Models the teacher from primitive shapes and hands the moving parts to its EnemyClassroom
 * component. The root holds the place and heading in the room, Body hangs under it, and the head
 * and both arms hang under Body, each on its own pivot so it can be turned alone. The model faces
 * +z, so the face, tie and eye light all sit on that side. Build also makes the point the teacher
 * attacks from, as a separate object in the scene.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;

/// <summary>The monster teacher: tall and red, with black horns, glowing eyes, a tie and long clawed arms.</summary>
public static class TeacherBuilder
{
    /// <summary>
    /// Near the front wall at z = -6.4, and clear of the board, whose frame ends at x = 3.15.
    /// </summary>
    public static readonly Vector3 Start = new(4.9f, 0f, ClassRoomBuilder.Front + 1.6f);

    /// <summary>Where the teacher attacks from: in front of the desk row, facing the student (the quiz moves it to the chosen desk).</summary>
    public static readonly Vector3 ScarePoint = new(0f, 0f, ClassDeskBuilder.RowZ - 1f);

    private static readonly Color Hide = new(0.78f, 0.12f, 0.12f, 1f);
    private static readonly Color Dark = new(0.45f, 0.05f, 0.06f, 1f);
    private static readonly Color Horn = new(0.1f, 0.08f, 0.08f, 1f);
    private static readonly Color Eye = new(1f, 0.9f, 0.3f, 1f);

    public static EnemyClassroom Build(SoundObject? hit)
    {
        var root = new GameObject("Teacher");
        root.transform.position = Start;
        var teacher = root.AddComponent<EnemyClassroom>();

        // Facing the class (+z), turned a little toward the middle of the room.
        teacher.angleStart = new Vector3(0f, -20f, 0f);
        root.transform.rotation = Quaternion.Euler(teacher.angleStart);
        // No turn at all leaves the model looking straight along +z at the desks, where the
        // student stands.
        teacher.angleScrare = Vector3.Zero;

        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, false);
        var b = body.transform;
        for (var side = -1; side <= 1; side += 2)
        {
            // A capsule is two units tall before scaling, so 0.72 makes a leg of 1.44; centred at
            // 0.7, it reaches the floor and runs up into the torso, which starts at 1.15.
            WormBlocks.Shape(PrimitiveType.Capsule, "Leg", b, new Vector3(0.28f * side, 0.7f, 0f), new Vector3(0.36f, 0.72f, 0.36f), Dark);
        }

        WormBlocks.Shape(PrimitiveType.Capsule, "Torso", b, new Vector3(0f, 2.05f, 0f), new Vector3(1.05f, 0.9f, 0.7f), Hide);
        WormBlocks.Shape(PrimitiveType.Cube, "Tie", b, new Vector3(0f, 2.2f, 0.34f), new Vector3(0.14f, 0.7f, 0.04f), Palette.Ink);

        var head = new GameObject("Head");
        head.transform.SetParent(b, false);
        head.transform.localPosition = new Vector3(0f, 3.2f, 0.05f);
        var h = head.transform;
        WormBlocks.Shape(PrimitiveType.Sphere, "Skull", h, Vector3.Zero, new Vector3(0.9f, 0.85f, 0.8f), Hide);
        for (var side = -1; side <= 1; side += 2)
        {
            WormBlocks.Shape(PrimitiveType.Sphere, "Eye", h, new Vector3(0.18f * side, 0.08f, 0.36f), new Vector3(0.16f, 0.2f, 0.1f), Eye, Eye);
            var horn = WormBlocks.Shape(PrimitiveType.Cone, "Horn", h, new Vector3(0.3f * side, 0.5f, 0f), new Vector3(0.16f, 0.42f, 0.16f), Horn);
            // The sign follows the side, so each horn leans outward; with one fixed angle both
            // would lean the same way.
            horn.transform.localRotation = Quaternion.Euler(0f, 0f, -22f * side);
            // The opposite sign to the horns drops the inner end of each brow, which gives the
            // scowl.
            WormBlocks.Shape(PrimitiveType.Cube, "Brow", h, new Vector3(0.18f * side, 0.22f, 0.38f), new Vector3(0.22f, 0.05f, 0.05f), Horn)
                .transform.localRotation = Quaternion.Euler(0f, 0f, 18f * side);
        }

        WormBlocks.Shape(PrimitiveType.Cube, "Mouth", h, new Vector3(0f, -0.2f, 0.37f), new Vector3(0.42f, 0.1f, 0.05f), Palette.Ink);
        for (var i = 0; i < 4; i++)
        {
            var tooth = WormBlocks.Shape(PrimitiveType.Cone, "Tooth", h, new Vector3(-0.15f + (i * 0.1f), -0.17f, 0.4f), new Vector3(0.05f, 0.08f, 0.05f), Palette.Default);
            // Turned over so the points hang down from the mouth; the claws are flipped in the
            // same way.
            tooth.transform.localRotation = Quaternion.Euler(180f, 0f, 0f);
        }

        teacher.m_Body = b;
        teacher.m_Head = h;
        teacher.m_LeftArm = Arm(b, -1);
        teacher.m_RightArm = Arm(b, 1);

        var glow = new GameObject("EyeGlow").AddComponent<Light>();
        glow.transform.SetParent(h, false);
        // Held 0.9 ahead of the head's centre, outside the skull, and parented to the head so the
        // glow turns with it.
        glow.transform.localPosition = new Vector3(0f, 0f, 0.9f);
        glow.color = new Color(1f, 0.35f, 0.2f, 1f);
        glow.range = 4f;
        glow.intensity = 0.8f;

        var scare = new GameObject("PosScare");
        // Left without a parent on purpose: as a child of the teacher, the target would shift
        // whenever the teacher moved towards it.
        scare.transform.position = ScarePoint;
        teacher.posScare = scare.transform;
        teacher.soundHit = hit;
        return teacher;
    }

    /// <summary>
    /// Returns the shoulder, not the arm shape, because the shoulder is the pivot. The capsule is
    /// 1.6 long and centred 0.8 below it, so its top meets the pivot and turning the shoulder
    /// swings the arm and its three claws together.
    /// </summary>
    private static Transform Arm(Transform body, int side)
    {
        var shoulder = new GameObject(side < 0 ? "LeftShoulder" : "RightShoulder");
        shoulder.transform.SetParent(body, false);
        shoulder.transform.localPosition = new Vector3(0.62f * side, 2.65f, 0f);
        WormBlocks.Shape(PrimitiveType.Capsule, "Arm", shoulder.transform, new Vector3(0f, -0.8f, 0f), new Vector3(0.24f, 0.8f, 0.24f), Hide);
        for (var f = -1; f <= 1; f++)
        {
            var claw = WormBlocks.Shape(PrimitiveType.Cone, "Claw", shoulder.transform, new Vector3(0.07f * f, -1.72f, 0f), new Vector3(0.06f, 0.2f, 0.06f), Horn);
            claw.transform.localRotation = Quaternion.Euler(180f, 0f, 0f);
        }

        return shoulder.transform;
    }
}
