/*
 * Builds the room's monster out of primitive shapes and connects the movable pieces to its
 * S_EnemyColorController. Build makes a root that holds position and heading, a Body under it with
 * torso, head and legs, and two arms from Arm that hang on shoulder pivots. The controller
 * receives the body, both shoulders, the eye light and a look-at point, so these can be moved
 * without knowing the single shapes.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The monster of the colour room: tall, hunched, long-armed, with glowing eyes and a toothy grin.</summary>
public static class ColorMonsterBuilder
{
    private static Color Hide => new(0.3f, 0.12f, 0.38f, 1f);
    private static Color Belly => new(0.45f, 0.2f, 0.5f, 1f);
    private static Color EyeGlow => new(1f, 0.85f, 0.2f, 1f);

    /// <summary>The monster standing at <paramref name="at"/> facing <paramref name="facing"/>.</summary>
    public static S_EnemyColorController Build(Vector3 at, Vector3 facing)
    {
        var root = new GameObject("Monster");
        root.transform.position = at;
        var toward = facing - at;
        // Dropping the height difference keeps the monster upright when the target is higher or
        // lower. The two points must differ in x or z, as a zero vector has no direction to
        // normalize.
        toward.Y = 0f;
        root.transform.rotation = Quaternion.LookRotation(Vector3.Normalize(toward), Vector3.UnitY);

        // An unscaled layer between root and shapes: moving or tilting it animates the whole
        // figure while the root, and the look-at point on it, stay put.
        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, false);
        ColorRoomBuilder.Part(body.transform, PrimitiveType.Capsule, "Torso", new Vector3(0f, 1.6f, 0f), new Vector3(1.3f, 1.5f, 1f), Hide);
        ColorRoomBuilder.Part(body.transform, PrimitiveType.Sphere, "Belly", new Vector3(0f, 1.4f, 0.32f), new Vector3(0.9f, 1.1f, 0.5f), Belly);
        var head = ColorRoomBuilder.Part(body.transform, PrimitiveType.Sphere, "Head", new Vector3(0f, 3.2f, 0.15f), new Vector3(1.25f, 1.05f, 1.1f), Hide);
        // Takes just the values -1 and 1, so one pass places the left and the next the right eye,
        // horn and leg.
        for (var side = -1; side <= 1; side += 2)
        {
            // Head parts are placed in the head's scaled space: 0.22 sideways becomes 0.22 * 1.25
            // = 0.275 units. Resizing the head moves and stretches them with it.
            var eye = ColorRoomBuilder.Part(head.transform, PrimitiveType.Sphere, "Eye", new Vector3(0.22f * side, 0.12f, 0.42f), new Vector3(0.22f, 0.26f, 0.12f), EyeGlow);
            var glow = eye.GetComponent<MeshRenderer>()!.sharedMaterial!;
            glow.emissionColor = EyeGlow;
            glow.EnableKeyword(Material.EmissionKeyword);
            ColorRoomBuilder.Part(head.transform, PrimitiveType.Cone, "Horn", new Vector3(0.3f * side, 0.55f, 0f), new Vector3(0.15f, 0.3f, 0.15f), Palette.Default);
            ColorRoomBuilder.Part(body.transform, PrimitiveType.Capsule, "Leg", new Vector3(0.38f * side, 0.45f, 0f), new Vector3(0.45f, 0.5f, 0.45f), Hide);
        }

        var mouth = ColorRoomBuilder.Part(head.transform, PrimitiveType.Cube, "Mouth", new Vector3(0f, -0.22f, 0.44f), new Vector3(0.6f, 0.16f, 0.1f), new Color(0.05f, 0.02f, 0.05f, 1f));
        // Five teeth from -0.4 to 0.4 across the mouth, whose edges are at -0.5 and 0.5, so the
        // row stays inside it. The half turn makes the cones point down.
        for (var t = 0; t < 5; t++)
        {
            var tooth = ColorRoomBuilder.Part(mouth.transform, PrimitiveType.Cone, "Tooth", new Vector3(-0.4f + (0.2f * t), 0.3f, 0.6f), new Vector3(0.12f, 0.5f, 0.3f), Palette.Default);
            tooth.transform.localRotation = Quaternion.Euler(180f, 0f, 0f);
        }

        var left = Arm(body.transform, -1);
        var right = Arm(body.transform, 1);

        var eyes = new GameObject("EyeGlow").AddComponent<Light>();
        eyes.transform.SetParent(head.transform, false);
        // Scaled by the head's depth of 1.1, this puts the light about 1.3 units ahead of the
        // head's centre, outside the sphere, where it can shine on the face and on what stands
        // before it.
        eyes.transform.localPosition = new Vector3(0f, 0f, 1.2f);
        eyes.color = new Color(1f, 0.3f, 0.2f, 1f);
        eyes.range = 5f;
        eyes.intensity = 1.2f;

        var look = new GameObject("LookAt");
        look.transform.SetParent(root.transform, false);
        // Attached to the root at 2.3, just under shoulder height, so a camera aimed at it does
        // not shake with the body.
        look.transform.localPosition = new Vector3(0f, 2.3f, 0f);

        var monster = root.AddComponent<S_EnemyColorController>();
        monster.m_Body = body.transform;
        monster.m_LeftArm = left;
        monster.m_RightArm = right;
        monster.m_EyeGlow = eyes;
        monster.m_PosLookAt = look.transform;
        return monster;
    }

    /// <summary>
    /// Returns the shoulder, an unscaled pivot at the top of the arm: rotating it swings arm and
    /// claws together. Side is -1 for left and 1 for right.
    /// </summary>
    private static Transform Arm(Transform body, int side)
    {
        var shoulder = new GameObject(side < 0 ? "LeftShoulder" : "RightShoulder");
        shoulder.transform.SetParent(body, false);
        shoulder.transform.localPosition = new Vector3(0.75f * side, 2.4f, 0f);
        ColorRoomBuilder.Part(shoulder.transform, PrimitiveType.Capsule, "Arm", new Vector3(0f, -1f, 0f), new Vector3(0.3f, 1f, 0.3f), Hide);
        for (var f = -1; f <= 1; f++)
        {
            // Three claws, 0.1 apart, 2.15 below a shoulder that is 2.4 up, so their centres end
            // 0.25 above the ground when the arm hangs straight.
            var claw = ColorRoomBuilder.Part(shoulder.transform, PrimitiveType.Cone, "Claw", new Vector3(0.1f * f, -2.15f, 0f), new Vector3(0.07f, 0.25f, 0.07f), Palette.Default);
            claw.transform.localRotation = Quaternion.Euler(180f, 0f, 0f);
        }

        return shoulder.transform;
    }
}
